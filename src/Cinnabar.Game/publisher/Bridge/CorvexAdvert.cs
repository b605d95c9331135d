/*
 * Forwards advert calls to the SDK bridge held by the CorvexForAndroid singleton, and passes the
 * SDK's answers on to CorvexAdvertDelegate. initAdvert starts the SDK and hooks Route to the
 * listener, which is how an answer gets from the SDK to a registered delegate.
 */
namespace Cinnabar.Game.Publisher;

/// <summary>The advert calls of the publisher's SDK.</summary>
public static class CorvexAdvert
{
    private const int LastAdvertFlag = 2000;

    /// <summary>
    /// The first use creates the singleton, whose constructor also registers the listener with the
    /// bridge.
    /// </summary>
    private static PellarGamingSDKBridge Bridge => CorvexForAndroid.getInstance().javaObject;

    public static void initAdvert()
    {
        Log.Debug("PellarSDK version: 1.1.99");
        var wrapper = CorvexForAndroid.getInstance();
        wrapper.initAdVert();
        wrapper.listenerAdapter.receiveAdAction = Route;
    }

    public static void SetRewardVideoDelegate(CorvexAdvertDelegate.RewardVideoDelegate action) =>
        CorvexAdvertDelegate._rewardVideoDelegate = action;

    public static void SetInterstitialDelegate(CorvexAdvertDelegate.InterstitialAdDelegate action) =>
        CorvexAdvertDelegate._interstitialAdDelegate = action;

    public static void LoadRewardVideo() => Bridge.loadVideoAd();

    public static bool VideoIsReady() => Bridge.videoIsReady();

    public static void ShowRewardVideo(string placementKey) => Bridge.showVideo(placementKey);

    public static void LoadInterstitialAd() => Bridge.loadInterstitialAd();

    public static bool InterstitialIsReady() => Bridge.interstitialIsReady();

    public static void ShowInterstitialAd(bool mustShow) => Bridge.showInterstitialAd("");

    private static void Route(int flag, int code, string errorMsg)
    {
        Log.Debug($"stagel: flag: {flag} resultCode: {code}");
        if (!string.IsNullOrEmpty(errorMsg))
        {
            Log.Debug($"stagel: message: {errorMsg}");
        }

        // The limit is inclusive: a video's flag 1003 passes, while 2001 is logged and goes no
        // further. The message text is only logged.
        if (flag <= LastAdvertFlag)
        {
            CorvexAdvertDelegate.Callback(flag, code);
        }
    }
}
