namespace Cinnabar.Game.UI;

/// <summary>The shop, where everything costs videos or patience. The panel runs the free gift; each offer runs itself.</summary>
public sealed class ShopPanel : BoundPanel<ShopPanelCom>
{
    public const int GiftGems = 10;

    private const float GiftSeconds = 900;

    /// <summary>The longest wait for the next free gems.</summary>
    public static readonly TimeSpan GiftWait = TimeSpan.FromSeconds(GiftSeconds);

    /// <summary>When the gift may next be taken.</summary>
    public DateTime freeGemTime;

    private readonly EventSubscriptions clock = new();

    public override void Init()
    {
        base.Init();
        if (Mgr.uiMgr.Get<UnlockPanel>() is { } opener)
        {
            SetCurrentSortLayer(opener.GetCurrentSortLayer() + 2);
        }

        SetTopBarPure(true);
        m_panel.freelButtonBtn.Clicked += OnClickFreeGem;
        m_panel.CloseBtn.Clicked += OnClickClose;
        SupportBehavior.AddLateUpdateAction(OnUpdate);
        ReadGiftTime();
        GameEvents.OnClockMoved.Subscribe(_ => ReadGiftTime(), clock);
        m_panel.FootnoteTxt.Text = Mgr.localizationMgr.GetCounted("ShopPanel_Daily", (long)GiftWait.TotalMinutes);
        m_panel.VerticalRootSRct.VerticalProgress = 1;
        Mgr.analyMgr.Event("UI_OpenShop");
    }

    public override void Close()
    {
        SupportBehavior.RemoveLateUpdateAction(OnUpdate);
        clock.Clear();
        SetTopBarPure(false);
        base.Close();
    }

    public float GetLimitSec() => freeGemTime.SecondsLeft();

    public string GetLimitTimeStr() => TimeUtils.GetCountdownStr(GetLimitSec());

    // Every frame, from the wall clock: a check once a second of game time lagged behind real seconds whenever the game ran
    // slow or stood still, and skipped a second now and then.
    public void OnUpdate() => RefreshSec();

    public void RefreshSec()
    {
        var isWaiting = GetLimitSec() > 0;
        m_panel.LimitFreeTimeTxt.Text = GetLimitTimeStr();
        m_panel.LimitFree.SetActive(isWaiting);
        m_panel.freelButtonBtn.Owner.SetActive(!isWaiting);
    }

    public void OnClickFreeGem()
    {
        Mgr.audioMgr.PlayCoinsCollect();
        // The ingots set out from the gift's picture: from the button at the card's foot they burst into the card below.
        Player.AddGem(GiftGems, m_panel.topIconImg.Owner.Position, needAnim: true);
        Player.SetShopUIFreeGemTime(freeGemTime.ExtendedBy(GiftSeconds));
        ReadGiftTime();
    }

    public void OnClickClose() => Dismiss<ShopPanel>();

    private void ReadGiftTime()
    {
        freeGemTime = Player.GetShopUIFreeGemTime();
        RefreshSec();
    }
}
