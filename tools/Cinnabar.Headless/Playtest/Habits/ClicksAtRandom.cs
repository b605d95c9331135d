using Cinnabar.Tools.Headless;

namespace Cinnabar.Tools.Playtest;

/// <summary>A restless hand: between its proper moves it clicks, double-clicks, drags and scrolls wherever it likes.</summary>
internal sealed class ClicksAtRandom(GameSession game, int seed) : IHabit
{
    private const double Restlessness = 0.25;

    // Not the game's dice, whose draws must stay the game's own.
    private readonly Random whim = new(seed);

    public bool TryMove()
    {
        if (whim.NextDouble() >= Restlessness)
        {
            return false;
        }

        Fidget();
        return true;
    }

    public void Fidget()
    {
        var place = whim.Next(2) == 0 ? Anywhere() : AnyButton();
        Action move = whim.Next(8) switch
        {
            0 => () => game.Drag(place, Anywhere()),
            1 => () => game.Wheel(place, whim.Next(-3, 4)),
            2 => () => Array.ForEach([place, place], game.ClickAt),
            _ => () => game.ClickAt(place),
        };
        move();
    }

    private Vector2 Anywhere() => new Vector2(whim.NextSingle() - 0.5f, whim.NextSingle() - 0.5f) * Screen.Size;

    /// <summary>The place of a button, covered or not: clicks at random would seldom find the small ones.</summary>
    private Vector2 AnyButton() =>
        World.Current.Running<Button>() is [_, ..] buttons
            && GameSession.PlaceOf(buttons[whim.Next(buttons.Count)].Owner) is var place && Screen.Contains(place)
            ? place
            : Anywhere();
}
