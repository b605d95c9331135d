namespace CFramework;

/// <summary>Makes the helper objects that live for the whole run.</summary>
public static class Lasting
{
    public static T Create<T>(string name) where T : Component, new() =>
        new SceneObject(name) { KeptAcrossScenes = true }.Spawn().Add<T>();
}
