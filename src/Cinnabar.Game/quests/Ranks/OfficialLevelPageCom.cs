namespace Cinnabar.Game.Quests;

/// <summary>The card of one rank on the ladder.</summary>
public sealed class OfficialLevelPageCom : Component
{
    private const float DraggedScale = 1.15f;
    private const float ZoomSeconds = 0.5f;

    public Label titleTxt = null!;
    public Label experienceTxt = null!;
    public Label courtTxt = null!;
    public Image clothes = null!;

    /// <summary>Lies over the robe until the rank is reached.</summary>
    public Image clothesGrey = null!;

    /// <summary>The template of the dot that stands for one hearing a day.</summary>
    public SceneObject point = null!;

    public SceneObject TitleDisBg = null!;

    /// <summary>The card's rank.</summary>
    public int curIndex;

    public void Init()
    {
        titleTxt = Owner.At<Label>("whiteTxt");
        experienceTxt = Owner.At<Label>("ExperienceTxt");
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
        experienceTxt.Text = $"{rank.Score}";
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
