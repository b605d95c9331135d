namespace Cinnabar.Game.City;

/// <summary>The director of a city scene. Everything else reaches the prison, the court and the camera through it.</summary>
public sealed partial class CityCom : Component
{
    /// <summary>The last director created; between two cities it is a destroyed one.</summary>
    public static CityCom inst = null!;

    public CourtCom court = null!;
    public DrumCom drum = null!;
    public PrisonCom prison = null!;
    public RewardCtrl rewardCtrl = null!;

    public MainPanel? pnl;
    public CityModel cityModel = null!;

    /// <summary>The city is bound and set up.</summary>
    public bool isInited;

    private readonly EventSubscriptions events = new();

    public float last1SCheckTime;
    public float last2SCheckTime;
    public float last5SCheckTime;
    public float last10SCheckTime;
    public float last20SCheckTime;

    /// <summary>The camera size that leaving a close-up returns to.</summary>
    public float lastCameraOth = 15;
    public SceneObject? screenCenter;

    /// <summary>Where released prisoners walk off to.</summary>
    public SceneObject prisonerDeadPos = null!;

    /// <summary>Where staff appear for a shift and vanish after it.</summary>
    public SceneObject workerWorkOffPos = null!;
    public SceneObject criminalPrefab = null!;
    public SceneObject prisonerPrefab = null!;
    public SceneObject? soldierPrefab;

    /// <summary>Every plaintiff, criminal and prisoner made here and not yet disposed.</summary>
    public List<BasePeopleCom> peoples = [];

    /// <summary>Whoever raises a creation event reads the result here.</summary>
    public BasePeopleCom? lastCreatedPeople;

    /// <summary>The clock second of the next whole hour. Its income is paid during the second before it.</summary>
    public float nextRefreshRewardTime;

    public List<SceneObject> xianRenBirthPosList = [];
    public XianRenCom xianRen = null!;

    /// <summary>When the wandering immortal last came or went.</summary>
    public float lastShowXianRenTime;
    public bool isShowingXianRen;

    /// <summary>The wall-clock end of the visit, which the HUD counts down to.</summary>
    public DateTime xianRenHideTime = DateTime.MinValue;

    /// <summary>The look of the current visit, counted from 1.</summary>
    public int xianRenIndex = -1;

    /// <summary>
    /// The name of the place where the current visitor stands, which is the name of her appearance point; the popup tells
    /// the player where to look by it.
    /// </summary>
    public string xianRenHaunt = "";

    public SceneObject plaintiffBirthPos = null!;
    public SceneObject plaintiffDeadPos = null!;
    public SceneObject passagerBirthPos = null!;
    public SceneObject passagerDeadPos = null!;
    public SceneObject peoplePrefab = null!;
    public SceneObject passagerPrefab = null!;

    /// <summary>The cases whose plaintiffs were sent today. One who turns back takes his case off the list.</summary>
    public List<int> currentEvtIds = [];
    public bool autoAddPlaintiff = true;

    /// <summary>Binds the saved city. The shifts queue for the clock, which must run before the prisoners come back.</summary>
    public void SetModel(CityModel c)
    {
        cityModel = c;
        DataStatic.player.RecordCurrentCityId(c.info.id);
        MendSave();
        InitEvents();
        InitPrison();
        InitCourt();
        InitClock();
        InitPrisoners();
        ReturnWaitingCases();
        prison.ReturnOwed();
        InitUI();
        InitXianRen();
        isInited = true;
        EvtDispatcher.Trigger(Events.OnSceneLoaded);
        StartPendingTutorials();
    }

    /// <summary>The city is being left: the clock forgets its shifts.</summary>
    public void Dispose() => DisposeClick();

    public void DisposeClick()
    {
        ClockCom.inst.Dispose();
        ClockCom.inst.Reset();
    }

    public void InitEvents()
    {
        GameEvents.DisposePeople.Subscribe(DisposePeople, events);
        GameEvents.CreateCriminal.Subscribe(CreateCriminal, events);
        GameEvents.CreatePrisoner.Subscribe(CreatePrisoner, events);
        GameEvents.CreatePassager.Subscribe(CreatePassager, events);
        GameEvents.OnSmokeEff.Subscribe(OnSmokeEff, events);
        GameEvents.OnCameraFocus.Subscribe(OnCameraFocus, events);
        GameEvents.OnUISelectItem.Subscribe(OnUISelectItem, events);
        events.Add(Events.OnFinishCurrentCity, OnFinishCurrentCity);
        events.Add(Events.OnNewDayCome, OnNewDayCome);
        GameEvents.OnClockMoved.Subscribe(by => xianRenHideTime = xianRenHideTime.Moved(by), events);
        GameEvents.OnCoinEff.Subscribe(OnCoinEff, events);
        GameEvents.OnGemEff.Subscribe(OnGemEff, events);
    }

    public void InitPrison() => prison.SetModel(cityModel.prison);

    public void InitCourt() => court.SetModel(cityModel.court);

    public void InitClock()
    {
        ClockCom.inst.RecordStartTime(DataStatic.player.GetCurrentCityTime());
        nextRefreshRewardTime = (ClockCom.inst.GetMainTimeHour() + 1) * ClockCom.HourLength;
    }

    public void InitPrisoners() => cityModel.prisoners.ToList().ForEach(CreatePrisoner);

    public void InitUI()
    {
        pnl = Mgr.uiMgr.Add<MainPanel>(true);
        pnl.ChangeWaitingPos();
        TopPanel.Add(true, true, true);
        OfflineTimeCounter.inst.CheckOffline();
    }

    /// <summary>A finished city plays on as before.</summary>
    public void OnFinishCurrentCity(object[] args)
    {
    }

    protected override void WhenCreated() => inst = this;

    protected override void WhenDestroyed() => events.Clear();

    private void StartPendingTutorials()
    {
        const int secondIntroCase = 2;
        var tutorial = DataStatic.tutorial;
        if (!tutorial.HasFinishBeginTutorial())
        {
            TutorialMgr.AddNewFirstTutorial();
        }
        else if (!tutorial.HasFinishSecondTutorial())
        {
            AddPlaintiffByEvt(DataStatic.player.GetEvtModelById(secondIntroCase));
            CameraFocusToHigh();
        }

        if (cityModel.info.id != 0 && !tutorial.hasFinishNextCityTutorial())
        {
            TutorialMgr.AddNextCityTutorial();
        }
    }
}
