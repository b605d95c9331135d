/*
 * Shows one rewarded advert through the shared handler and turns the handler's answers, filtered
 * by unit id, into callbacks for whoever called Show. Show stores two callbacks; OnRewardReceive
 * uses up the first, and OnADClose uses up whatever is left and then starts loading the next
 * video. The constructor hooks both methods to the handler, and Dispose unhooks them.
 */
namespace CFramework;

/// <summary>A rewarded video. Its caller always hears whether it was watched, and then that it closed, once each.</summary>
public sealed class RewardVideoADUnit : ADUnit
{
    private const string LogPrefix = "=RewardVideoUnit_Log";

    private Action<bool>? onReceiveRewardCb;
    private Action? onCloseCb;

    public RewardVideoADUnit(BaseADHandler handler, string id) : base(handler, id)
    {
        handler.AddRewardReceivedCb(OnRewardReceive);
        handler.AddRewardVideoCloseCb(OnADClose);
    }

    private string HandlerName => handler.GetType().Name;

    public void Show(string evtname, Action<bool>? onReceiveRewardCb, Action? onCloseCb)
    {
        var isReady = IsReady();
        Log.Debug($"{LogPrefix}:show!isready?:{isReady}");
        if (!isReady)
        {
            // With no video ready both callbacks run at once, reward first; nothing is stored and
            // the handler is not asked to show anything.
            onReceiveRewardCb?.Invoke(false);
            onCloseCb?.Invoke();
            return;
        }

        this.onReceiveRewardCb = onReceiveRewardCb;
        this.onCloseCb = onCloseCb;
        handler.ShowRewardVideoAD(unitId, evtname);
    }

    public void OnRewardReceive(string id, bool flag)
    {
        if (id == unitId)
        {
            Log.Debug($"{LogPrefix}+{HandlerName}+:OnRewardReceive!{flag}");
            Take(ref onReceiveRewardCb)?.Invoke(flag);
        }
    }

    public void OnADClose(string id)
    {
        if (id == unitId)
        {
            Log.Debug($"{LogPrefix}{HandlerName}:OnClose!");
            // A reward that has already arrived emptied this field, so false reaches the caller
            // only if none did. It runs before the close callback to keep the promised order.
            Take(ref onReceiveRewardCb)?.Invoke(false);
            Take(ref onCloseCb)?.Invoke();
            Doload();
        }
    }

    public void Doload()
    {
        Log.Debug($"{LogPrefix}{HandlerName}:preload!");
        handler.PreLoadRewardVideoAD(unitId);
    }

    public override void OnLoaded(string id, bool flag)
    {
        if (id != unitId)
        {
            return;
        }

        Log.Debug($"{LogPrefix}{HandlerName}:Onloaded!{flag}");
        if (flag)
        {
            GameEvents.OnRewardVideoReady.Raise(true);
        }
    }

    public override bool IsReady()
    {
        var isReady = handler.IsRewardADReady(unitId);
        Log.Debug($"{LogPrefix}{HandlerName}:isready!{isReady}");
        return isReady;
    }

    public override void Preload()
    {
        if (!handler.IsRewardADReady(unitId))
        {
            Doload();
        }
    }

    public override void Dispose()
    {
        handler.RemoveRewardReceivedCb(OnRewardReceive);
        handler.RemoveCloseCb(OnADClose);
        base.Dispose();
    }

    /// <summary>
    /// Reads and empties the field in one atomic step before the delegate runs, so a repeated
    /// answer finds null and calls nothing.
    /// </summary>
    private static T? Take<T>(ref T? callback) where T : Delegate => Interlocked.Exchange(ref callback, null);
}
