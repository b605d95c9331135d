namespace Cinnabar.Game.Publisher;

/// <summary>The game's side of adverts: it pauses play for a rewarded video and counts the ones watched.</summary>
public sealed class GameADManager : ADManager
{
    private const float InterstitialReloadSeconds = 2;

    public readonly string rewardVideoAd = RewardUnitId;
    public readonly string interstitialAd = InterstitialUnitId;

    public bool IsRewardADReady() => IsRewardADReady(rewardVideoAd);

    public void PreloadRewardVideo() => PreloadRewardVideo(rewardVideoAd);

    public void PreloadInterstitial(bool needToDelayPreload) => PreloadInterstitial(interstitialAd);

    /// <summary>
    /// Shows a video and later tells <paramref name="cb"/> whether it was watched. With none ready, nothing happens.
    /// </summary>
    public void ShowRewardAD(string evtName, Action<bool>? cb)
    {
        if (!IsRewardADReady())
        {
            return;
        }

        Time.Scale = 0;
        ShowRewardVideoAD(rewardVideoAd, evtName, watched => OnReward(watched, cb), OnClose);
        GameEvents.OnRewardVideoReady.Raise(false);
    }

    /// <summary>Shows an interstitial when one is ready. <paramref name="evtName"/> only labels the call site.</summary>
    public void TryShowInterstitialAD(string evtName)
    {
        Log.Debug("TryShowInterstitialAD");
        if (IsInterstitialADReady(interstitialAd))
        {
            ShowInterstitialAD(interstitialAd);
            SupportBehavior.inst?.AddCbAfter(InterstitialReloadSeconds, () => PreloadInterstitial(interstitialAd), false);
        }
    }

    private static void OnReward(bool watched, Action<bool>? cb)
    {
        // A reward that fails must leave neither the game frozen nor the next video unloaded.
        Log.Guard(() =>
        {
            if (watched)
            {
                PlayerStatic.RecordWatchRewardAD();
            }

            cb?.Invoke(watched);
        });
        TimeScaleStatic.ResumeGame();
    }

    private void OnClose()
    {
        TimeScaleStatic.ResumeGame();
        PreloadRewardVideo();
    }
}
