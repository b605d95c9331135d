/*
 * Holds the SDK bridge and the listener in one instance, created on first use. The private
 * constructor registers the listener, so it is in place before initAdVert can start the SDK;
 * answers then pass through onCallbackAdToStagel to the action CorvexAdvert has set.
 */
namespace Cinnabar.Game.Publisher;

/// <summary>The advert side's handle on the SDK, with the listener through which the SDK answers.</summary>
public sealed class CorvexForAndroid
{
    private const string NoPlacement = "xxx";

    private static CorvexForAndroid? Instance;

    public readonly PellarGamingSDKBridge javaObject = PellarGamingSDKBridge.getInstance();
    public readonly ListenerAdapter listenerAdapter = new();

    private CorvexForAndroid() => javaObject.setAndroidListener(listenerAdapter);

    public static CorvexForAndroid getInstance() => Instance ??= new CorvexForAndroid();

    public void initAdVert()
    {
        Log.Debug("stagel: initSDK");
        javaObject.initSDK(CorvexConfig.getAPPID(), CorvexConfig.getAPPKEY());
        // The splash id is optional: an empty text or the NoPlacement value skips the call.
        if (CorvexConfig.getIdForSplash() is not ("" or NoPlacement) and var splashId)
        {
            javaObject.setSplashPlacementId(splashId);
        }
    }

    public sealed class ListenerAdapter
    {
        public Action<int, int, string>? receiveAdAction;

        public void onCallbackAdToStagel(int flag, int code, string errorMsg) => receiveAdAction?.Invoke(flag, code, errorMsg);
    }
}
