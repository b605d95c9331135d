/*
 * Joins the SDK's static calls and events to the unit ids that BaseADHandler works with. Init
 * starts the SDK, sets both delegates and reports ready at once. The SDK's events carry no unit
 * id, so a show call keeps its own in lastRV or lastINT, and the delegates read it back for the
 * shown, reward and close news. Loaded news needs no earlier show and uses ADManager's fixed ids.
 */
using static Cinnabar.Game.Publisher.CorvexConstants;

namespace Cinnabar.Game.Publisher;

/// <summary>The handler for the publisher's SDK: it turns the SDK's advert events into news for the units.</summary>
public sealed class PellarADHandler : BaseADHandler
{
    private const string ShownMessage = "A video advert is showing.";

    private static PellarADHandler? m_inst;

    private string lastRV = "";
    private string lastINT = "";

    /// <summary>
    /// A destroyed handler is replaced on the next read. The new one starts with empty callback
    /// lists, so units registered with the old one do not hear from it.
    /// </summary>
    public static PellarADHandler inst => m_inst = m_inst.IfAlive() ?? Lasting.Create<PellarADHandler>(nameof(PellarADHandler));

    public override void Init(Action initCb)
    {
        m_inst = this;
        base.Init(initCb);
        CorvexSDK.setLogDebug(true);
        CorvexSDK.initSDK();
        CorvexAdvert.SetRewardVideoDelegate(RewardVideoDelegate);
        CorvexAdvert.SetInterstitialDelegate(InterstitialAdDelegate);
        // Comes last because ADManager creates and preloads its units inside this call: the SDK
        // has to be started by then, and the delegates set, for the loaded events to be passed on.
        initCb();
    }

    /// <summary>
    /// The SDK is asked without the id, so the answer is the same for every unit of this kind.
    /// </summary>
    public override bool IsRewardADReady(string unitId) => CorvexAdvert.VideoIsReady();

    public override bool IsInterstitialADReady(string unitId) => CorvexAdvert.InterstitialIsReady();

    public override void PreLoadRewardVideoAD(string unitId) => CorvexAdvert.LoadRewardVideo();

    public override void PreLoadInterstitialAD(string unitId)
    {
        CorvexAdvert.LoadInterstitialAd();
        Log.Debug("Load Interstitial");
    }

    public override void ShowRewardVideoAD(string unitId, string evtname)
    {
        // With no video ready nothing is shown and this method sends no news, so a caller waiting
        // for an answer must check first.
        if (CorvexAdvert.VideoIsReady())
        {
            CorvexAdvert.ShowRewardVideo(evtname);
            lastRV = unitId;
        }
    }

    public override void ShowInterstitialAD(string unitId)
    {
        if (CorvexAdvert.InterstitialIsReady())
        {
            CorvexAdvert.ShowInterstitialAd(false);
            lastINT = unitId;
        }
    }

    public void RewardVideoDelegate(AdEvent adEvent, bool rewarded)
    {
        Log.Debug($"corvexsdk------RewardVideoDelegate--adEvent:-----{adEvent}");
        switch (adEvent)
        {
            // A video that fails to show ends like one closed early: the game is paused for it and its caller is waiting.
            case AdEvent.AdEventClose or AdEvent.AdEventShowFail:
                // Only a close can carry a reward: a close with rewarded true sends true, a failed
                // show sends false whatever rewarded says.
                TriggerAdReceiveReward(lastRV, rewarded && adEvent == AdEvent.AdEventClose);
                TriggerAdClose(lastRV);
                break;
            case AdEvent.AdEventClick:
                Log.Debug("The video advert was clicked.");
                break;
            case AdEvent.AdEventLoaded:
                TriggerAdLoad(ADManager.RewardUnitId, true);
                break;
            case AdEvent.AdEventShowSuccess:
                // Stops time for a video however it was asked for; GameADManager.ShowRewardAD has
                // already done so for its own.
                Time.Scale = 0;
                Log.Debug(ShownMessage);
                TriggerAdShow(lastRV, true);
                break;
        }
    }

    public void InterstitialAdDelegate(AdEvent adEvent)
    {
        Log.Debug($"Corvex------InterstitialAdDelegate--adEvent:-----{adEvent}");
        switch (adEvent)
        {
            case AdEvent.AdEventClose:
                Log.Debug("Close Interstital Ads.");
                TriggerAdClose(lastINT);
                break;
            case AdEvent.AdEventClick:
                Log.Debug("Click Interstital Ads.");
                break;
            case AdEvent.AdEventLoaded:
                // Sent under the one interstitial id that ADManager configures, since lastINT is
                // not set until something has been shown.
                TriggerAdLoad(ADManager.InterstitialUnitId, true);
                break;
            case AdEvent.AdEventShowSuccess:
                Log.Debug(ShownMessage);
                TriggerAdShow(lastINT, true);
                break;
            case AdEvent.AdEventShowFail:
                Log.Debug("Interstitial ad show failed");
                // The false flag makes InterstitialADUnit.OnShow do nothing, where true after a
                // successful show has it ask for the next advert.
                TriggerAdShow(lastINT, false);
                break;
        }
    }
}
