/*
 * Finds the widgets of the unlock sheet in WhenCreated, by their paths below Owner, and keeps them
 * in fields that UnlockPanel writes to and binds. A field holds null until WhenCreated has run, so
 * nothing may use it earlier. The paths must match the names in the scene tree: a widget that is
 * moved or renamed there needs its path changed here.
 */
namespace Cinnabar.Game.UI;

/// <summary>The widgets of the <see cref="UnlockPanel"/>.</summary>
public sealed class UnlockPanelCom : Component
{
    public LayoutGroup InfoContainerLygp = null!;
    public Image IconImg = null!;
    public Label CoinTxt = null!;
    public Label TitleTxt = null!;
    public Label InfoTxt = null!;
    public Button UnlockBtn = null!;
    public Button AddMoneyBtn = null!;
    public Button CloseBtn = null!;
    public Button CloseBgBtn = null!;

    public SceneObject CountDownRoot = null!;
    public Image countDownFillImage = null!;
    public Label countDownTimeTxt = null!;
    public Button InTimeBtn = null!;
    public Button AddGemBtn = null!;
    public VideoButton RewardBtn = null!;
    public Label gemCountTxt = null!;
    public Label addGemCountTxt = null!;

    protected override void WhenCreated()
    {
        InfoContainerLygp = Owner.At<LayoutGroup>("Root/InfoContainer");
        IconImg = Owner.At<Image>("Root/IconImg");
        // The price is a child of the button, so hiding the button while something is being built
        // hides the price with it.
        CoinTxt = Owner.At<Label>("Root/UnlockBtn/CountTxt");
        TitleTxt = Owner.At<Label>("Root/upbg/TitleTxt");
        InfoTxt = Owner.At<Label>("Root/contentTxt");
        UnlockBtn = Owner.At<Button>("Root/UnlockBtn");
        AddMoneyBtn = Owner.At<Button>("Root/AddMoneyBtn");
        CloseBtn = Owner.At<Button>("Root/CloseBtn");
        CloseBgBtn = Owner.At<Button>("Root/CloseBg");

        // The bar, its time and the three buttons lie below this node, so one SetActive shows or
        // hides them together.
        CountDownRoot = Owner.At("Root/CountDown");
        countDownFillImage = Owner.At<Image>("Root/CountDown/timeBg/fill");
        countDownTimeTxt = Owner.At<Label>("Root/CountDown/timeBg/fill/contentTxt");
        InTimeBtn = Owner.At<Button>("Root/CountDown/BtnGroup/InTimeBtn");
        AddGemBtn = Owner.At<Button>("Root/CountDown/BtnGroup/AddGemBtn");
        RewardBtn = Owner.At<VideoButton>("Root/CountDown/BtnGroup/RewardBtn");
        gemCountTxt = Owner.At<Label>("Root/CountDown/BtnGroup/InTimeBtn/CountTxt");
        addGemCountTxt = Owner.At<Label>("Root/CountDown/BtnGroup/AddGemBtn/CountTxt");
    }
}
