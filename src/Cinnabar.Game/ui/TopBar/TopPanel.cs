using System.Globalization;

namespace Cinnabar.Game.UI;

/// <summary>The bar along the top of the city screen: money, prisoners and rank, and two masks over the whole screen.</summary>
public sealed partial class TopPanel : BoundPanel<TopPanelCom>
{
    public const int SortOrder = 993;

    private const float MoveMaskSeconds = 0.3f;
    private const float NightFadeSeconds = 0.5f;

    private readonly EventSubscriptions subscriptions = new();

    // What the screens behind ask the bar to show; a reward flying in shows the money whatever they ask.
    private bool isShown = true;
    private bool showsMoney = true;
    private bool isPure;
    private int rewardsInFlight;

    /// <summary>A tutorial speaks of money, and wants the money in sight whatever the screen behind asks.</summary>
    private bool moneyInSight;

    /// <summary>The time on the night card while it stands.</summary>
    private Label? cardTime;

    public static void Add(bool showCoin, bool showGem, bool showPrisonTarget) =>
        Mgr.uiMgr.Add<TopPanel>().SetContainer(showCoin, false, showPrisonTarget);

    public override int GetCurrentSortLayer() => SortOrder;

    public override void Init()
    {
        base.Init();
        InitData();
        InitEvts();
        SupportBehavior.AddUpdateAction(LandWhereTheCounterLeft);
    }

    public override void Close()
    {
        SupportBehavior.RemoveUpdateAction(LandWhereTheCounterLeft);
        FollowClock(null);
        DisposeEvts();
        base.Close();
    }

    /// <summary>Coins and gems share a container, so <paramref name="showCoin"/> decides for both.</summary>
    public void SetContainer(bool showCoin, bool showGem, bool showPrisonTarget)
    {
        showsMoney = showCoin;
        ChangePureTopPanel(!showPrisonTarget);
    }

    /// <summary>Leaves only the money, for a panel that fills the screen.</summary>
    public void ChangePureTopPanel(bool pure)
    {
        // Panels can lie on one another, and the gauges would cover the close button of one that is still open.
        isPure = pure || Mgr.uiMgr.Panels.Any(FillsScreen);
        ShowParts();
    }

    public void ChangeTopPanelShow(bool show)
    {
        isShown = show;
        ShowParts();
    }

    /// <summary>Shows the money, and only the money where the bar is hidden, while a tutorial speaks of it.</summary>
    public void KeepMoneyInSight(bool keep)
    {
        moneyInSight = keep;
        ShowParts();
    }

    /// <summary>Whether the night card hides the city.</summary>
    public bool IsDark => m_panel.NightMask.Owner.ActiveSelf;

    /// <summary>
    /// Brings up the night card, runs <paramref name="act"/>, shows the day it has brought, keeps the card up for
    /// <paramref name="dur"/> seconds, and fades back to the city.
    /// </summary>
    public void ChangeBlackImage(float dur, Action? act, Action? endAct)
    {
        var card = m_panel.NightMask.Owner;
        var fade = card.Need<GroupAlpha>();
        var (day, time) = (card.At<Label>("DayTxt"), card.At<Label>("TimeTxt"));
        day.Text = time.Text = "";
        fade.Alpha = 0;
        fade.CatchesPointer = true;
        card.SetActive(true);
        fade.FadeTo(1, NightFadeSeconds).Then(() =>
        {
            act?.Invoke();
            day.Text = string.Format(CultureInfo.InvariantCulture, Text("Common_Day"), Player.GetRemainDay());
            FollowClock(time);
            day.Alpha = time.Alpha = 0;
            day.FadeTo(1, NightFadeSeconds);
            time.FadeTo(1, NightFadeSeconds);

            // As the card fades, the morning's HUD shows through it, and the player clicks what he sees, such as a Claim.
            fade.FadeTo(0, NightFadeSeconds).After(dur + NightFadeSeconds).EachStep(() => fade.CatchesPointer = false)
                .Then(() =>
            {
                FollowClock(null);
                card.SetActive(false);
                endAct?.Invoke();
            });
        });
    }

    public void OnClickShop() => Summon<ShopPanel>();

    public void OnClickOfficial() => Summon<OfficialLevelPanel>();

    public void OnClickCoin() => ShowNote(m_panel.ShowCoinInfo, instead: m_panel.ShowGemInfo);

    public void OnClickGem() => ShowNote(m_panel.ShowGemInfo, instead: m_panel.ShowCoinInfo);

    public void OnClickPrisoner()
    {
        ShowNote(m_panel.ShowPrisonerInfo);
        KeepPrisonNoteOffTheGuest();
        SupportBehavior.AddLateUpdateAction(KeepPrisonNoteOffTheGuest);
    }

    /// <summary>Whether the note under the coins or the ingots, which hangs down into the clock's row, is up over it.</summary>
    public bool MoneyNoteLiesOn(Rect row) => ((SceneObject[])[m_panel.ShowCoinInfo, m_panel.ShowGemInfo])
        .Any(note => note.IsActive && note.Area.ScreenRect.Overlaps(row));

    /// <summary>Whether the panel covers the city, so that nothing there can be seen.</summary>
    public static bool FillsScreen(UIObject panel) =>
        panel is OfficialLevelPanel or MapPanel or ShopPanel or StatisticsPanel or QuestPanel or DoubleRevenuePanel or CourtPanel;

    private static void ShowNote(SceneObject note, SceneObject? instead = null)
    {
        Mgr.audioMgr.PlayTap();
        note.SetActive(true);
        note.Need<TopPanelShowInfoCom>().ResetCom();
        instead?.SetActive(false);
    }

    /// <summary>
    /// The card's time runs on with the clock, which does not stop for it: written once, it told the moment of waking while
    /// the HUD beside it had moved on by minutes.
    /// </summary>
    private void FollowClock(Label? time)
    {
        SupportBehavior.RemoveUpdateAction(ShowCardTime);
        cardTime = time;
        if (time is not null)
        {
            ShowCardTime();
            SupportBehavior.AddUpdateAction(ShowCardTime);
        }
    }

    private void ShowCardTime()
    {
        if (cardTime is not null && ClockCom.inst is { } clock)
        {
            cardTime.Text = clock.GetClockText();
        }
    }

    private void InitData()
    {
        coinTally.Reset(Player.GetCurrentCityCoin());
        gemTally.Reset(Player.GetGem());
        ShowFigures();
        RefreshIncome();
        RefreshRank();
    }

    private void InitEvts()
    {
        m_panel.AddCoinBtn.Clicked += OnClickShop;
        m_panel.OfficialBtn.Clicked += OnClickOfficial;
        m_panel.CoinBtn.Clicked += OnClickCoin;
        m_panel.GemBtn.Clicked += OnClickGem;
        m_panel.PrisonerBtn.Clicked += OnClickPrisoner;
        GameEvents.OnCoinChange.Subscribe(OnCoinChange, subscriptions);
        GameEvents.OnGemChange.Subscribe(OnGemChange, subscriptions);
        subscriptions.Add(Events.OnPrisonerNumChange, OnPrisonerNumChange);
        subscriptions.Add(Events.OnItemUpgrade, CityRewardNumChange);
        subscriptions.Add(Events.OnRoomUnlock, CityRewardNumChange);
        subscriptions.Add(Events.OnDoubleRevenueChange, RefreshIncome);
        subscriptions.Add(Events.OnOfficialRankChange, RefreshRank);
        GameEvents.OnOfficialExperience.Subscribe(OnOfficialExperience, subscriptions);
        subscriptions.Add(Events.OnCameraMoveOn, OnCameraMoveOn);
        subscriptions.Add(Events.OnCameraMoveOff, OnCameraMoveOff);
    }

    private void DisposeEvts() => subscriptions.Clear();

    private void OnCameraMoveOff() => m_panel.MoveMask.SetActive(false);

    /// <summary>Keeps the pointer off everything while the camera sets out on a flight.</summary>
    private void OnCameraMoveOn()
    {
        if (!m_panel.MoveMask.ActiveSelf)
        {
            // The dock stands still while the city flies, so a click on it is aimed, as a Claim just after a panel closed is.
            var dock = Mgr.uiMgr.Get<MainPanel>()?.DockTop() ?? -Screen.Height / 2;
            m_panel.MoveMask.Area.Stretch(new Insets(0, 0, 0, dock + (Screen.Height / 2)));
            m_panel.MoveMask.SetActive(true);
            m_panel.MoveMask.ScaleTo(1, MoveMaskSeconds).Then(() => EvtDispatcher.Trigger(Events.OnCameraMoveOff));
        }
    }
}
