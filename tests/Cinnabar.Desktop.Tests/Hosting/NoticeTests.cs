using CFramework;
using Cinnabar.Desktop.Hosting;
using Cinnabar.Engine.Canvas;
using Cinnabar.Engine.Scene;
using Cinnabar.Game.UI;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Desktop.Tests;

public sealed class NoticeTests
{
    // A page of the settings that no browser could show brought its notice over the settings box, whose roof stood above
    // the notice's: two boxes stacked (French). The box steps aside while the notice stands and comes back once it is read.
    [Fact]
    public void ANoticeStandsAloneOverTheBoxItSpeaksFor()
    {
        using var game = GameSession.WithoutScene(language: "fr");
        game.SkipTutorials();
        game.EnterCity();
        var settings = Mgr.uiMgr.Add<SettingPanel>();
        game.Run(1);
        Assert.Single(RoofsInSight());

        Notice.Show("Avis", "Aucun navigateur n’a pu être lancé.", "OK");
        game.Run(0.5);
        var roofs = RoofsInSight();
        Assert.True(
            roofs.Count == 1 && roofs[0].Path.StartsWith("Notice", StringComparison.Ordinal),
            string.Join(", ", roofs.Select(roof => roof.Path)));

        game.Click(World.Current.Roots.First(root => root.Name == "Notice").At<Button>("Root/OkBtn"));
        game.Run(0.5);
        Assert.DoesNotContain(World.Current.Roots, root => root.Name == "Notice");
        Assert.True(settings.m_go.Subtree().Any(node => node.Name == "Roof" && node.IsActive), "the settings did not come back");
    }

    private static List<SceneObject> RoofsInSight() =>
        [.. World.Current.Roots.SelectMany(root => root.Subtree()).Where(node => node.Name == "Roof" && node.IsActive)];
}
