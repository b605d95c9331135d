/*
 * Plays the part of an advert SDK by queueing its answers. Load and show calls store a flag and a
 * code with the current frame, and DeliverAnswers, hooked to the update loop by initSDK, passes
 * them to the listener in a later frame. The loaded set is the stock: delivering a loaded answer
 * fills it, and showing an advert takes from it. Until initSDK runs, answers only pile up.
 */
using static Cinnabar.Game.Publisher.CorvexAdvertDelegate;
using static Cinnabar.Game.Publisher.CorvexConstants;

namespace Cinnabar.Game.Publisher;

/// <summary>
/// Stands in for the publisher's SDK, with no network: adverts are a card of our own and analytics go to a local file.
/// It never answers inside a call; answers wait in order for a later frame.
/// </summary>
public sealed class PellarGamingSDKBridge
{
    private static PellarGamingSDKBridge? instance;

    /// <summary>
    /// Entries join in frame order, so looking at the front alone tells whether anything is due.
    /// </summary>
    private readonly Queue<(long Frame, int Flag, int Code)> answers = [];
    private readonly HashSet<int> loaded = [];
    private CorvexForAndroid.ListenerAdapter? listener;
    private bool logsEvents;

    public static PellarGamingSDKBridge getInstance() => instance ??= new PellarGamingSDKBridge();

    public void setLogEnabled(bool value) => logsEvents = value;

    public void setAndroidListener(CorvexForAndroid.ListenerAdapter adapter) => listener = adapter;

    /// <summary>Starts delivering answers. Offline there is nobody to show the id and the key to.</summary>
    public void initSDK(string appId, string appKey) => SupportBehavior.AddUpdateAction(DeliverAnswers);

    public void setSplashPlacementId(string id) => Log.Debug($"Splash placement {id} is not shown offline.");

    public bool videoIsReady() => loaded.Contains(CorvexSDK_ResulType_Video);

    public bool interstitialIsReady() => loaded.Contains(CorvexSDK_ResulType_Interstitial);

    public void loadVideoAd() => Answer(CorvexSDK_ResulType_Video, (int)AdEvent.AdEventLoaded);

    public void loadInterstitialAd()
    {
        // Without a configured interstitial key the load is answered as failed, so nothing enters
        // the stock.
        var isInStock = GameSettings.Get(CorvexConfig.InterstitialKey).Length > 0;
        Answer(CorvexSDK_ResulType_Interstitial, (int)(isInStock ? AdEvent.AdEventLoaded : AdEvent.AdEventLoadFail));
    }

    public void showVideo(string placementKey) => Show(CorvexSDK_ResulType_Video);

    public void showInterstitialAd(string placementKey) => Show(CorvexSDK_ResulType_Interstitial);

    public void eventMap(string eventId, string json)
    {
        if (logsEvents)
        {
            Log.Debug($"Analytics event {eventId}");
        }

        AnalyticsFile.Append(eventId, json);
    }

    private void Show(int flag)
    {
        // The order matters: while a panel is open, Remove is not reached and the loaded advert
        // stays in stock. Otherwise Remove both tests and consumes it, so another show needs
        // another load.
        if (Mgr.uiMgr.Get<AdvertPanel>() is not null || !loaded.Remove(flag))
        {
            Answer(flag, (int)AdEvent.AdEventShowFail);
            return;
        }

        // Queued before the panel opens, so the listener hears of the showing ahead of its result.
        Answer(flag, (int)AdEvent.AdEventShowSuccess);
        Mgr.uiMgr.Add<AdvertPanel>().Play(
            isRewarded: flag == CorvexSDK_ResulType_Video,
            watched => Answer(flag, watched ? RUSULT_CODE_SUCCESS : RUSULT_CODE_FAILED));
    }

    private void Answer(int flag, int code) => answers.Enqueue((Time.FrameCount, flag, code));

    private void DeliverAnswers()
    {
        // An answer queued in frame 100 leaves in 101 at the earliest. A listener that asks for
        // another load from its callback therefore ends this loop instead of prolonging it.
        while (answers.TryPeek(out var answer) && answer.Frame < Time.FrameCount)
        {
            answers.Dequeue();
            // Stock is updated before the listener is called, so a ready check made inside the
            // callback already succeeds.
            if (answer.Code == (int)AdEvent.AdEventLoaded)
            {
                loaded.Add(answer.Flag);
            }

            listener?.onCallbackAdToStagel(answer.Flag, answer.Code, "");
        }
    }
}
