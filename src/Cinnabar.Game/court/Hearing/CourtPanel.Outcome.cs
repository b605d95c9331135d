namespace Cinnabar.Game.Court;

// The page after a verdict: a reward for the right one, another try for a wrong one.
public sealed partial class CourtPanel
{
    private const int RightVerdict = 1;
    private const int RewardKindField = 5, RewardAmountField = 6;
    private const int LastIntroCase = 3;
    private const int NoQuest = -1;
    private const float OutcomeBeat = 0.5f;

    public void OpenFinalPanel(int index, string resultTxt)
    {
        var command = new CourtCommand(resultTxt);
        if (index == RightVerdict)
        {
            RevealSuccess();
            ShowMoneyOverThis();
            OfferReward(command.Number(RewardKindField), command.Number(RewardAmountField));
            m_panel.sucInfoTxt.Text = command.Body;
        }
        else
        {
            m_panel.FailSubGo.LocalScale = Vector3.Zero;
            m_panel.FailGo.SetActive(true);
            m_panel.FailSubGo.ScaleTo(1, OutcomeBeat);
            m_panel.failInfoTxt.Text = command.Body;
            TellForfeit();
            OfferRetry();
        }
    }

    /// <summary>
    /// Pays <paramref name="plus"/> times the reward, in coins for index 1 and otherwise gems, and ends the hearing.
    /// </summary>
    public void ReceiveSucReward(int index, int count, int plus)
    {
        var (amount, from) = ((long)count * plus, m_panel.sucRewardBtn.Owner.Position);
        if (index == Currency.Coin)
        {
            PayCoinReward(amount, from);
        }
        else
        {
            Player.AddGem(amount, from, true);
        }

        if (Player.GetCurrentPositionLevelEvtIds() is [> LastIntroCase, ..])
        {
            Adverts.InterruptSoon("Court_intersitial");
        }

        EndAndCloseAndReleaseBoth(true, true);
        OnGameCaseEnd(true);
    }

    /// <summary>
    /// Pays a verdict's coins. Where a lesson keeps the HUD hidden, the counter shown over this page leaves with it, and
    /// coins sent off now would land on nothing: they are the player's at once, but fly, and the counter rises, only once
    /// the bar is back for a line of its own. The clock's lesson brings the HUD's top alone, and a counter that came with
    /// the coins for it left again under the same line: the next showed it with the sum already in.
    /// </summary>
    private static void PayCoinReward(long amount, Vector3 from)
    {
        if (Mgr.uiMgr.Get<TutorialPanel>() is null || Mgr.uiMgr.Get<MainPanel>() is not { } hud || hud.m_panel.TopRoot.IsActive
            || Mgr.uiMgr.Get<TopPanel>() is not { } bar)
        {
            Player.AddCoin(amount, from, true);
            return;
        }

        var coins = int.CreateSaturating(amount);
        Player.AddCoin(coins);
        bar.FlyPaidCoins(coins, from, () => bar.BarInSight);
    }

    public void OnGameCaseEnd(bool success)
    {
        if (isAleradyCourt)
        {
            return;
        }

        isAleradyCourt = true;
        Log.Guard(() =>
        {
            var quest = QuestHandler.GetCurrentQuest().FirstOrDefault()?.id ?? NoQuest;
            Mgr.analyMgr.OnGameCaseEnd(currentModel.GetId(), success, Player.GetRemainDay(), quest, Player.GetCurrentCityCoin());
        });
    }

    /// <summary>The outcome appears, is left to be read, and rises to make room for the reward.</summary>
    private void RevealSuccess()
    {
        var (outcome, reward) = (m_panel.SuccessUp, m_panel.SuccessDown);
        var raised = outcome.Position with { Y = m_panel.SuccessUpMoveTarget.Position.Y };
        m_panel.SuccessGo.SetActive(true);
        outcome.LocalScale = reward.LocalScale = Vector3.Zero;
        Tweens.Sequence(m_panel.SuccessGo)
            .Add(outcome.ScaleTo(1, OutcomeBeat))
            .Wait(OutcomeBeat)
            .Add(outcome.MoveTo(raised, OutcomeBeat))
            .Add(reward.ScaleTo(1, OutcomeBeat));
    }

    private void OfferReward(int rewardIndex, int money)
    {
        var inCoins = rewardIndex == Currency.Coin;
        m_panel.sucMoneyTxt.Owner.SetActive(inCoins);
        m_panel.sucGemTxt.Owner.SetActive(!inCoins);
        (inCoins ? m_panel.sucMoneyTxt : m_panel.sucGemTxt).Text = StringUtils.GetCountStr(money);
        if (inBeginGuide)
        {
            m_panel.sucRewardBtn.ShowAdAnyway();
        }

        m_panel.sucRewardBtn.Clicked += () =>
        {
            // The lesson shows what the button does, but its doubled reward does not hang on the video.
            if (inBeginGuide)
            {
                Adverts.ShowVideoAnyway(() => ReceiveSucReward(rewardIndex, money, 2));
            }
            else
            {
                Adverts.ShowVideo(() => ReceiveSucReward(rewardIndex, money, 2));
            }
        };
        m_panel.sucCloseBtn.Clicked += () =>
        {
            ReceiveSucReward(rewardIndex, money, 1);
            GameEvents.OnCourtResult.Raise(true);
        };
    }

    private void OfferRetry()
    {
        var retry = m_panel.failRewardBtn;
        if (inBeginGuide || Player.GetRemainDayCanFreeAd(FreeOffer.Retrial))
        {
            retry.ShowNoAd();
        }
        else
        {
            // The last free retry may have been spent earlier in this hearing.
            retry.ShowAd();
        }

        retry.ClearListeners();
        retry.Clicked += OnClickRetry;
        m_panel.failCloseBtn.ClearListeners();
        m_panel.failCloseBtn.Clicked += OnClickGiveUp;
    }

    private void OnClickRetry()
    {
        if (inBeginGuide)
        {
            Reopen();
        }
        else if (Player.GetRemainDayCanFreeAd(FreeOffer.Retrial))
        {
            Player.SetRemainDayCanFreeAd(FreeOffer.Retrial);
            QuashAndReopen();
        }
        else
        {
            Adverts.ShowVideo(() =>
            {
                Log.Debug("The video for a retrial has played.");
                QuashAndReopen();
            });
        }

        void QuashAndReopen()
        {
            catchedA = catchedB = false;
            Reopen();
        }

        void Reopen()
        {
            m_panel.FailGo.SetActive(false);
            Continue();
        }
    }

    private void OnClickGiveUp()
    {
        EndAndCloseAndReleaseBoth(true, true);
        GameEvents.OnCourtResult.Raise(false);
        OnGameCaseEnd(false);
    }
}
