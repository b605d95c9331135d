namespace Cinnabar.Engine.Scene;

public static class ComponentExtensions
{
    /// <summary>Instantiates the component's object and answers the same component on the copy.</summary>
    public static T Instantiate<T>(this T template, SceneObject? parent = null) where T : Component =>
        template.Owner.Instantiate(parent).Need<T>();
}
