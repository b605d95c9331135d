namespace Cinnabar.Tools.Playtest;

/// <summary>
/// One thing that a player does. A habit makes a single move at a time and remembers no plan, so a tutorial, an advert or a stray
/// click may come between any two moves.
/// </summary>
public interface IHabit
{
    /// <summary>Makes the next move, which takes at least a frame. False, with no frame played, when it has none.</summary>
    bool TryMove();
}
