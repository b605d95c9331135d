using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class HearingTypingTests
{
    // A line of the hearing types out into a bubble that is already the size of the whole line, its words where they will
    // stay: typed centred, a line snapped to its place once the last letter had come.
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("fr")]
    public void EachLineOfAHearingKeepsItsLayoutFromItsFirstLetter(string language)
    {
        using var game = GameSession.WithoutScene(language: language);
        game.SkipTutorials();
        game.EnterSittingCourt();
        game.MakeRoomForACase();
        var view = game.Hear(DicStatic.evts[0]).m_panel;
        var first = new Dictionary<CourtPanelDialogCom, string>();
        var moved = new List<string>();
        for (var frame = 0; frame < 300; frame++)
        {
            game.Step();
            foreach (var line in view.DialogContainerLygp.Owner.Children.Where(line => line.IsAlive() && line.IsActive)
                .Select(line => line.Get<CourtPanelDialogCom>()).OfType<CourtPanelDialogCom>()
                .Where(line => line.dialogTxt.VisibleCharacters > 0))
            {
                var (text, surface) = (line.dialogTxt, line.dialogTxt.Owner.Parent!);
                var (at, size) = (text.Owner.LocalPosition, text.Area.Size);
                var layout = $"{at.X:0},{at.Y:0} {size.X:0}x{size.Y:0} in {surface.Area.Size.X:0}x{surface.Area.Size.Y:0}, lines "
                    + string.Join("/", text.Block.Lines.Select(row => $"{row.Width:0}"));
                if (!first.TryAdd(line, layout) && first[line] != layout)
                {
                    moved.Add($"\"{text.Text}\": {first[line]} became {layout}");
                    first[line] = layout;
                }
            }
        }

        Assert.True(first.Count >= 2, $"{first.Count} lines typed");
        Assert.True(moved.Count == 0, string.Join('\n', moved.Take(4)));
    }
}
