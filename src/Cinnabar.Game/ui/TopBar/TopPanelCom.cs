/*
 * Finds the scene objects and widgets of the top bar by their paths in the template when the
 * component is created, and keeps them in public fields. WhenCreated hands each of the three
 * containers to its own Bind method, then takes the effects and the two masks itself. TopPanel
 * works through these fields: it hooks the clicks, shows the notes and raises the masks. The paths
 * are plain strings that the compiler can't check, so a node renamed or moved in the template must
 * be followed here.
 */
namespace Cinnabar.Game.UI;

/// <summary>The widgets of the top bar's template.</summary>
public sealed class TopPanelCom : Component
{
    /// <summary>
    /// Like the fields below, this is null until WhenCreated has run, whatever its type says: null!
    /// only quiets the compiler, so nothing may read the fields earlier.
    /// </summary>
    public SceneObject EconomyContainer = null!;
    public Image BGImg = null!;
    public Image CoinIconImg = null!;
    public Button CoinBtn = null!;
    public Button AddCoinBtn = null!;
    public Label CoinNumTxt = null!;
    public Image GemIconImg = null!;
    public Button GemBtn = null!;
    public Label GemNumTxt = null!;
    public Label TotalRewardNumTxt = null!;
    public Label OfficialLevelBuffTxt = null!;
    public SceneObject ShowCoinInfo = null!;
    public SceneObject ShowGemInfo = null!;

    public SceneObject PrisonerContainer = null!;
    public Button PrisonerBtn = null!;
    public Image ProgressBGImg = null!;
    public Image PrisonerIconImg = null!;
    public Label PrisonerNumTxt = null!;
    public SceneObject ShowPrisonerInfo = null!;
    public Label OfficialExpeTxt = null!;

    public SceneObject OfficialContainer = null!;
    public Button OfficialBtn = null!;
    public SceneObject OfficialReach = null!;
    public SceneObject OfficialUnReach = null!;
    public Label OfficialNumTxt = null!;
    public Image OfficialFullImg = null!;
    public Image OfficialFillImg = null!;

    public SceneObject CoinPrefab = null!;
    public SceneObject GemPrefab = null!;
    public SceneObject ExpEffect = null!;
    public SceneObject ExpEnterEffect = null!;
    public SceneObject MoveMask = null!;
    public Image NightMask = null!;

    protected override void WhenCreated()
    {
        BindEconomy(Owner.At("Root/EconomyContainer"));
        BindPrison(Owner.At("Root/PrisonerContainer"));
        BindRank(Owner.At("Root/OfficialContainer"));
        CoinPrefab = Owner.At("Root/EffectLayer/CoinEff");
        GemPrefab = Owner.At("Root/EffectLayer/GemEff");
        ExpEffect = Owner.At("Root/EffectLayer/MagicMissileSoftFire");
        ExpEnterEffect = Owner.At("Root/EffectLayer/StarEffect");
        // Both masks hang beside Root and not under it, so their paths don't start with it.
        MoveMask = Owner.At("Mask");
        NightMask = Owner.At<Image>("NightMask");
    }

    private void BindEconomy(SceneObject container)
    {
        var plate = container.At("BGImg");
        EconomyContainer = container;
        BGImg = plate.Need<Image>();
        CoinIconImg = plate.At<Image>("CoinIcon");
        // The picture is its own button: image and button are two components of one node, so
        // switching that node off takes both away. The gem below is built the same way.
        CoinBtn = plate.At<Button>("CoinIcon");
        AddCoinBtn = plate.At<Button>("AddCoinImg");
        CoinNumTxt = plate.At<Label>("CoinNumTxt");
        GemIconImg = plate.At<Image>("GemIcon");
        GemBtn = plate.At<Button>("GemIcon");
        GemNumTxt = plate.At<Label>("GemNumTxt");
        TotalRewardNumTxt = plate.At<Label>("TotalRewardNumTxt");
        OfficialLevelBuffTxt = plate.At<Label>("OfficialLevelBuffTxt");
        ShowCoinInfo = container.At("ShowCoinInfo");
        ShowGemInfo = container.At("ShowGemInfo");
    }

    private void BindPrison(SceneObject container)
    {
        PrisonerContainer = container;
        PrisonerBtn = container.At<Button>("BGImg");
        ProgressBGImg = container.At<Image>("BGImg/ProgressBGImg");
        PrisonerIconImg = container.At<Image>("BGImg/PrisonerIcon");
        PrisonerNumTxt = container.At<Label>("BGImg/PrisonerNumTxt");
        ShowPrisonerInfo = container.At("ShowInfo");
        // In spite of its name this label hangs in the prisoners' container, so BindRank would not
        // find it under its own.
        OfficialExpeTxt = container.At<Label>("Expe");
    }

    private void BindRank(SceneObject container)
    {
        OfficialContainer = container;
        OfficialBtn = container.At<Button>("BGImg");
        OfficialReach = container.At("BGImg/Reach");
        OfficialUnReach = container.At("BGImg/UnReach");
        // This lookup and the two after it start from OfficialUnReach, which must be set before
        // them. The label shares its node name with the one in BindPrison; only the parent tells
        // them apart.
        OfficialNumTxt = OfficialUnReach.At<Label>("PrisonerNumTxt");
        OfficialFullImg = OfficialUnReach.At<Image>("ProgressFullImg");
        OfficialFillImg = OfficialUnReach.At<Image>("ProgressFillImg");
    }
}
