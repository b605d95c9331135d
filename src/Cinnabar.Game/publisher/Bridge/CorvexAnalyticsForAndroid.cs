/*
 * Holds the SDK bridge for CorvexAnalytics in one instance, created by the first getInstance call
 * and then kept; unlike CorvexForAndroid, it registers no listener.
 */
namespace Cinnabar.Game.Publisher;

/// <summary>The analytics side's handle on the SDK.</summary>
public sealed class CorvexAnalyticsForAndroid
{
    public const string enterGameName = "pl_enter_game";
    public const string enterLaunchLoading = "pl_enter_launch_loading";

    private static CorvexAnalyticsForAndroid? Instance;

    public readonly PellarGamingSDKBridge javaObject = PellarGamingSDKBridge.getInstance();

    public static CorvexAnalyticsForAndroid getInstance() => Instance ??= new CorvexAnalyticsForAndroid();
}
