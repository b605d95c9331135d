using Cinnabar.Engine.Input;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>
/// A hand that double-clicks: as soon as a click has opened a panel, further presses land on each button of it in turn, all
/// within the moment a new button takes no press, and must neither spend, release nor close anything.
/// </summary>
internal static class DoubleClicks
{
    /// <summary>Longer than a room's panel takes to open, which waits for the camera's flight.</summary>
    private const double LongestOpening = 2;

    /// <summary>How long after a click its double click's second half comes.</summary>
    private const double EchoDelay = 0.1;

    /// <summary>
    /// Clicks a place as often as it takes to try every button of the panels that the click opens, closing them in between.
    /// Answers the panels that the last click opened, left open.
    /// </summary>
    public static List<UIObject> DoubleClickAt(this GameSession game, Vector2 place)
    {
        var tried = 0;
        while (true)
        {
            var before = Mgr.uiMgr.Panels.ToList();
            game.RunUntil(() => CanvasSystem.Current.Hit(place) is not { } hit || GameSession.IsSettled(hit), 1);
            var under = ButtonAt(place);
            var clicks = 0;
            void Count() => clicks++;
            under?.Clicked += Count;
            var meant = Meaning(under);
            game.ClickAt(place);
            game.Run(EchoDelay);
            var changed = Meaning(under) != meant;
            if (!Mgr.uiMgr.Panels.Except(before).Any() && ButtonAt(place) == under)
            {
                game.SecondHalfAt(place);
            }

            under?.Clicked -= Count;
            Assert.False(changed && clicks > 1, $"the second half at {place} clicked {under?.Owner.Path} as it now reads");
            game.TryRunUntil(() => Mgr.uiMgr.Panels.Except(before).Any(), LongestOpening);
            var opened = Mgr.uiMgr.Panels.Except(before).ToList();
            var pressed = game.SecondHalves(opened, tried);
            if (pressed == 0)
            {
                return opened;
            }

            tried += pressed;
            game.CloseAll(opened);
        }
    }

    /// <summary>Presses the buttons of the panels from the one numbered <paramref name="skip"/>, while they are new.</summary>
    /// <returns>How many it pressed.</returns>
    public static int SecondHalves(this GameSession game, List<UIObject> opened, int skip = 0)
    {
        if (opened.Count == 0)
        {
            return 0;
        }

        var (state, since, pressed) = (Holdings(), game.World.Clock.Real, 0);
        var buttons = opened.SelectMany(panel => panel.m_go.GetAllBelow<Button>()).Skip(skip).ToList();
        foreach (var button in buttons.TakeWhile(_ => game.World.Clock.Real - since < Button.SettleSeconds - 0.05))
        {
            // A tutorial's overlay lies over everything, and lets a press through to the one button it points at.
            var place = GameSession.PlaceOf(button.Owner);
            pressed++;
            if (button.IsUsable && Screen.Contains(place) && CanvasSystem.Current.Hit(place) is { } hit
                && (opened.Exists(panel => hit.IsWithin(panel.m_go)) || Mgr.uiMgr.Get<TutorialPanel>() is not null))
            {
                game.World.Send(new InputEvent(InputKind.Move, place));
                game.World.Send(new InputEvent(InputKind.Press, place));
                game.World.Send(new InputEvent(InputKind.Release, place));
                game.Step();
            }
        }

        game.Run(Button.SettleSeconds);
        var now = Holdings();
        Assert.True(now.Coins >= state.Coins && now.Gems >= state.Gems, $"spent: {state} before, {now} after");
        Assert.True(now.Prisoners >= state.Prisoners && now.Released == state.Released, $"released: {state}, then {now}");
        Assert.All(opened, panel => Assert.True(
            Mgr.uiMgr.Panels.Contains(panel) && !panel.IsClosing, $"{panel.GetType().Name} stayed open"));
        return pressed;
    }

    /// <summary>
    /// A click that opened nothing may have changed what the button under the pointer does, as Claim on the quest strip turns
    /// into the way to the next quest: the second half of the double click, on the same spot, must open, spend, release and
    /// close nothing either.
    /// </summary>
    public static void SecondHalfAt(this GameSession game, Vector2 place)
    {
        var state = Holdings();
        game.World.Send(new InputEvent(InputKind.Move, place));
        game.World.Send(new InputEvent(InputKind.Press, place));
        game.World.Send(new InputEvent(InputKind.Release, place));
        game.Step();
        Assert.Equal(state, Holdings());
    }

    public static void CloseAll(this GameSession game, IEnumerable<UIObject> panels)
    {
        foreach (var panel in panels.Where(panel => panel is not MainPanel and not TopPanel))
        {
            ((UIManager)Mgr.uiMgr).Close(panel, force: true);
        }

        game.Run(1);
    }

    /// <summary>What a button shows of what it does: its words and which of its parts are in sight.</summary>
    private static string Meaning(Button? button) => button is null ? "" : string.Join("|",
        button.Owner.GetAllBelow<Widget>().Where(part => part.Owner.IsActive)
            .Select(part => part.Owner.Name + (part as Label)?.Text));

    private static Button? ButtonAt(Vector2 place)
    {
        for (var node = CanvasSystem.Current.Hit(place); node is not null; node = node.Parent)
        {
            if (node.Get<Button>() is { } button)
            {
                return button;
            }
        }

        return null;
    }

    private static (int Coins, int Gems, int Prisoners, int Released) Holdings()
    {
        var player = DataStatic.player;
        return (player.GetCurrentCityCoin(), player.GetGem(), player.GetCurrentCityModel()!.GetAllPrisoners().Count,
            player.GetLastCityCurrentReleasePrisonerNum());
    }
}
