using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>
/// Every panel that the HUD opens lies wholly on the screen, and no words of it that belong to no button lie on one of its
/// buttons, in the languages whose words run longest.
/// </summary>
public abstract class PanelBoundsTests(string language) : HudTest(language)
{
    private const float Slack = 2;

    /// <summary>A widget as drawn: the part of it that shows, and the whole of it.</summary>
    private readonly record struct Part(Widget Widget, Rect Seen, Rect Whole);

    [Fact]
    public void EveryPanelLiesOnTheScreenAndItsLooseWordsClearOfItsButtons()
    {
        EnterAndWaitForTheHud(Morning);
        OpenAndCloseEveryPanelOfTheHud(panel =>
        {
            Session.Run(1);
            Survey(panel.GetType().Name, panel.m_go);
        });
    }

    // The ledger's pages, over a prison with every zone open, and the map scrolled to its end.
    [Fact]
    public void EveryPageOfTheLedgerAndTheWholeMapLieOnTheScreen()
    {
        EnterAndWaitForTheHud(Morning);
        Session.BuildEverything(0.4);
        Session.Run(1);
        var ledger = Open<StatisticsPanel>(Buttons.StatisticsBtn);
        foreach (var (page, button) in new (string, Func<Button>)[]
        {
            ("rooms", () => ledger.zones[1].GoBtn), ("back", () => ledger.m_panel.SubInfoReturnBtn),
            ("court", () => ledger.m_panel.YamenBtn), ("devices", () => ledger.m_panel.TortureRoomArchivesBtn),
        })
        {
            Tap(button());
            Session.Run(1);
            Survey($"ledger, {page}", ledger.m_go);
        }

        Tap(ledger.m_panel.CloseBtn);
        var map = Open<MapPanel>(Buttons.MapBtn);
        map.m_panel.scrollRect.VerticalProgress = 0;
        Session.Run(1);
        Survey("map, at its end", map.m_go, scrolled: true);
    }

    [Fact]
    public void TheHudLiesOnTheScreen()
    {
        EnterAndWaitForTheHud(Morning);
        Session.BuildEverything(0.4);
        foreach (var hour in new[] { 9.5, 20, 23.5 })
        {
            Session.RunUntilHour(hour);
            Survey($"HUD at {hour}", Hud.m_go);
            Survey($"top bar at {hour}", Mgr.uiMgr.Get<TopPanel>()!.m_go);
        }
    }

    // The popups that sell and offer, in the states that ask most of their words.
    [Fact]
    public void EveryPopupThatSellsOrOffersLiesOnTheScreen()
    {
        EnterAndWaitForTheHud(Morning);
        Player.SetCurrentCityCoin(150);
        UpgradeOf(Prison.prisonRooms[0], 0, "cell");
        UpgradeOf(Prison.prisonRooms[0], 4, "cell, locked");
        Session.BuildEverything(0.5);
        Player.SetCurrentCityCoin(1_000_000);
        UpgradeOf(Prison.tortureRooms[1], 1, "device");
        UpgradeOf(Prison.lifeRooms[0], 0, "dining");
        UpgradeOf(Prison.carRoom, 0, "yard");
        UpgradeOf(Prison.cleanRoom, 2, "cleaners");

        Prison.prisonRooms[^1].OnClick();
        Session.Run(1);
        if (Mgr.uiMgr.Get<UnlockPanel>() is { } unlock)
        {
            Survey("unlock", unlock.m_go);
            Mgr.uiMgr.Close<UnlockPanel>();
            Session.Run(1);
        }

        foreach (var kind in Enum.GetValues<eBonusType>())
        {
            var amount = kind == eBonusType.ReleasePrisoner ? 3 : 12_840;
            BonusPanel.ShowBonusPanel(kind, 0, amount, null, isFree: kind == eBonusType.Time);
            Session.Run(2);
            Survey($"offer {kind}", Mgr.uiMgr.Get<BonusPanel>()!.m_go);
            Mgr.uiMgr.Close<BonusPanel>();
            Session.Run(1);
        }

        void UpgradeOf(BaseUnlockRoomCom room, int item, string what)
        {
            room.AddUpgradePanel(item);
            Session.Run(1);
            Survey($"upgrade, {what}", Mgr.uiMgr.Get<UpgradePanel>()!.m_go);
            Mgr.uiMgr.Close<UpgradePanel>();
            Session.Run(1);
        }
    }

    [Fact]
    public void TheSettingsAndWhatTheyOpenLieOnTheScreen()
    {
        EnterAndWaitForTheHud(Morning);
        var settings = Open<SettingPanel>(Buttons.SettingBtn);
        Tap(settings.m_panel.QuitBtn);
        Survey("settings, quitting", settings.m_go);
        Tap(settings.m_panel.QuitNoBtn);
        foreach (var (button, name) in new[] { (settings.m_panel.PrivacyBtn, "privacy"), (settings.m_panel.AgeBtn, "age") })
        {
            Tap(button);
            Session.Run(1);
            var opened = Mgr.uiMgr.Panels.Last();
            Assert.NotSame(settings, opened);
            Survey($"settings, {name}", opened.m_go);
            Session.PressEsc();
            Session.Run(1);
        }
    }

    // The timetable's clock, a double hour's name over the digits ("Hour of the Monkey", "15:44"), stood with its digits on
    // the box's lower border: the icon and the words stand as one, as far from the box's top as from its foot.
    [Fact]
    public void TheTimetablesClockStandsInTheMiddleOfItsBox()
    {
        EnterAndWaitForTheHud(Morning);
        Session.RunUntilHour(15.73);
        var view = Open<ActivityTimePanel>(Buttons.ActivittTimeBtn).m_panel;
        Session.Run(1);
        var (box, icon, words) = (OnScreen(view.TimeImg), OnScreen(view.iconImg), view.timeTxt.WordsOnScreen);
        var (top, foot) = (MathF.Max(box.Min.Y, box.Max.Y), MathF.Min(box.Min.Y, box.Max.Y));
        var above = MathF.Abs(top - MathF.Max(icon.Min.Y, icon.Max.Y));
        var below = MathF.Abs(MathF.Min(words.Min.Y, words.Max.Y) - foot);
        var height = top - foot;
        var seen = $"{view.timeTxt.Text}: box {box}, icon {icon}, words {words}";
        Assert.True(!words.IsEmpty && words.Intersect(icon).IsEmpty, seen);
        var balanced = below >= height * 0.1f && MathF.Abs(above - below) <= height * 0.06f;
        Assert.True(balanced, $"{above} above, {below} below; {seen}");

        static Rect OnScreen(Widget widget) => widget.Area.LocalRect.Transform(widget.Area.ToScreen);
    }

    private static void Survey(string what, SceneObject panel, bool scrolled = false)
    {
        var parts = Drawn(panel);
        Assert.True(parts.Count > 10, $"{what}: only {parts.Count} parts drawn");
        var off = parts.Where(part => !Holds(Rect.Around(Vector2.Zero, Screen.Size), part.Seen));
        Assert.True(!off.Any(), $"{what}: off the screen: {string.Join(", ", off.Select(Named))}");

        // Words that belong to no button, such as a heading or a footnote, are shown whole or not at all when the page
        // opens: a list cut across the window's foot cuts a row of buttons, not a line of words. Scrolled, it cuts anything.
        var loose = parts.Where(part => part.Widget is Label { Text.Length: > 0 } && !IsOnAButton(part, parts));
        var cut = loose.Where(words => !scrolled && words.Seen != words.Whole);
        Assert.True(!cut.Any(), $"{what}: cut: {string.Join(", ", cut.Select(Named))}");

        var buttons = parts.Where(part => part.Widget.Owner.Get<Button>() is not null).ToList();
        var lying = loose.SelectMany(words => buttons
            .Where(button => words.Seen.Intersect(button.Seen).Grow(-Slack) is { IsEmpty: false })
            .Select(button => $"{Named(words)} on {Named(button)}"));
        Assert.True(!lying.Any(), $"{what}: {string.Join(", ", lying)}");

        // Nor a note or a footnote on a heading, nor words left drawn beneath what took their place: the words as they are
        // set, not their boxes, never meet, but for a lit copy laid over the words it lights.
        var words = parts.Where(part => part.Widget is Label { Text.Length: > 0 })
            .Select(part => (part, Ink: ((Label)part.Widget).WordsOnScreen.Intersect(part.Seen))).ToList();
        var over = words.SelectMany((one, i) => words.Skip(i + 1)
            .Where(other => one.Ink.Intersect(other.Ink).Grow(-Slack) is { IsEmpty: false })
            .Where(other => (one.Ink, ((Label)one.part.Widget).Text) != (other.Ink, ((Label)other.part.Widget).Text))
            .Select(other => $"{Named(one.part)} and {Named(other.part)}"));
        Assert.True(!over.Any(), $"{what}: words on words: {string.Join(", ", over)}");
    }

    // What of the panel is drawn, each part cut to the scroll view or mask that shows it.
    private static List<Part> Drawn(SceneObject panel) =>
    [
        .. CanvasSystem.Current.CollectDrawItems()
            .Where(item => item.State.Alpha > 0 && IsBelow(item.Widget.Owner, panel))
            .Select(item => item.Rect.Transform(item.State.ToScreen) is var whole
                ? new Part(item.Widget, whole.Intersect(item.State.Clip.Bounds), whole)
                : default)
            .Where(part => !part.Seen.IsEmpty),
    ];

    // Inside a button, or beside one in a card that is a button as a whole.
    private static bool IsOnAButton(Part words, List<Part> parts) =>
        Above<Button>(words.Widget.Owner) is not null || parts.Any(part => part.Widget.Owner.Get<Button>() is not null &&
            IsBelow(words.Widget.Owner, part.Widget.Owner.Parent!) && Holds(part.Whole, words.Whole));

    private static bool Holds(Rect outer, Rect inner) => outer.Grow(Slack) is var room &&
        room.Contains(inner.Min) && room.Contains(inner.Max);

    private static bool IsBelow(SceneObject node, SceneObject root)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == root)
            {
                return true;
            }
        }

        return false;
    }

    private static T? Above<T>(SceneObject node) where T : Component
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Get<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static string Named(Part part) =>
        $"{part.Widget.Owner.Name} {(part.Widget as Label)?.Text} {part.Seen.Min}-{part.Seen.Max}";
}

public sealed class EnglishPanelBoundsTests() : PanelBoundsTests("en");

public sealed class GermanPanelBoundsTests() : PanelBoundsTests("de");

public sealed class FrenchPanelBoundsTests() : PanelBoundsTests("fr");
