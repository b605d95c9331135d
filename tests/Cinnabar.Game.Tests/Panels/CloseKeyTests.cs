using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class CloseKeyTests : BuyingTest
{
    [Fact]
    public void EscPressesTheCrossOfTheTopmostPanelThatHasOne()
    {
        var sheet = TapPlace<UpgradePanel>(Prison.prisonRooms[0]);
        var sheetCrossed = 0;
        sheet.m_panel.TopCloseBtn.Clicked += () => sheetCrossed++;
        Mgr.uiMgr.Add<SettingPanel>();
        Settled<SettingPanel>();

        Session.PressEsc();
        Assert.False(IsOpen<SettingPanel>());
        Assert.Equal((true, 0), (IsOpen<UpgradePanel>(), sheetCrossed));

        Session.PressEsc();
        Assert.Equal((false, 1), (IsOpen<UpgradePanel>(), sheetCrossed));
        Assert.True(Buttons.BottomRoot.IsActive);

        // With nothing left to close, Esc opens the settings as their button does, and the next Esc closes them again.
        Session.PressEsc();
        Assert.True(IsOpen<MainPanel>() && IsOpen<SettingPanel>());
        Session.PressEsc();
        Assert.False(IsOpen<SettingPanel>());
    }

    [Fact]
    public void EscAnswersATutorialLineAsATapOnItsBoxAndLeavesThePanelBeneathOpen()
    {
        var sheet = TapPlace<UpgradePanel>(Prison.prisonRooms[0]);
        var overlay = Mgr.uiMgr.Add<TutorialPanel>();
        overlay.isHideMainPanel = false;
        var line = new ShowInfoTutorial("Read this first;And then this", overlay);
        overlay.ShowTutorial([line, new ShowInfoTutorial("The last word", overlay)], TutorialMgr.OnFinishMapTutorial);
        overlay.Start();
        Session.Run(2);

        // Wherever the pointer rests, here on the sheet's cross beneath the veil, the key turns the page and presses nothing
        // else.
        Session.Hover(sheet.m_panel.TopCloseBtn.Owner);
        Session.PressEsc();
        Assert.Equal(("And then this", false), (overlay.m_panel.NoticeTxt.Text, line.IsFinish()));
        Session.PressEsc();
        Assert.True(line.IsFinish());
        Assert.True(IsOpen<UpgradePanel>());

        // The bare city under a lesson: the settings' button is covered, and Esc leaves it be.
        ((UIManager)Mgr.uiMgr).Close(Mgr.uiMgr.Get<UpgradePanel>()!, force: true);
        Session.PressEsc();
        Assert.False(IsOpen<SettingPanel>());
    }

    // The ledger's lesson opens with a line that types out over the open ledger: the first Esc shows it whole, and only the
    // next one, once it has been read, moves on.
    [Fact]
    public void EscShowsTheLedgersTypingLineWholeFirst()
    {
        DataStatic.tutorial.info.hasFinishStatisticsTutorial = false;
        Session.Click(Buttons.StatisticsBtn);
        Session.RunUntil(() => TutorialFollower.Overlay is { isShowTxtTween: true }, 5);
        var overlay = TutorialFollower.Overlay!;
        var (step, text) = (overlay.index, overlay.m_panel.NoticeTxt);
        Session.PressEsc(0);
        Assert.Equal((step, false), (overlay.index, overlay.isShowTxtTween));
        Assert.True(text.VisibleCharacters >= text.Text.Length, $"{text.VisibleCharacters} letters of \"{text.Text}\" shown");
        Assert.True(IsOpen<StatisticsPanel>());

        Session.Run(1);
        Session.PressEsc();
        Assert.True(overlay.index > step || !IsOpen<TutorialPanel>(), "the line that had been read stayed");
        Assert.True(IsOpen<StatisticsPanel>());
    }

    [Fact]
    public void EscPressesTheCrossThatATutorialStepPointsAt()
    {
        var sheet = TapPlace<UpgradePanel>(Prison.prisonRooms[0]);
        var cross = sheet.m_panel.TopCloseBtn;
        var overlay = Mgr.uiMgr.Add<TutorialPanel>();
        overlay.isHideMainPanel = false;
        var tapped = 0;
        var step = new ClickTutorial(Events.OnOpenCourtPanel, ui: true, showTxt: false, "", () =>
        {
            cross.Clicked += () => EvtDispatcher.Trigger(Events.OnOpenCourtPanel);
            overlay.SetClickTarget(cross.Owner);
            return cross.Owner;
        }, overlay, _ => ++tapped > 0);
        overlay.ShowTutorial([step], TutorialMgr.OnFinishMapTutorial);
        overlay.Start();
        Session.Run(2);

        Session.PressEsc();
        Assert.Equal((false, 1, false), (IsOpen<UpgradePanel>(), tapped, IsOpen<TutorialPanel>()));
        Assert.True(Buttons.BottomRoot.IsActive);
    }
}
