/*
 * States what ADManager offers its callers, who name a unit by its id. The reward callback is told
 * whether the video counts as watched, and either callback may be null.
 */
namespace CFramework;

public enum eBannerADPosition
{
    Top,
    Bottom,
}

/// <summary>Shows adverts by unit id.</summary>
public interface IADManager
{
    bool IsRewardADReady(string unitId);

    bool IsInterstitialADReady(string unitId);

    void ShowBannerAD(string unitId, eBannerADPosition pos);

    void CloseBannerAD(string unitId);

    void ShowRewardVideoAD(string unitId, string evtname, Action<bool>? onRewardCb, Action? onCloseCb);

    void ShowInterstitialAD(string unitId);

    void PreloadRewardVideo(string unitId);

    void PreloadInterstitial(string unitId);
}
