namespace Cinnabar.Game.Court;

// The four ways out of the result page.
public sealed partial class BallotGamePanel
{
    private const int VideoMultiple = 4;
    private const float InterstitialDelay = 1;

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

    public void OnClickClose()
    {
        Mgr.audioMgr.PlayTap();
        Leave();
    }

    public void OnClickFailReward() => LeaveAfterVideo(() =>
    {
        OnGetReward(1, isFromAD: true);
        isSuccess = true;
    });

    /// <summary>Pays the prize <paramref name="plus"/> times.</summary>
    public void OnGetReward(int plus, bool isFromAD)
    {
        if (!isFromAD)
        {
            SupportBehavior.inst?.AddCbAfter(InterstitialDelay, () => Mgr.adMgr.TryShowInterstitialAD("XianRen_intersitial"));
        }

        Mgr.audioMgr.PlayCoinsCollect();
        var amount = (long)plus * getReward;
        if (PaysCoins)
        {
            DataStatic.player.AddCoin(amount, needAnim: true);
        }
        else
        {
            DataStatic.player.AddGem(amount, needAnim: true);
        }
    }

    private static void Leave() => Mgr.uiMgr.Close<BallotGamePanel>();

    // A video that is broken off forfeits even the single prize.
    private static void LeaveAfterVideo(Action reward)
    {
        Mgr.audioMgr.PlayTap();
        Mgr.adMgr.ShowRewardAD("Reward", watched =>
        {
            if (watched)
            {
                reward();
            }

            Leave();
        });
    }
}
