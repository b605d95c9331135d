namespace Cinnabar.Game.UI;

/// <summary>
/// Runs the game five times as fast while held, out of a gauge that refills by itself or, at once, for a video.
/// </summary>
public sealed class MainPanelSpeedBtnEvent : LoopingIcon, IPressReceiver
{
    public const float HeldTimeScale = 5;

    public SceneObject effect = null!;
    public Image fillImage = null!;
    public Image fullImage = null!;

    /// <summary>The ring, which pulses while the gauge is above <see cref="OpenTween"/>.</summary>
    public SceneObject CircleTrans = null!;

    public SceneObject? hand;
    public float OpenTween = 700;
    public float MaxContainer = 1000;
    public float CurContainer = 10;

    /// <summary>The drain and the refill, per second of game time.</summary>
    public float subtractCount = 20;

    public float addCount = 8;
    public bool isDown;

    public void WhenPressed(PointerEvent pointer)
    {
        hand?.SetActive(false);
        if (CurContainer > 0)
        {
            Time.Scale = HeldTimeScale;
            isDown = true;
        }
    }

    public void WhenReleased(PointerEvent pointer)
    {
        hand?.SetActive(true);
        OnContainerLess();
    }

    public void AddBoostCallBack(bool granted)
    {
        if (granted)
        {
            CurContainer = MaxContainer;
        }
    }

    public void OnTutorial(object[] args) => OnContainerLess();

    /// <summary>Back to normal speed.</summary>
    public void OnContainerLess()
    {
        effect.SetActive(false);
        isDown = false;
        Time.Scale = 1;
    }

    protected override Tween? Animate(int state)
    {
        CircleTrans.LocalScale = Vector3.One;
        return state == 0 ? null : CircleTrans.ScaleTo(1.22f, 1).BackAndForth();
    }

    protected override void WhenEnabled() => hand?.SetActive(true);

    protected override void WhenStarted() => EvtDispatcher.AddListener(Events.OnTutorial, OnTutorial);

    protected override void Tick()
    {
        Change(CurContainer > OpenTween ? 1 : 0);
        effect.SetActive(isDown);
        CurContainer = Math.Min(MaxContainer, CurContainer + ((isDown ? -subtractCount : addCount) * Time.Delta));
        fillImage.Fill = CurContainer / MaxContainer;
        fullImage.Owner.SetActive(CurContainer >= MaxContainer);
        if (isDown && CurContainer <= 0)
        {
            RunDry();
        }
    }

    protected override void WhenDisabled() => OnContainerLess();

    protected override void WhenDestroyed() => EvtDispatcher.RemoveListener(Events.OnTutorial, OnTutorial);

    private void RunDry()
    {
        OnContainerLess();
        if (DataStatic.tutorial.HasFinishBeginTutorial())
        {
            BonusPanel.ShowBonusPanel(eBonusType.GameBoost, 0, 0, AddBoostCallBack, false);
        }
    }
}
