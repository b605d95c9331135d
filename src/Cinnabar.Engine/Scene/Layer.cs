namespace Cinnabar.Engine.Scene;

/// <summary>Decides which cameras draw an object and which rays hit it. Combine members to make a mask.</summary>
[Flags]
public enum Layer
{
    None = 0,
    Default = 1,
    UI = 2,
    Game = 4,
    Search = 8,
    Event = 16,
    Puzzle = 32,
    Lens = 64,
    All = ~0,
}
