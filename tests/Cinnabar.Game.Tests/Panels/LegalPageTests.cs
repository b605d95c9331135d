/*
 * Opens the agreement and the privacy page from the settings in a session without a scene, and
 * checks which files the host was asked to open. The host records the pages in OpenedPages, so the
 * test can read them from disk.
 */
using Cinnabar.Tables;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Lint;

namespace Cinnabar.Game.Tests;

/// <summary>The settings' two links open the shipped pages in the player's own language, as the build lays them out.</summary>
public sealed class LegalPageTests
{
    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EachLinkOpensThePageWrittenInThePlayersLanguage(string language)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        // The agreement is opened first and the privacy page second, and the order of the names
        // expected below rests on that.
        game.ClickWhenShown(Mgr.uiMgr.Add<SettingPanel>().m_panel.UserBtn);
        game.ClickWhenShown(Mgr.uiMgr.Add<PrivacyPanel>().m_panel.PrivacyFullBtn);
        game.Run(0.5);

        Assert.Equal(
            [$"agreement.{language}.html", $"privacy.{language}.html"],
            game.Host.OpenedPages.Select(page => Path.GetFileName(page.LocalPath)));
        Assert.All(game.Host.OpenedPages, page =>
        {
            Assert.True(game.Host.IsShipped(page));
            Assert.Equal(Path.Combine(AppContext.BaseDirectory, "Pages"), Path.GetDirectoryName(page.LocalPath));
            // The page must declare its own language, so an English text saved under another
            // language's name is caught if its tag was left as it was.
            var opening = $"<html lang=\"{ShippedPageRule.TagOf(language)}\">";
            Assert.Contains(opening, File.ReadAllText(page.LocalPath), StringComparison.Ordinal);
        });
    }

    [Fact]
    public void ALanguageWithoutItsPagesOpensTheEnglishOnes()
    {
        // No pages are shipped under this code, so the host has to fall back, and its two
        // addresses are read without opening anything.
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = "eo" });

        Assert.Equal(
            ["privacy.en.html", "agreement.en.html"],
            [Path.GetFileName(game.Host.PrivacyPage.LocalPath), Path.GetFileName(game.Host.AgreementPage.LocalPath)]);
    }
}
