namespace CFramework;

/// <summary>The scenes to load, of which the first replaces what is loaded, and the bundles to preload with them.</summary>
public sealed class SceneData
{
    public List<string> sceneNames = [];
    public List<string> requirePrefabs = [];
    public List<string> requireAudios = [];
    public List<string> requireUIs = [];
}
