namespace Cinnabar.Game.Court;

/// <summary>The outline in which the piece of the same index belongs.</summary>
public sealed class PuzzleGameTriggerCom : Component
{
    public int index;
}
