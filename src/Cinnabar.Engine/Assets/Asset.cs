namespace Cinnabar.Engine.Assets;

/// <summary>Something made once and shared: copying an object copies only its reference to an asset.</summary>
public abstract class Asset
{
    /// <summary>Unless it is set by hand, the last part of the path that the asset was loaded from.</summary>
    public string Name { get; set; } = "";
}

/// <summary>The contents of a text file.</summary>
public sealed class TextFile(string text) : Asset
{
    public string Text => text;
}
