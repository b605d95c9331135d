/*
 * Holds the units of each advert kind and passes calls on to them by unit id. Init hands OnInited
 * to the handler; when that is called, the units are created and preloaded, and only then is
 * isSDKInited set, which every GetUnit lookup requires. With noAd set, a rewarded video is
 * answered as watched without the SDK being touched. Dispose detaches the units from the handler.
 */
namespace CFramework;

/// <summary>Keeps the advert units and gates every call on the SDK being ready.</summary>
public class ADManager : IADManager, IMgr
{
    public const string RewardUnitId = Const.REWARDAD;
    public const string InterstitialUnitId = Const.INTERSTITIAL;

    /// <summary>The developer's switch: no advert is shown and every video counts as watched.</summary>
    public bool noAd;

    public bool isSDKInited;
    public BaseADHandler adHandler = null!;

    private readonly List<string> banners = [];
    private readonly List<string> interstitials = [InterstitialUnitId];
    private readonly List<string> rewardVideos = [RewardUnitId];
    private List<BannerADUnit> bannerUnits = [];
    private List<InterstitialADUnit> interstitialUnits = [];
    private List<RewardVideoADUnit> rewardVideoUnits = [];

    public bool IsRewardADReady(string unitId)
    {
        // With noAd the answer is true even before the SDK is ready. Otherwise an id without a
        // unit makes the lookup throw rather than return false.
        if (noAd || isSDKInited)
        {
            return noAd || GetVideoUnit(unitId).IsReady();
        }

        Log.Error("SDK not ready!-IsRewardADReady()");
        return false;
    }

    public bool IsInterstitialADReady(string unitId) => noAd || (isSDKInited && GetInterstitialUnit(unitId).IsReady());

    public void ShowBannerAD(string unitId, eBannerADPosition pos) => GetBannerUnit(unitId).Show(pos);

    public void CloseBannerAD(string unitId) => GetBannerUnit(unitId).Close();

    public void ShowRewardVideoAD(string unitId, string evtname, Action<bool>? onRewardCb, Action? onCloseCb)
    {
        if (noAd)
        {
            // Both callbacks run before this method returns, the reward first and then the close,
            // the order in which PellarADHandler reports the end of a real video.
            onRewardCb?.Invoke(true);
            onCloseCb?.Invoke();
        }
        else if (isSDKInited)
        {
            GetVideoUnit(unitId).Show(evtname, onRewardCb, onCloseCb);
        }
        else
        {
            // Neither callback is called on this path, so a caller that stops the game for a video
            // has to ask IsRewardADReady first, as GameADManager does.
            Log.Error("SDK not ready!-ShowRewardVideoAD()");
        }
    }

    public void ShowInterstitialAD(string unitId)
    {
        if (!isSDKInited)
        {
            throw new InvalidOperationException("SDK not ready!-ShowInterstitialAD()");
        }

        // The "is var" pattern always matches and only gives the unit a name; with noAd set, the
        // lookup is not reached.
        if (!noAd && GetInterstitialUnit(unitId) is var unit && unit.IsReady())
        {
            unit.Show();
        }
    }

    /// <summary>
    /// Uses Find rather than GetUnit, so a call before the SDK is ready, while the lists are still
    /// empty, does nothing instead of throwing.
    /// </summary>
    public void PreloadRewardVideo(string unitId) => Find(rewardVideoUnits, unitId)?.Preload();

    public void PreloadInterstitial(string unitId) => Find(interstitialUnits, unitId)?.Preload();

    public void Init()
    {
        // Assigned before Init is called, because PellarADHandler calls OnInited from inside its
        // Init, and the units made there are given this handler.
        adHandler = PellarADHandler.inst;
        adHandler.Init(OnInited);
    }

    public bool IsInited() => adHandler.IsInited();

    public bool CanSkip() => true;

    public void Dispose()
    {
        // One array of the base type, so that the three kinds are disposed alike; each unit takes
        // its callbacks off the handler.
        ADUnit[] units = [.. bannerUnits, .. interstitialUnits, .. rewardVideoUnits];
        Array.ForEach(units, unit => unit.Dispose());
    }

    private static T? Find<T>(List<T> units, string unitId) where T : ADUnit => units.Find(unit => unit.unitId == unitId);

    private static List<T> CreateUnits<T>(List<string> ids, Func<string, T> create) where T : ADUnit
    {
        // The list is complete before the first Preload, so every unit of the kind already listens
        // to the handler when one of them asks for an advert.
        List<T> units = [.. ids.Where(id => id.Length > 0).Select(create)];
        units.ForEach(unit => unit.Preload());
        return units;
    }

    private void OnInited()
    {
        PreLoadADs();
        isSDKInited = true;
    }

    private void PreLoadADs()
    {
        bannerUnits = CreateUnits(banners, id => new BannerADUnit(adHandler, id));
        interstitialUnits = CreateUnits(interstitials, id => new InterstitialADUnit(adHandler, id));
        rewardVideoUnits = CreateUnits(rewardVideos, id => new RewardVideoADUnit(adHandler, id));
    }

    private RewardVideoADUnit GetVideoUnit(string unitId) => GetUnit(rewardVideoUnits, unitId, nameof(GetVideoUnit));

    private InterstitialADUnit GetInterstitialUnit(string unitId) =>
        GetUnit(interstitialUnits, unitId, nameof(GetInterstitialUnit));

    private BannerADUnit GetBannerUnit(string unitId) => GetUnit(bannerUnits, unitId, nameof(GetBannerUnit));

    private T GetUnit<T>(List<T> units, string unitId, string lookup) where T : ADUnit
    {
        if (!isSDKInited)
        {
            throw new InvalidOperationException($"SDK Not Ready!-{lookup}()");
        }

        return Find(units, unitId) ?? throw new ArgumentException($"No Such Unit Id:{unitId}");
    }
}
