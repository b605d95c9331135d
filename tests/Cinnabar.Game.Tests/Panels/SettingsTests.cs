/*
 * Drives the settings, privacy and debug panels through their buttons, then checks what lies
 * behind them: the saved settings, the sound sources, the pages and the quit asked of the host,
 * and the game clock. Two tests restart the session, one to prove that switches were saved, the
 * other to change the settings file while the game is closed. Views held from before a restart are
 * replaced by newly opened ones.
 */
using Cinnabar.Engine.Hosting;

namespace Cinnabar.Game.Tests;

public sealed class SettingsTests : HudTest
{
    [Fact]
    public void SwitchesStayOffAfterARestartAndLeaveEachOtherAlone()
    {
        EnterAndWaitForTheHud(Morning);
        var settings = Open<SettingPanel>(Buttons.SettingBtn).m_panel;
        Assert.False(settings.DebugBtn.Owner.IsActive);
        var privacy = Open<PrivacyPanel>(settings.PrivacyBtn).m_panel;
        Tap(privacy.ADSettingBtn);
        // The button shown while a switch is on turns it off, here and for sound and music below.
        Tap(privacy.OnBtn);
        Tap(privacy.ADRootCloseBtn);
        Tap(privacy.MainCloseBtn);
        Tap(settings.SoundOnBtn);
        Tap(settings.MusicOnBtn);

        Session.Restart();
        EnterAndWaitForTheHud(Morning);
        Assert.All(SoundSource.All.Where(source => source.IsPlaying), source => Assert.Equal(0, source.Volume));
        Assert.False(Mgr.saveMgr.Load<SettingInfo>().privacy);
        settings = Open<SettingPanel>(Buttons.SettingBtn).m_panel;
        // ActiveSelf reads the vibration button's own flag: its switch is hidden here, so IsActive
        // would be false even with vibration still on.
        Assert.True(settings.SoundOffBtn.Owner.IsActive && settings.VibrationOnBtn.Owner.ActiveSelf);

        Tap(settings.MusicOffBtn);
        // Sound is still off, so whatever is heard now comes from switching music alone back on.
        Assert.Contains(SoundSource.All, source => source.IsPlaying && source.Volume > 0);
    }

    // Nothing vibrates on a desktop, so its switch is not offered; the way out is, as closing the window would be, after one
    // question, which Esc and "Keep Playing" answer by going on playing with the settings as they were.
    [Fact]
    public void TheSettingsOfferAQuitAfterOneQuestionButNoVibration()
    {
        EnterAndWaitForTheHud(Morning);
        var settings = Open<SettingPanel>(Buttons.SettingBtn).m_panel;
        Assert.False(settings.VibrationOnBtn.Owner.IsActive || settings.VibrationOffBtn.Owner.IsActive);
        foreach (var keepPlaying in (Action[])[() => Tap(settings.QuitNoBtn), () => Session.PressEsc()])
        {
            Tap(settings.QuitBtn);
            Assert.True(settings.QuitAsk.IsActive && !settings.QuitBtn.Owner.IsActive);
            keepPlaying();
            // Esc must close the question only, not the settings panel beneath it.
            Assert.True(IsOpen<SettingPanel>() && settings.QuitBtn.Owner.IsActive && settings.CloseBtn.Owner.IsActive);
            Assert.False(settings.QuitAsk.IsActive);
        }

        Assert.False(Session.Host.QuitRequested);
        Tap(settings.QuitBtn);
        Tap(settings.QuitYesBtn);
        Assert.True(Session.Host.QuitRequested);
    }

    /// <summary>
    /// An empty entry, a file address and plain text all fall back to the shipped agreement; only
    /// the https address is opened in its place.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("https://example.org/terms", true)]
    [InlineData("file:///usr/bin/xterm", false)]
    [InlineData("xterm; echo", false)]
    public void OnlyAWebAddressReplacesTheShippedPage(string address, bool isOpened)
    {
        var settingsFile = Path.Combine(Session.DataFolder, GameSettings.FileName);
        // Written between closing and starting, so that the new start reads it; the line replaces
        // the file's whole content.
        Session.Restart(whileClosed: () => File.WriteAllText(settingsFile, $"user_agreement_url={address}"));
        EnterAndWaitForTheHud(Morning);
        var settings = Open<SettingPanel>(Buttons.SettingBtn).m_panel;
        Tap(settings.UserBtn);
        Tap(Open<PrivacyPanel>(settings.PrivacyBtn).m_panel.PrivacyFullBtn);

        var host = Session.Host;
        // Pages are listed in the order tapped, agreement first. The address is parsed only where
        // it should open, as new Uri would throw on "" or "xterm; echo".
        Assert.Equal([isOpened ? new Uri(address) : host.AgreementPage, host.PrivacyPage], host.OpenedPages);
        Assert.All(host.OpenedPages.Where(host.IsShipped), page => Assert.True(File.Exists(page.LocalPath)));
    }

    [Fact]
    public void TheDebugPanelIgnoresWhatItCannotUseAndTakesTheQuestsAlong()
    {
        EnterAndWaitForTheHud(Morning);
        // With the clock paused, the second can be compared exactly after each tap.
        GameClock.Pause(true);
        GameClock.SetCurrentSec(Morning);
        var debug = Mgr.uiMgr.Add<DebugPanel>().m_panel;
        (string, float)[] entries =
            [("-5", Morning), ("721", Morning), ("NaN", Morning), ("noon", Morning), ("720", 720), ("90.5", 90.5f)];
        // The unusable entries come first, while the clock still stands at Morning, so a rejected
        // one shows as no change. 720 is accepted and 721 is not, which pins the upper limit.
        foreach (var (entry, second) in entries)
        {
            debug.TimeInpt.Text = debug.CaseIdInpt.Text = entry;
            Tap(debug.TimeBtn);
            Tap(debug.TestBtn);
            Assert.Equal(second, GameClock.currentSec);
        }

        // Each entry was also tried as a case id, and none may have brought a plaintiff in.
        Assert.Equal(0, Count<PlaintiffCom>());
        Tap(debug.Scene2Btn);
        Session.RunUntilInCity();
        // The jump to the second scene must also switch the current quest to one of city 1.
        Assert.Equal(1, QuestHandler.model.GetDataById(QuestHandler.GetCurrentQuest()[0].id).CityId);
    }
}
