namespace Cinnabar.Game.Court;

/// <summary>Marks the visible part of a piece. It has no behaviour.</summary>
public sealed class PuzzleGameDragItemCom : Component;
