/*
 * Fills one card of the map from a city's data and travels to that city when its button is
 * clicked. MapPanel clones the card and calls Init once, with the city before it in the list. The
 * card has two halves, active and inActive, which get the same texts and picture; Init then shows
 * one of them by comparing the city with the player's current one and his rank.
 */
namespace Cinnabar.Game.UI;

/// <summary>A city on the map: the one being played, one to travel to, or one that waits for a higher rank.</summary>
public sealed class MapPanelItemCom : Component
{
    /// <summary>The city that is only a promise of more to come.</summary>
    private const int TeaserCity = 3;

    public SceneObject activeGo = null!;
    public Label activeTitle = null!;
    public Label activeInfo = null!;
    public Image activeMap = null!;
    public Label activeReleaseNum = null!;
    public SceneObject current = null!;
    public Button moveBtn = null!;
    public Button goBtn = null!;
    public SceneObject inActiveGo = null!;
    public Label inActiveTitle = null!;
    public Label inActiveInfo = null!;
    public Image inActiveMap = null!;
    public Label showNeedTitle = null!;
    public Label beforeAdress = null!;
    public Label inActiveReleaseNum = null!;
    public Label moreTitle = null!;
    public int cityId;

    private static PlayerModel Player => DataStatic.player;

    public void Init(CityData data, CityData? beforeData)
    {
        // Has to come first, for the widget fields are null until it has run.
        Bind();
        // Each call of Init adds these handlers, so a second call on the same card would make one
        // click travel twice.
        moveBtn.Clicked += OnClickMove;
        goBtn.Clicked += OnClickGo;
        cityId = data.Id;
        activeTitle.Text = inActiveTitle.Text = data.PlaceName;
        activeInfo.Text = inActiveInfo.Text = data.PlaceInfo;
        // A city that asks for rank 0 shows the name of rank 1; the lock below compares with the
        // unraised number.
        activeReleaseNum.Text = inActiveReleaseNum.Text = DicStatic.GetOfficialRank(Math.Max(1, data.OfficialRequest)).LvName;
        activeMap.Sprite = inActiveMap.Sprite = Mgr.assetMgr.LoadFromResource<Sprite>(eAssetType.Texture, $"CityMap/{cityId}");
        // The first city has none before it, and its line stays empty.
        beforeAdress.Text = beforeData?.PlaceName ?? "";
        // The teaser's ribbon takes the place of the rank it would ask for, which is not drawn beneath it.
        var isTeaser = cityId == TeaserCity;
        moreTitle.Owner.SetActive(isTeaser);
        showNeedTitle.Owner.SetActive(!isTeaser);
        // Hides the label's parent, so that whatever frames the rank goes with it.
        inActiveReleaseNum.Owner.Parent!.SetActive(!isTeaser);

        var here = Player.GetCurrentCityId();
        // Only a city further on than the current one can be locked. With the player in city 1, a
        // city 2 that asks for rank 3 is locked at rank 2 and open at rank 3, while city 1 is open
        // at any rank.
        var isLocked = cityId > here && Player.GetOfficialRank() < data.OfficialRequest;
        activeGo.SetActive(!isLocked);
        inActiveGo.SetActive(isLocked);
        current.SetActive(cityId == here);
        // Both buttons lie under the active half, so a locked card offers neither, and the current
        // city's card has both switched off.
        moveBtn.Owner.SetActive(cityId > here);
        goBtn.Owner.SetActive(cityId < here);
    }

    public void OnClickMove()
    {
        Mgr.audioMgr.PlayTap();
        Test();
    }

    public void OnClickGo() => OnClickMove();

    /// <summary>Travels to this card's city.</summary>
    public void Test()
    {
        QuestHandler.RecordQuest(cityId);
        SceneStatic.ChangeToScene(cityId);
        Mgr.uiMgr.Close<MapPanel>();
        Log.Guard(() => Mgr.analyMgr.OnSceneMap(cityId, Player.GetOfficialRank(), Player.GetRemainDay()));
    }

    private void Bind()
    {
        activeGo = Owner.At("active");
        activeTitle = activeGo.At<Label>("subTitle");
        activeInfo = activeGo.At<Label>("infoTxt");
        activeMap = activeGo.At<Image>("map");
        activeReleaseNum = activeGo.At<Label>("misson/releaseNum");
        current = activeGo.At("current");
        moveBtn = activeGo.At<Button>("MoveBtn");
        goBtn = activeGo.At<Button>("GoBtn");
        inActiveGo = Owner.At("inActive");
        inActiveTitle = inActiveGo.At<Label>("subTitle");
        inActiveInfo = inActiveGo.At<Label>("infoTxt");
        inActiveMap = inActiveGo.At<Image>("map");
        showNeedTitle = inActiveGo.At<Label>("showNeedTitle");
        beforeAdress = inActiveGo.At<Label>("beforeAdress");
        inActiveReleaseNum = inActiveGo.At<Label>("misson/releaseNum");
        moreTitle = inActiveGo.At<Label>("moreTitle");
    }
}
