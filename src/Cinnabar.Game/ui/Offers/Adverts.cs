namespace Cinnabar.Game.UI;

/// <summary>The ways in which the panels call on the advert service.</summary>
public static class Adverts
{
    private const string RewardPlacement = "Reward";
    private const float InterstitialDelay = 1;

    /// <summary>Answers a click on a video button.</summary>
    public static void OnVideoClick(Action reward)
    {
        Mgr.audioMgr.PlayTap();
        ShowVideo(reward);
    }

    /// <summary>Plays a video, and rewards only a player who has watched it through.</summary>
    /// <param name="afterwards">Hears, after any reward, whether it was watched.</param>
    public static void ShowVideo(Action reward, Action<bool>? afterwards = null) =>
        Mgr.adMgr.ShowRewardAD(RewardPlacement, watched =>
        {
            if (watched)
            {
                reward();
            }

            afterwards?.Invoke(watched);
        });

    /// <summary>Plays a video where one is ready, and then goes on whether or not the player watched it.</summary>
    public static void ShowVideoAnyway(Action then)
    {
        if (Mgr.adMgr.IsRewardADReady())
        {
            ShowVideo(() => { }, _ => then());
        }
        else
        {
            then();
        }
    }

    /// <summary>Leaves the player a moment to see a reward come in, and then tries an interstitial.</summary>
    public static void InterruptSoon(string placement) =>
        SupportBehavior.inst?.AddCbAfter(InterstitialDelay, () => Mgr.adMgr.TryShowInterstitialAD(placement));
}
