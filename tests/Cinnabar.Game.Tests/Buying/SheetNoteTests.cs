using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>
/// The notes that a room's sums and an item's figures open, in the languages with the longest words: each lies on no live
/// button, on no other note and inside the sheet, with its tail on the figure it explains.
/// </summary>
public sealed class SheetNoteTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("fr")]
    public void NoNoteCoversAButtonAnotherNoteOrTheSheetsEdge(string language)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        game.EnterCity(365);
        game.BuildEverything(0.5);
        var rooms = CityCom.inst.prison.Owner.GetAllBelow<BaseUnlockRoomCom>().Where(room => room.IsUnlocked()).ToList();
        Assert.Contains(rooms, room => room is LifeRoomCom);
        Assert.Contains(rooms, room => room is TortureRoomCom);
        var seen = 0;
        foreach (var room in rooms)
        {
            // Rich, the price can be paid; poor, the top-up button stands under it as well.
            foreach (var coins in new[] { 1_000_000_000, 0 })
            {
                DataStatic.player.SetCurrentCityCoin(coins);
                foreach (var item in new[] { 0, room.upgradeModels.Count - 1 })
                {
                    room.AddUpgradePanel(item);
                    var panel = game.RunUntilOpen<UpgradePanel>(2);
                    game.Run(1);
                    seen += CheckNotes(game, panel, $"{room.Owner.Name} item {item}, {coins} coins");
                    Mgr.uiMgr.Close<UpgradePanel>();
                    game.Run(1);
                }
            }
        }

        Assert.True(seen > rooms.Count * 4, $"only {seen} notes opened");
    }

    private static int CheckNotes(GameSession game, UpgradePanel panel, string where)
    {
        var sheet = panel.m_panel.Owner.At("Root");
        var holders = sheet.GetAllBelow<Button>()
            .Where(button => button.IsUsable && button.Owner.Children.Any(child => child.Get<TopPanelShowInfoCom>() is not null))
            .ToList();
        var opened = new List<SceneObject>();
        foreach (var holder in holders)
        {
            game.Click(holder);
            game.Run(0.1);
            var note = holder.Owner.Children.Single(child => child.Get<TopPanelShowInfoCom>() is not null && child.IsActive);
            opened.Add(note);
            var body = note.Area.ScreenRect;
            var at = $"{note.Path} ({where})";
            Assert.True(sheet.Area.ScreenRect.Intersect(body) == body, $"{at} leaves the sheet: {body}");
            foreach (var button in sheet.GetAllBelow<Button>().Where(button => button.Owner.IsActive && button != holder))
            {
                Assert.True(Overlap(body, UpgradePanel.Seen(button.Owner)) < 1, $"{at} lies on {button.Owner.Path}");
            }

            var tail = note.At("Tail").Area.ScreenRect;
            var figure = holder.Owner.Area.ScreenRect;
            Assert.True(tail.Center.X > figure.Min.X && tail.Center.X < figure.Max.X, $"{at}: the tail misses its figure");
            Assert.True(Math.Abs(tail.Center.Y - figure.Center.Y) < Math.Abs(body.Center.Y - figure.Center.Y), at);

            // The note opened before this one has gone, or lies apart from it.
            foreach (var other in opened.Where(other => other != note && other.IsActive))
            {
                Assert.True(Overlap(body, other.Area.ScreenRect) < 1, $"{at} lies on {other.Path}");
            }
        }

        return opened.Count;
    }

    private static float Overlap(Rect a, Rect b) =>
        a.Intersect(b) is { IsEmpty: false } both ? Math.Min(both.Width, both.Height) : 0;
}
