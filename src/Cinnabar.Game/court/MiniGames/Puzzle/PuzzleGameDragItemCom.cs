namespace Cinnabar.Game.Court;

/// <summary>A mark for the parts of a puzzle. It has no behaviour.</summary>
public sealed class PuzzleGameDragItemCom : Component;
