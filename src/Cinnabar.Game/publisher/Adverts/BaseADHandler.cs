/*
 * Passes advert news on to whoever has registered for it. The Add methods fill four lists, for
 * shown, loaded, reward and close, and the Trigger methods call everyone on the matching list with
 * the unit id, so each listener has to pick out its own. A derived handler such as PellarADHandler
 * calls the triggers and overrides the members that reach the network, which here do nothing or
 * throw.
 */
namespace CFramework;

/// <summary>The base of an advert network's handler: it relays the network's news to the units.</summary>
public class BaseADHandler : Component
{
    protected Action? onInitCb;

    private readonly List<Action<string, bool>> adShowCbs = [];
    private readonly List<Action<string, bool>> adLoadedCbs = [];
    private readonly List<Action<string, bool>> adRewardReceiveCbs = [];
    private readonly List<Action<string>> videoAdCloseCbs = [];

    /// <summary>
    /// Only stores the callback. The derived handler has to call it, and until then ADManager has
    /// no units.
    /// </summary>
    public virtual void Init(Action initCb) => onInitCb = initCb;

    public virtual void AddShownCb(Action<string, bool> cb) => adShowCbs.AddOnce(cb);

    public virtual void AddLoadedCb(Action<string, bool> cb) => adLoadedCbs.AddOnce(cb);

    public virtual void AddRewardReceivedCb(Action<string, bool> cb) => adRewardReceiveCbs.AddOnce(cb);

    public virtual void AddRewardVideoCloseCb(Action<string> cb) => videoAdCloseCbs.AddOnce(cb);

    /// <summary>
    /// Delegates are equal when target and method are, so ADUnit.Dispose can name OnShow afresh and
    /// still remove what its constructor added.
    /// </summary>
    public virtual void RemoveShownCb(Action<string, bool> cb) => adShowCbs.Remove(cb);

    public virtual void RemoveLoadedCb(Action<string, bool> cb) => adLoadedCbs.Remove(cb);

    public virtual void RemoveRewardReceivedCb(Action<string, bool> cb) => adRewardReceiveCbs.Remove(cb);

    public virtual void RemoveCloseCb(Action<string> cb) => videoAdCloseCbs.Remove(cb);

    public virtual void TriggerAdLoad(string unitId, bool flag) => CallAll(adLoadedCbs, cb => cb(unitId, flag));

    public virtual void TriggerAdShow(string unitId, bool flag) => CallAll(adShowCbs, cb => cb(unitId, flag));

    /// <summary>
    /// PellarADHandler reports closed interstitials here as well as closed videos, so a listener
    /// cannot take the call to mean a video.
    /// </summary>
    public virtual void TriggerAdClose(string unitId) => CallAll(videoAdCloseCbs, cb => cb(unitId));

    public virtual void TriggerAdReceiveReward(string unitId, bool flag) => CallAll(adRewardReceiveCbs, cb => cb(unitId, flag));

    public virtual bool IsInited() => true;

    public virtual void PreLoadRewardVideoAD(string unitId)
    {
    }

    public virtual void PreLoadInterstitialAD(string unitId)
    {
    }

    public virtual void CloseBannerAD(string unitId)
    {
    }

    public virtual void ShowRewardVideoAD(string unitId, string evtname)
    {
    }

    public virtual void ShowBannerAD(eBannerADPosition pos, string unitId)
    {
    }

    public virtual void ShowInterstitialAD(string unitId)
    {
    }

    public virtual bool IsRewardADReady(string unitId) => throw new NotSupportedException("Not Impl!");

    public virtual bool IsInterstitialADReady(string unitId) => throw new NotSupportedException("Not Impl!");

    public virtual void Dispose()
    {
    }

    // By index: a callback may add or remove units while it runs.
    private static void CallAll<T>(List<T> callbacks, Action<T> call)
    {
        // Count is read again on each turn: if the first of two callbacks adds a third, the third
        // is called in this same run. A foreach would throw once the list had changed.
        for (var i = 0; i < callbacks.Count; i++)
        {
            call(callbacks[i]);
        }
    }
}
