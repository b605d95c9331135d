namespace Cinnabar.Game.Court;

// The four ways out of the result page.
public sealed partial class BallotGamePanel
{
    private const int VideoMultiple = 4;

    /// <summary>How long a win bought with a video is shown before its prize is paid.</summary>
    private const float RedeemedWinSeconds = 2;

    public void OnClickSuccessClose()
    {
        Mgr.audioMgr.PlayTap();
        OnGetReward(1, isFromAD: false);
        Leave();
    }

    public void OnClickSuccessReward() => LeaveAfterVideo(() =>
    {
        OnGetReward(VideoMultiple, isFromAD: true);
        isWatchVideo = true;
    });

    public void OnClickClose() => Dismiss<BallotGamePanel>();

    /// <summary>A video turns a losing draw into a win, which is shown as one before the prize is paid.</summary>
    public void OnClickFailReward()
    {
        Mgr.audioMgr.PlayTap();
        Adverts.ShowVideo(() => isSuccess = true, watched =>
        {
            if (watched)
            {
                _ = ShowRedeemedWin();
            }
            else
            {
                Leave();
            }
        });
    }

    /// <summary>What the draw has paid, a video's multiple included, for whoever shows the prize after it closes.</summary>
    public long paid;

    /// <summary>Pays the prize <paramref name="plus"/> times.</summary>
    public void OnGetReward(int plus, bool isFromAD)
    {
        if (!isFromAD)
        {
            Adverts.InterruptSoon("XianRen_intersitial");
        }

        Mgr.audioMgr.PlayCoinsCollect();
        var (amount, from) = ((long)plus * getReward, m_panel.RewardContainer.Position);
        paid += amount;
        OweShownWin(0);
        if (PaysCoins)
        {
            Player.AddCoin(amount, from, needAnim: true);
        }
        else
        {
            Player.AddGem(amount, from, needAnim: true);
        }
    }

    /// <summary>
    /// Pays the single prize of the immortal's draw when the game is left on its win, shown and not yet collected: she has
    /// gone, so the next start would bring neither her nor the prize back. A hearing's draw is not paid so: the hearing is
    /// not judged, and is heard again.
    /// </summary>
    public void PayShownWinOnLeaving()
    {
        if (!isImmortals || !isSuccess || paid > 0 || !m_panel.RewardContainer.ActiveSelf)
        {
            return;
        }

        paid = getReward;
        OweShownWin(0);
        if (PaysCoins)
        {
            Player.AddCoin(getReward);
        }
        else
        {
            Player.AddGem(getReward);
        }
    }

    // The immortal's win on show is saved as owed the moment it shows, and cleared as it is paid, so that a game killed over
    // it pays it at the next start, and once.
    private void OweShownWin(int prize)
    {
        if (isImmortals)
        {
            var saved = Player.GetCurrentCityModel().info.immortalInfo;
            (saved.owedPrize, saved.owedPrizeInGems) = (prize, !PaysCoins);
            Player.Save();
        }
    }

    /// <summary>Turns the losing page into the winning one, without its buttons, and pays from it as it goes.</summary>
    private async Routine ShowRedeemedWin()
    {
        // The title and the words change with the stick, so that no frame shows a lucky stick under the loss.
        SetShown(false, m_panel.FailTitleTxt, m_panel.FailCloseBtn, m_panel.FailRewardBtn);
        m_panel.NoSignBucket.SetActive(false);
        m_panel.showTxt.Text = successStr;
        SetShown(true, m_panel.SuccessTitleTxt);
        Reveal(m_panel.YesSignBucket);
        await Wait.Scaled(RevealSeconds, m_go);
        m_panel.RewardContainer.SetActive(true);
        ShowMoneyOverThis();
        OweShownWin(getReward);
        await Wait.Scaled(RedeemedWinSeconds, m_go);
        OnGetReward(1, isFromAD: true);
        Leave();
    }

    private static void Leave() => Mgr.uiMgr.Close<BallotGamePanel>();

    // A video that is broken off forfeits even the single prize.
    private static void LeaveAfterVideo(Action reward)
    {
        Mgr.audioMgr.PlayTap();
        Adverts.ShowVideo(reward, _ => Leave());
    }
}
