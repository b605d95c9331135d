namespace Cinnabar.Game.City;

/// <summary>A surface of the interface that lets a drag begun on it pan the city beneath, while it says so.</summary>
public interface IPanThrough
{
    bool LetsPansThrough { get; }
}
