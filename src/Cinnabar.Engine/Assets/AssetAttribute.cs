namespace Cinnabar.Engine.Assets;

/// <summary>Registers a static method without parameters as the builder of the asset or template at a path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AssetAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Marks a static method that takes the <see cref="AssetCatalog"/> and adds a whole family of assets to it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AssetSetAttribute : Attribute;
