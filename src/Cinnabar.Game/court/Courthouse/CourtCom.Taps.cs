namespace Cinnabar.Game.Court;

public sealed partial class CourtCom
{
    public bool IsCourtCanClick() => isWorking && !isClicked && isUnlocked && IsPeopleInPos();

    /// <summary>Someone waits at the bench to be heard: a guard who blocks it brings no case, only a question.</summary>
    public bool IsCaseWaiting() => IsCourtCanClick() && !IsSoldierShowingFull();

    public void OnPointClick() => OnClick();

    public void OnClick()
    {
        if (!isUnlocked)
        {
            UnlockPanel.ShowUnlockCourt(() => SetUnLock(true));
        }
        else if (!isWorking)
        {
            if (TutorialMgr.ForceTutorialFinish())
            {
                CourtTimesPanel.AddPanel(CourtTimesPanel.OffDutyPage, null);
            }
        }
        else if (!IsCourtCanClick())
        {
            CheckIfCanMakeCase();
        }
        else if (IsSoldierShowingFull())
        {
            AskBlockingGuard();
        }
        else if (Mgr.uiMgr.Get<CourtPanel>() is null)
        {
            OfferHearing();
        }
    }

    /// <summary>Grants one case beyond today's quota.</summary>
    public void OnAddCourtNum()
    {
        ShowPrisonFullOrCaseFull(false);
        Player.SetCurrentCityTodayExtraVideoEvt(Player.GetCurrentCityTodayExtraVideoEvtNum() + 1);
        Player.SetCurrentCityTodayAddExtraVideoEvt(Player.GetCurrentCityTodayAddExtraVideoEvt() + 1);
    }

    private void OfferHearing()
    {
        if (TutorialMgr.ForceTutorialFinish())
        {
            CourtTimesPanel.AddPanel(CourtTimesPanel.CasesLeftPage, OnEnterCourt);
        }
        else
        {
            OnEnterCourt();
        }
    }

    // The guard stands there for the same reckoning that sent him, convicts on their way included; one that counted only the
    // prison would send him off for nothing, and he would be back before the player saw why.
    // With the day's cases heard, a freed bed would bring no hearing: the court offers one more case first.
    private void AskBlockingGuard()
    {
        if (IsTodayCaseFull())
        {
            CourtTimesPanel.AddPanel(CourtTimesPanel.QuotaSpentPage, OnAddCourtNum);
        }
        else if (IsPrisonFull)
        {
            OfferRelease();
        }
        else
        {
            ShowPrisonFullOrCaseFull(false);
        }
    }

    private void OfferRelease()
    {
        var count = Player.GetCurrentCityUnLockedBed() switch
        {
            < 7 => 1,
            <= 20 => 3,
            <= 60 => 5,
            _ => 10,
        };
        var isFree = !DataStatic.tutorial.HasFinishReleaseTutorial() || Player.GetRemainDayCanFreeAd(FreeOffer.Pardon);
        BonusPanel.ShowBonusPanel(eBonusType.ReleasePrisoner, 0, count, accepted =>
        {
            if (accepted)
            {
                TutorialMgr.OnAmnestyUsed();

                // The beds freed show when the coins that pay for them reach the bar, not under the closing popup.
                var bar = Mgr.uiMgr.Get<TopPanel>();
                bar?.HoldBeds();
                CityCom.inst.MakePrisonersGoOutRightNow(count);
                bar?.ShowBedsOnLanding();
                ShowPrisonFullOrCaseFull(false);
                OfferNextHearing();
            }
        }, isFree);
    }

    // The player freed a bed to hear a case: the court's panel opens at once instead of leaving him to find the next case on
    // its way to the bench, and "Open court" takes him in as soon as it stands there. The lesson on releases goes on by
    // itself, and with nobody in line there is no hearing to offer.
    private void OfferNextHearing()
    {
        if (DataStatic.tutorial.HasFinishReleaseTutorial() && !(queue.IsEmpty() && outsideQueue.IsEmpty()))
        {
            CourtTimesPanel.AddPanel(CourtTimesPanel.CasesLeftPage, () => _ = EnterOnArrival());
        }
    }

    private async Routine EnterOnArrival()
    {
        // A prison filled again by convicts on their way sends the guard back instead, and the court closes at night.
        await Wait.Until(() => !isWorking || IsCaseWaiting() || IsSoldierShowingFull(), this);
        if (Mgr.uiMgr.Get<CourtPanel>() is null)
        {
            OnEnterCourt();
        }
    }
}
