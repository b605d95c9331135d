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
        Check<SettingPanel>(Buttons.SettingBtn);
        Check<MapPanel>(Buttons.MapBtn);
        Check<StatisticsPanel>(Buttons.StatisticsBtn);
        Check<ActivityTimePanel>(Buttons.ActivittTimeBtn);
        Check<QuestPanel>(Buttons.QuestListBtn);
        Check<OfficialLevelPanel>(Buttons.OfficalBtn);
        Check<DoubleRevenuePanel>(Buttons.DoubleBtn);
        Check<ShopPanel>(Buttons.ShopBtn);
    }

    private void Check<T>(Button opener) where T : UIObject
    {
        var panel = Open<T>(opener);
        Session.Run(1);
        var parts = Drawn(panel.m_go);
        var off = parts.Where(part => !Holds(Rect.Around(Vector2.Zero, Screen.Size), part.Seen));
        Assert.True(!off.Any(), $"{typeof(T).Name}: off the screen: {string.Join(", ", off.Select(Named))}");

        // Words that belong to no button, such as a heading or a footnote, are shown whole or not at all when the panel
        // opens: a list cut across the window's foot cuts a row of buttons, not a line of words.
        var loose = parts.Where(part => part.Widget is Label { Text.Length: > 0 } && !IsOnAButton(part, parts));
        var cut = loose.Where(words => words.Seen != words.Whole);
        Assert.True(!cut.Any(), $"{typeof(T).Name}: cut: {string.Join(", ", cut.Select(Named))}");

        var buttons = parts.Where(part => part.Widget.Owner.Get<Button>() is not null).ToList();
        var lying = loose.SelectMany(words => buttons
            .Where(button => words.Seen.Intersect(button.Seen).Grow(-Slack) is { IsEmpty: false })
            .Select(button => $"{Named(words)} on {Named(button)}"));
        Assert.True(!lying.Any(), $"{typeof(T).Name}: {string.Join(", ", lying)}");

        Tap(panel.m_go.At<Button>("Root/CloseBtn"));
        Assert.False(IsOpen<T>());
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
