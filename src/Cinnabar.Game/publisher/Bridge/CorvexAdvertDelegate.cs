/*
 * Turns an SDK answer, made of a flag and a result code, into a call on the delegate registered
 * for that flag. Callback first derives an AdEvent and a success value from the code, and each
 * kind of advert takes the part it needs. The delegates are static fields, so a new registration
 * replaces the earlier one, and an answer with nobody registered is dropped.
 */
using static Cinnabar.Game.Publisher.CorvexConstants;

namespace Cinnabar.Game.Publisher;

/// <summary>Routes the SDK's answers, by their flag, to whoever registered for that kind of advert.</summary>
public static class CorvexAdvertDelegate
{
    public const int CorvexSDK_ResulType_Interstitial = 1002;
    public const int CorvexSDK_ResulType_Video = 1003;
    public const int CorvexSDK_ResulType_SENSITIVE_WORDS = 1005;
    public const int CorvexSDK_ResulType_Banner = 1006;
    public const int CorvexSDK_ResulType_Native = 1007;

    public static InterstitialAdDelegate? _interstitialAdDelegate;
    public static RewardVideoDelegate? _rewardVideoDelegate;
    public static SensitiveWordsDelegate? _sensitivewordsDelegate;
    public static BannerAdDelegate? _bannerAdDelegate;
    public static NativeAdDelegate? _nativeAdDelegate;

    public delegate void InterstitialAdDelegate(AdEvent adEvent);

    public delegate void RewardVideoDelegate(AdEvent adEvent, bool rewarded);

    public delegate void SensitiveWordsDelegate(bool usable);

    public delegate void BannerAdDelegate(bool showBanner);

    public delegate void NativeAdDelegate(AdEvent adEvent);

    public static void Callback(int flag, int resultCode)
    {
        var succeeded = resultCode == RUSULT_CODE_SUCCESS;
        // Success is tested first because its code, 1, is no AdEvent member: it gives AdEventClose
        // with success true. Code 0 also gives AdEventClose, but with success false; 3 gives
        // AdEventLoaded, and an undefined code such as 7 becomes AdEventLoadFail.
        var adEvent = succeeded ? AdEvent.AdEventClose
            : Enum.IsDefined((AdEvent)resultCode) ? (AdEvent)resultCode
            : AdEvent.AdEventLoadFail;
        switch (flag)
        {
            case CorvexSDK_ResulType_Interstitial:
                _interstitialAdDelegate?.Invoke(adEvent);
                break;
            case CorvexSDK_ResulType_Video:
                _rewardVideoDelegate?.Invoke(adEvent, succeeded);
                break;
            case CorvexSDK_ResulType_SENSITIVE_WORDS:
                _sensitivewordsDelegate?.Invoke(succeeded);
                break;
            case CorvexSDK_ResulType_Banner:
                _bannerAdDelegate?.Invoke(succeeded);
                break;
            case CorvexSDK_ResulType_Native:
                _nativeAdDelegate?.Invoke(adEvent);
                break;
        }
    }
}
