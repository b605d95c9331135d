namespace Cinnabar.Game.UI;

/// <summary>A line of the ledger: what some rooms earn, and how much of what can be bought for them has been.</summary>
public abstract class StatisticsRow : Component
{
    public Image LockBg = null!;
    public Image LockIcon = null!;
    public Image icon = null!;
    public Label NameTxt = null!;
    public Label RewardTxt = null!;
    public Image RewardIcon = null!;
    public Label PercentTxt = null!;
    public Image PercentImage = null!;
    public Button GoBtn = null!;
    public Button UnlockBtn = null!;
    public Button LockBtn = null!;
    public Label UnlockBtnCountText = null!;
    public Label LockBtnCountText = null!;

    /// <summary>What the row's rooms earn in an hour, as its text writes it in short.</summary>
    public int Earned;

    /// <summary>Whether the row shows what its rooms earn: a room that earns nothing by the hour shows no rate.</summary>
    public bool Earns;

    /// <summary>
    /// The rows of a page are read as one list, so each writes its rate one way with the others: "2,000/h" beside "12,300/h",
    /// not beside "12.3K/h". A page writes them once all its rows know their sums.
    /// </summary>
    public static void WriteRates(IReadOnlyCollection<StatisticsRow> rows)
    {
        var rates = rows.Where(row => row.Earns).Select(row => row.Earned).ToList();
        foreach (var row in rows)
        {
            row.RewardTxt.Text = StringUtils.GetAmongRateStr(row.Earned, rates.Count > 0 ? rates : [row.Earned]);
        }
    }

    public abstract void OnClickUse();

    public void AddEvts()
    {
        GoBtn.Clicked += OnClickUse;
        UnlockBtn.Clicked += OnClickUse;
    }

    public void RemoveEvts()
    {
        GoBtn?.Clicked -= OnClickUse;
        UnlockBtn?.Clicked -= OnClickUse;
    }

    protected static Sprite? LoadIcon(string path) => Mgr.assetMgr.LoadFromResource<Sprite>(eAssetType.Texture, path);

    protected override void WhenDestroyed() => RemoveEvts();

    protected void Bind(string iconWidgetPath)
    {
        LockBg = Owner.At<Image>("LockBg");
        LockIcon = Owner.At<Image>("LockIcon");
        icon = Owner.At<Image>(iconWidgetPath);
        NameTxt = Owner.At<Label>("title");
        RewardTxt = Owner.At<Label>("rewardInfo");
        RewardIcon = Owner.At<Image>("moneyIcon");
        PercentTxt = Owner.At<Label>("progressBg/progress/percentBg/Text");
        PercentImage = Owner.At<Image>("progressBg/progress");
        GoBtn = Owner.At<Button>("GoBtn");
        UnlockBtn = Owner.At<Button>("UnlockBtn");
        LockBtn = Owner.At<Button>("LockBtn");
        UnlockBtnCountText = Owner.At<Label>("UnlockBtn/CountTxt");
        LockBtnCountText = Owner.At<Label>("LockBtn/CountTxt");
        AddEvts();
    }

    protected void Show(string name, List<BaseUnlockRoomCom> rooms, int leastPercent)
    {
        LockBg.Owner.SetActive(false);
        LockIcon.Owner.SetActive(false);
        NameTxt.Text = name;

        // At the rate now paid, as the prison's income and the total above are: while the income is doubled, so is each row.
        Earned = (int)MathF.Ceiling(DataStatic.player.GetTotalRewardBuff() * rooms.Sum(room => room.GetAllProfitPreHour()));
        Earns = rooms[0].UnlockType() != eUnlockType.TortureRoom;
        RewardIcon.Owner.SetActive(Earns);
        RewardTxt.Owner.SetActive(Earns);

        var items = rooms.SelectMany(room => room.upgradeModels).ToList();
        var completion = (float)items.Sum(item => item.level + 1) / Math.Max(1, items.Sum(item => item.maxLevel + 1));
        // The bar names what it measures, as the room's own sheet does: a bare percentage under a room's name reads as anything.
        var percent = StringUtils.GetPercentStr(MathF.Max(leastPercent, completion * 100));
        PercentTxt.Text = $"{Mgr.localizationMgr.GetStr("UpgradePanel_Furnished")} {percent}";
        PercentImage.Fill = completion;
    }
}
