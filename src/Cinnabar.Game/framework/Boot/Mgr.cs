namespace CFramework;

/// <summary>The service locator. It creates the managers and starts them in order.</summary>
public sealed class Mgr
{
    public const float MAX_TIMEOUT = 5;

    public static IWebManager webMgr = null!;
    public static ILoadManager loadMgr = null!;
    public static IAssetManager assetMgr = null!;
    public static IProtoManager protoMgr = null!;
    public static GameSaveManager saveMgr = null!;
    public static GameEffectManager effectMgr = null!;
    public static ICacheManager cacheMgr = null!;
    public static IUIManager uiMgr = null!;
    public static ISceneManager sceneMgr = null!;
    public static ILocalizationManager localizationMgr = null!;
    public static GameADManager adMgr = null!;
    public static GameAudioManager audioMgr = null!;
    public static GameAnalyticsManager analyMgr = null!;
    public static INotificationManager? notificationMgr;

    private readonly LinkedList<IMgr> mgrList = [];
    private readonly List<Action> onInitedCb = [];
    private LinkedListNode<IMgr>? currentNode;
    private LinkedListNode<IMgr>? lastInitedNode;
    private float loadingSec;

    public static Mgr inst => field ??= new Mgr();

    /// <summary>Creates the managers and calls back in the frame in which the last has become ready.</summary>
    public void Init(Action onInited)
    {
        onInitedCb.Add(onInited);
        Add(webMgr = new WebManager());
        Add(loadMgr = new LoadManager());
        Add(assetMgr = new AssetManager(loadMgr));
        Add(protoMgr = new StaticProtoDataManager());
        Add(saveMgr = new GameSaveManager(loadMgr, new SaveFactory()));
        Add(effectMgr = new GameEffectManager(assetMgr));
        Add(cacheMgr = new CacheManager(assetMgr));
        Add(uiMgr = new UIManager(assetMgr, cacheMgr, eUIType.Vuix, eUIMatchType.Dock));
        Add(sceneMgr = new SceneManager(cacheMgr));
        Add(localizationMgr = new LocalizationManager(assetMgr, eUIType.Vuix));
        Add(adMgr = new GameADManager());
        Add(audioMgr = new GameAudioManager(assetMgr, saveMgr));
        Add(analyMgr = new GameAnalyticsManager());
        SupportBehavior.AddUpdateAction(InitUpdate);
        currentNode = mgrList.First;
    }

    public void Add(IMgr m) => mgrList.AddLast(m);

    /// <summary>One step of start-up: starts managers in order until one is not ready yet, and calls back once all are.</summary>
    /// <remarks>
    /// A manager that is ready the moment it starts lets the next one start in the same frame, so a quick start waits only
    /// for the managers that load something.
    /// </remarks>
    public void InitUpdate()
    {
        while (currentNode is not null)
        {
            var manager = currentNode.Value;
            if (currentNode != lastInitedNode)
            {
                lastInitedNode = currentNode;
                manager.Init();
                Milestone.Reached($"{manager.GetType().Name} started");
            }

            if (!manager.IsInited() && !manager.CanSkip())
            {
                if ((loadingSec += Time.Delta) >= MAX_TIMEOUT)
                {
                    GiveUp(manager);
                }

                return;
            }

            loadingSec = 0;
            currentNode = currentNode.Next;
        }

        SupportBehavior.RemoveUpdateAction(InitUpdate);
        for (var i = 0; i < onInitedCb.Count; i++)
        {
            onInitedCb[i]();
        }
    }

    public void Dispose()
    {
        SupportBehavior.RemoveUpdateAction(InitUpdate);
        foreach (var manager in mgrList)
        {
            manager.Dispose();
        }
    }

    private void GiveUp(IMgr manager)
    {
        var text = $"{manager.GetType().FullName} Init cost too much time!(5s)";
        Log.Error(text);
        SupportBehavior.RemoveUpdateAction(InitUpdate);
        World.Current.Host.Fail((manager as StaticProtoDataManager)?.Problem ?? new PlayerMessage("Host_Stalled"));
        throw new TimeoutException(text);
    }
}
