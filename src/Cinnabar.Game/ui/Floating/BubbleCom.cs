namespace Cinnabar.Game.UI;

/// <summary>The talk bubble over a person, and the one counter of bubble ids.</summary>
public sealed class BubbleCom : Component
{
    private static int G_ID;

    /// <summary>A fresh id, by which whoever shows a floating widget can close it again.</summary>
    public static int GetNewBubbleID() => G_ID++;
}
