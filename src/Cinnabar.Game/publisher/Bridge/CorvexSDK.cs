/*
 * Starts the advert side of the SDK once: initSDK sets its static flag before it calls
 * CorvexAdvert.initAdvert, so a later or nested call only logs a warning and returns.
 */
namespace Cinnabar.Game.Publisher;

/// <summary>Starts the publisher's SDK.</summary>
public sealed class CorvexSDK
{
    public static CorvexSDK? Instance { get; private set; }

    public static bool initialized { get; private set; }

    public static bool isDebuggable { get; private set; }

    public static void setLogDebug(bool value)
    {
        isDebuggable = value;
        CorvexAnalytics.SetLogEnabled(value);
    }

    public static void initSDK()
    {
        if (initialized)
        {
            Log.Warn("[Corv Ads] The SDK has been initialized, please do not initialize the SDK repeatedly.");
            return;
        }

        initialized = true;
        Instance = new CorvexSDK();
        CorvexAdvert.initAdvert();
    }
}
