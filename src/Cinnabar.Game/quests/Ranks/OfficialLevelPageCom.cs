namespace Cinnabar.Game.Quests;

/// <summary>The card of one rank on the ladder.</summary>
public sealed class OfficialLevelPageCom : Component
{
    private const float DraggedScale = 1.15f;
    private const float ZoomSeconds = 0.5f;

    public Label titleTxt = null!;
    public Label experienceTxt = null!;

    /// <summary>The merit gathered so far, written before what the rank asks while it is ahead.</summary>
    public Label meritTxt = null!;

    public Label courtTxt = null!;
    public Image clothes = null!;

    /// <summary>Lies over the robe until the rank is reached.</summary>
    public Image clothesGrey = null!;

    /// <summary>The template of the dot that stands for one hearing a day.</summary>
    public SceneObject point = null!;

    public SceneObject TitleDisBg = null!;

    /// <summary>The card's rank.</summary>
    public int curIndex;

    private Color shortColor;

    public void Init()
    {
        titleTxt = Owner.At<Label>("whiteTxt");
        experienceTxt = Owner.At<Label>("ExperienceTxt");
        meritTxt = Owner.At<Label>("MeritTxt");
        shortColor = experienceTxt.Color;
        courtTxt = Owner.At<Label>("courtTxt");
        clothes = Owner.At<Image>("Clothse");
        clothesGrey = Owner.At<Image>("ClothseGrey");
        point = Owner.At("PointGroup/green");
        TitleDisBg = Owner.At("TitleDisBg");
    }

    public void SetRank(int index)
    {
        Init();
        curIndex = index;
        var rank = DicStatic.GetOfficialRank(index);
        titleTxt.Text = rank.LvName;
        courtTxt.Text = Mgr.localizationMgr.GetStr("OfficialLevelPanel_TodayTimes") + rank.EveryDayCase;
        clothes.Sprite = Mgr.assetMgr.LoadFromResource<Sprite>(eAssetType.Texture, $"Uniform/uniform{index}");
        clothesGrey.Sprite = Mgr.assetMgr.LoadFromResource<Sprite>(eAssetType.Texture, $"UniformGrey/uniform{index}");
        for (var i = 0; i < rank.EveryDayCase; i++)
        {
            point.Instantiate(point.Parent).SetActive(true);
        }

        CheckRank();
        EvtDispatcher.AddListener(Events.OnOfficialLevelUp, OnOfficialLevelUp);
    }

    public void CheckRank()
    {
        var isAhead = DataStatic.player.GetOfficialRank() < curIndex;
        TitleDisBg.SetActive(isAhead);
        clothesGrey.Owner.SetActive(isAhead);
        ShowMerit(isAhead);
    }

    // The next rank shows how much of its merit is gathered, and one passed what it asked; the present rank shows the merit
    // held now, the same figure that the next card counts towards its own. A rank further on counts only what has spilled
    // over into it: before that it shows what it asks, for a nought there would read as if the merit held had been lost.
    // One reached, or that can be, is no longer in red.
    private void ShowMerit(bool isAhead)
    {
        var rank = DicStatic.GetOfficialRank(curIndex);
        var merit = RankProgress.MeritTowards(rank);
        var held = DataStatic.player.GetOfficialRank();
        experienceTxt.Text = StringUtils.GetWholeStr(held == curIndex ? RankProgress.MeritHeld : rank.Score);
        meritTxt.Owner.SetActive(isAhead && (curIndex == held + 1 || merit > 0));
        Tally.Show(meritTxt, experienceTxt, merit);
        meritTxt.Color = experienceTxt.Color = merit >= rank.Score ? Tally.Met : shortColor;
    }

    /// <summary>Swells the robe while the strip is being dragged.</summary>
    public void ChangeCloseth(bool index)
    {
        // Both move alike, or the colours would show round the edge of the grey.
        foreach (var robe in new[] { clothes.Owner, clothesGrey.Owner })
        {
            robe.StopTweens();
            robe.ScaleTo(index ? DraggedScale : 1, ZoomSeconds).Eased(index ? Ease.InOutBack : Ease.OutQuad);
        }
    }

    public void OnOfficialLevelUp(object[] args) => CheckRank();

    protected override void WhenDestroyed() => EvtDispatcher.RemoveListener(Events.OnOfficialLevelUp, OnOfficialLevelUp);
}
