/*
 * Looks up the SDK's ids and keys under fixed names in GameSettings. Each getter passes its own
 * key to getGameConfig, which logs the key and returns what GameSettings.Get gives; nothing is
 * cached here, so a lookup is repeated on each call.
 */
namespace Cinnabar.Game.Publisher;

/// <summary>The SDK's configuration, read by key from the <see cref="GameSettings"/>.</summary>
public static class CorvexConfig
{
    public const string InterstitialKey = "mPlacementId_interstitial_all";

    public static string getAPPID() => getGameConfig("mGameId_AppId");

    public static string getAPPKEY() => getGameConfig("mGameId_AppKey");

    public static string getIdForSplash() => getGameConfig("mPlacementId_splash_all");

    public static string getIdForVideo() => getGameConfig("mPlacementId_rewardvideo_all");

    public static string getIdForInterstitial() => getGameConfig(InterstitialKey);

    public static string getIdForBanner() => getGameConfig("mPlacementId_native_all");

    public static string getIdForAnalytic() => getGameConfig("mGameId_analytic_key");

    public static string getChannel() => getGameConfig("mGameId_analytic_channel");

    public static string getGameConfig(string key)
    {
        // Only the key is logged, not the value found.
        Log.Debug($"Corvex: getGameConfig {key}");
        return GameSettings.Get(key);
    }
}
