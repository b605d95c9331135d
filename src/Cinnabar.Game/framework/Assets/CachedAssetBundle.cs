namespace CFramework;

/// <summary>A bundle in the cache. It holds one asset of its own name.</summary>
public sealed class CachedAssetBundle(string name, eAssetType type)
{
    public readonly string name = name;
    public readonly eAssetType type = type;
    public readonly string path = PathUtils.GetResourceLocalPath(type, name);

    /// <summary>Null until the bundle has been read.</summary>
    public ResourceBundle? ab;

    public Asset? GetResource() => ab?.Get(name);

    /// <summary>A bundle is plain memory, so there is nothing to close.</summary>
    public void Dispose()
    {
    }
}
