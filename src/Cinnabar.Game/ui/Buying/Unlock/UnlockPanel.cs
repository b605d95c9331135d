/*
 * Offers one thing for coins at unlockPrice and, while that thing is being built, shows a
 * countdown in place of the buy button. Init binds the buttons, the coin and clock events and the
 * late update. InitData writes the stored name, texts, icon and price, so those fields must be
 * filled before it runs. Coin events lead to OnCoinChange, which decides what can be tapped. A
 * purchase hands unlockCallback to the payment, and Close lets go of the events and calls
 * onCloseCb.
 */
namespace Cinnabar.Game.UI;

/// <summary>Sells a locked room, a zone or the courthouse, and offers to hurry one that is being built.</summary>
public sealed partial class UnlockPanel : PurchasePanel<UnlockPanelCom>
{
    public int unlockPrice;

    /// <summary>What paying does.</summary>
    public Action? unlockCallback;

    public int queueId;
    public Action? onCloseCb;
    public BaseUnlockRoomCom? room;
    public ZoneCom? zone;

    private string name = "";

    /// <summary>The end of the description's text key.</summary>
    private string info = "";

    /// <summary>What sets the room for sale apart from the others of its kind, said before what every one of them does.</summary>
    private string own = "";

    private string iconPath = "";

    private static readonly TimeSpan VideoSaving = TimeSpan.FromHours(6);
    public int timeCostGem;
    public DateTime endCountDownTime;
    private float lastCheckTime;

    public bool isRoom => room is not null;

    public bool isZone => zone is not null;

    public override void Init()
    {
        base.Init();
        ShowTopPnlObjs();
        m_panel.UnlockBtn.Clicked += OnClickUnlock;
        m_panel.AddMoneyBtn.Clicked += OnClickAddMoney;
        m_panel.CloseBtn.Clicked += OnClickClose;
        m_panel.CloseBgBtn.Clicked += OnClickClose;
        m_panel.InTimeBtn.Clicked += OnClickInTime;
        m_panel.AddGemBtn.Clicked += OnClickAddGem;
        m_panel.RewardBtn.Clicked += OnClickReward;
        Subscriptions.Add(Events.OnCoinChange, OnCoinChange);
        Subscriptions.Add(Events.OnCoinsShown, OnCoinChange);
        // The end is a point in time, so a moved clock has to move it too, or the time left would
        // change with the clock.
        GameEvents.OnClockMoved.Subscribe(by => endCountDownTime = endCountDownTime.Moved(by), Subscriptions);
        SupportBehavior.AddLateUpdateAction(OnUpdate);
        Mgr.uiMgr.AddMask(this);
        UnlockSignalCom.PutPlusesAway(true);
    }

    public override void Close()
    {
        base.Close();
        UnlockSignalCom.PutPlusesAway(false);
        Subscriptions.Clear();
        // The late update is kept outside Subscriptions, so clearing those does not stop it.
        SupportBehavior.RemoveLateUpdateAction(OnUpdate);
        onCloseCb?.Invoke();
    }

    public void OnCoinChange(object[] args)
    {
        // The exact price is enough: at a price of 500, 500 coins enable the button, while 499
        // disable it and bring up the add-money button unless building is under way.
        var canPay = TopPanel.SpendableCoins >= unlockPrice;
        m_panel.UnlockBtn.Interactable = canPay;
        m_panel.AddMoneyBtn.Owner.SetActive(!canPay && !IsBuilding);
    }

    public void OnClickUnlock()
    {
        Mgr.audioMgr.PlayTap();
        // Both conditions are tested again at the tap, so a thing already built is not paid for;
        // the panel leaves either way.
        if (!IsBuilt && TopPanel.SpendableCoins >= unlockPrice)
        {
            Player.SpentCoin(unlockPrice, unlockCallback);
        }

        Leave();
    }

    public override void OnClickAddMoney()
    {
        Mgr.audioMgr.PlayTap();
        base.OnClickAddMoney();
    }

    public void OnClickAddGem() => Summon<ShopPanel>();

    public void OnClickClose() => Dismiss<UnlockPanel>();

    private static void Leave() => Mgr.uiMgr.Close<UnlockPanel>();

    private void InitData()
    {
        m_panel.CoinTxt.Text = StringUtils.GetAmountStr(unlockPrice);
        m_panel.TitleTxt.Text = name;
        m_panel.InfoTxt.Text = own == "" ? Text($"UnlockPanel_{info}") : $"{own} {Text($"UnlockPanel_{info}")}";
        m_panel.IconImg.Sprite = Mgr.assetMgr.LoadFromResource<Sprite>(eAssetType.Texture, iconPath);
        // Opening the panel raises no coin event here, so the button states are set by a direct
        // call.
        OnCoinChange([]);
        m_panel.UnlockBtn.Owner.SetActive(!IsBuilding);
        m_panel.CountDownRoot.SetActive(IsBuilding);
        if (IsBuilding)
        {
            endCountDownTime = StoredEnd;
            RefreshCountDown();
        }
    }
}
