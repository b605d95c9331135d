namespace Cinnabar.Game.Data;

/// <summary>The auxiliary JSON file that is read beside the tables.</summary>
public sealed class EmfData
{
    public string? status;
    public string? message;
}
