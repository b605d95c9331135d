namespace Cinnabar.Game.Tutorial;

// The HUD is put away as a lesson begins, and what of it the lesson brings back stays until the lesson ends. Put away again
// before every step, the coin counter came and went between the clerk's lines: he told of the coins he had found with no
// counter on screen, and coins flew to one that was not there.
public sealed partial class TutorialPanel
{
    /// <summary>Where each script handed to the overlay begins.</summary>
    private readonly HashSet<int> lessonStarts = [];

    /// <summary>The lesson under way has had the coin counter in sight.</summary>
    private bool keepsMoney;

    /// <summary>The lesson under way has had the coin counter out of sight.</summary>
    private bool moneyWasAway;

    private void ShowHudFor(BaseTutorial step)
    {
        var (hud, top) = (Mgr.uiMgr.Get<MainPanel>(), Mgr.uiMgr.Get<TopPanel>());
        var begins = lessonStarts.Contains(index);
        if (begins || step.ShowsBars)
        {
            if (isHideMainPanel || step.ShowsBars)
            {
                hud?.OnChangeTutorial(step.ShowsBars);
            }

            if (isHideTopPanel)
            {
                top?.ChangeTopPanelShow(step.ShowsBars);
            }
        }

        if (step.ShowsQuestStrip)
        {
            hud?.m_panel.BottomRoot.SetActive(true);
        }

        moneyWasAway &= !begins;
        keepsMoney = step.ShowsCoins || (keepsMoney && !begins);
        top?.KeepMoneyInSight(keepsMoney);
    }

    // The counter that a reward brings into sight once the lesson is under way stays with the rest of what the lesson has
    // shown. One that was on the screen as the lesson came goes with the bar, and the coins in the air wait for its return.
    private void KeepMoneyOnceSeen()
    {
        if (keepsMoney || currentTutorial is null || Mgr.uiMgr.Get<TopPanel>() is not { } top)
        {
            return;
        }

        if (!top.m_panel.EconomyContainer.IsActive)
        {
            moneyWasAway = true;
        }
        else if (moneyWasAway)
        {
            keepsMoney = true;
            top.KeepMoneyInSight(true);
        }
    }
}
