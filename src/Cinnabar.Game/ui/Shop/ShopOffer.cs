namespace Cinnabar.Game.UI;

/// <summary>Something that can be taken once a day, after enough videos. The offers of one kind share their count.</summary>
public abstract class ShopOffer : Component
{
    /// <summary>The offer's number among its kind, from 1.</summary>
    public int id;

    public int TargetCount;
    public Label InfoTxt = null!;
    public VideoButton adBtn = null!;
    public Button receiveBtn = null!;

    /// <summary>The look of an offer that has been taken.</summary>
    public SceneObject limitBtn = null!;

    protected static PlayerModel Player => DataStatic.player;

    protected abstract int Watched { get; set; }

    protected abstract bool IsTaken { get; set; }

    private bool CanBeTaken => !IsTaken && Watched >= TargetCount;

    public void RefreshInfo()
    {
        adBtn.SetTxt($"{Watched}/{TargetCount}");
        adBtn.Owner.SetActive(!IsTaken && !CanBeTaken);
        receiveBtn.Owner.SetActive(CanBeTaken);
        limitBtn.SetActive(IsTaken);
    }

    public void OnClickAD() => Adverts.OnVideoClick(OnReward);

    public void OnReward()
    {
        Watched++;

        // The video that completes this offer's count was collected on the interlude's own Collect: a second Collect in its
        // place would only ask again. Others of its kind that the count has reached still wait for theirs.
        TryTake();
        EvtDispatcher.Trigger(Events.OnShopWatchAd);
    }

    public void OnReceive()
    {
        Mgr.audioMgr.PlayTap();

        // The day may have turned, and the count with it, while the shop stood open.
        TryTake();
        RefreshInfo();
    }

    public void OnShopWatchAd(object[] args) => RefreshInfo();

    protected abstract void ShowAmount(Label label);

    private void TryTake()
    {
        if (CanBeTaken)
        {
            Mgr.audioMgr.PlayCoinsCollect();
            // From the offer's picture, as the gift's are: from the button at the card's foot they burst into the card below.
            Pay(Owner.At("topIcon").Position);
            IsTaken = true;
        }
    }

    protected abstract void Pay(Vector3 from);

    protected override void WhenCreated()
    {
        InfoTxt = Owner.At<Label>("title");
        adBtn = Owner.At<VideoButton>("RewardBtn");
        receiveBtn = Owner.At<Button>("freelButton");
        limitBtn = Owner.At("Limit");
        ShowAmount(Owner.At<Label>("countTxt"));
        InfoTxt.Text = Mgr.localizationMgr.GetCounted("ShopPanel_WatchADInfo", TargetCount);
        adBtn.Clicked += OnClickAD;
        receiveBtn.Clicked += OnReceive;
        RefreshInfo();
        EvtDispatcher.AddListener(Events.OnShopWatchAd, OnShopWatchAd);
    }

    protected override void WhenDestroyed() => EvtDispatcher.RemoveListener(Events.OnShopWatchAd, OnShopWatchAd);
}
