using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The hour's coins on their way to the counter while the visitor's portrait stands beside the clock (German).</summary>
public sealed class GuestCoinsTests() : HudTest("de")
{
    private const int Income = 120;

    /// <summary>
    /// With the visitor's portrait beside the clock the hour's coins burst right of it and climbed through the beds' plate on
    /// their way to the money. They keep off the beds, the rank, the timetable's button and the portrait every frame.
    /// </summary>
    [Fact]
    public void TheHoursCoinsKeepOffEveryPlateBesideTheVisitor()
    {
        EnterAndWaitForTheHud(Morning);
        Session.RunUntil(() => Buttons.FairyButton.Owner.IsActive, 120);
        Session.Run(0.5);
        var bar = Mgr.uiMgr.Get<TopPanel>()!.m_panel;
        var plates = new[]
            {
                bar.PrisonerContainer, bar.OfficialContainer, Buttons.ActivittTimeBtn.Owner, Buttons.FairyButton.Owner,
            }
            .Where(plate => plate.IsActive).Select(plate => (plate.Name, Box: plate.Area.ScreenRect)).ToList();
        Hud.AddBuildRewardMoney(Income);
        Session.RunUntil(() => Icons(bar).Count > 0, 3);
        var crossing = new List<string>();
        var frames = 0;
        for (; frames < 150 && Icons(bar).Count > 0; frames++)
        {
            Session.Step();
            foreach (var (centre, radius) in Icons(bar).Select(Disc))
            {
                crossing.AddRange(plates.Where(plate => Reaches(centre, radius, plate.Box))
                    .Select(plate => $"frame {frames}: a coin at {centre} on {plate.Name} {plate.Box}"));
            }
        }

        Assert.True(frames > 10, "no coins flew");
        Assert.True(crossing.Count == 0, string.Join('\n', crossing.Take(5)));
    }

    private static (Vector2 Centre, float Radius) Disc(SceneObject icon) =>
        (icon.Area.ScreenRect.Center, icon.Area.Size.X * icon.Parent!.Scale.X * icon.LocalScale.X / 2);

    private static bool Reaches(Vector2 centre, float radius, Rect plate) =>
        Vector2.Distance(centre, Vector2.Clamp(centre, plate.Min, plate.Max)) < radius;

    private static List<SceneObject> Icons(TopPanelCom bar) =>
        [.. bar.CoinPrefab.Parent!.Children.Where(icon => icon != bar.CoinPrefab && icon != bar.GemPrefab && icon.IsActive)];
}
