using Cinnabar.Engine.Navigation;

namespace Cinnabar.Game.UI;

/// <summary>Something that a prisoner wants and will pay for, if the player taps it in time.</summary>
public sealed class PrisonerNeedCom : NumberedWidget
{
    private const float ThanksDelay = 1;
    private const float EmotionSeconds = 5;

    public Button clickBtn = null!;
    public Image iconImage = null!;
    public int iconIndex = 1;
    public int money;
    public bool isSuccess;

    private float clickTime;

    protected override bool EndsWithTarget => true;

    public override bool KeepsTalkOff => true;

    protected override bool KeepsOffHud => true;

    public void SetProgress(Vector3 offset, SceneObject target, int index, int money, float dur, bool changeScale, int i)
    {
        clickBtn.Clicked += OnClickBtn;
        id = i;
        iconIndex = index;
        this.money = money;
        this.changeScale = changeScale;
        iconImage.Sprite = Mgr.assetMgr.LoadFromResource<Sprite>(eAssetType.Texture, $"PrisonerNeed/{index}");
        SetPosAndDuration(target, offset, dur);
        iconImage.Owner.ShakeRotation(1, 20, 4, 50).Looped();
    }

    public void OnClickBtn()
    {
        if (isFinish || !targetTrans.IsAlive())
        {
            return;
        }

        clickTime = Time.Now;
        isSuccess = isFinish = true;
        Owner.LocalScale = Vector3.Zero;
        // Paid as every spot in the city pays: told over the prisoner, its coins flying from him. Paid straight into the
        // counter, the chicken leg's 100 was on the figure while its coins were still at his feet.
        CityCom.DropCoins(money, targetTrans.DrawnPosition() + new Vector3(0, 3, 0));
    }

    public void OnSuccess() => ShowEmotion([1, 7, 8]);

    public void OnFailed() => ShowEmotion([4, 5, 6]);

    protected override void Tick()
    {
        if (!isFinish && Elapsed >= duration)
        {
            OnFailed();
            ToDestory();
        }
        else if (isSuccess && Time.Now - clickTime >= ThanksDelay)
        {
            OnSuccess();
            ToDestory();
        }
    }

    private void ShowEmotion(int[] faces) => GameEvents.OnShowEmotion.Raise(
        targetTrans!, new Vector3(0, 4, 0), RandomUtils.GetRand(faces), EmotionSeconds, true, id);
}
