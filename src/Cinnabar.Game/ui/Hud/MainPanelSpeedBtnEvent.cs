namespace Cinnabar.Game.UI;

/// <summary>
/// Runs the game five times as fast while held, out of a gauge that refills by itself or, at once, for a video.
/// </summary>
public sealed class MainPanelSpeedBtnEvent : LoopingIcon, IPressReceiver
{
    public const float HeldTimeScale = 5;

    /// <summary>Real seconds of a hold at speed after which the player has seen what the button does.</summary>
    public const float LearnedAfter = 1;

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

    /// <summary>The player has held this button long enough to see the game run faster.</summary>
    public bool HasBeenHeld { get; private set; }

    private float downSince;

    /// <summary>The gauge ran dry under a press that has not yet been let go: the refill's offer waits for it.</summary>
    private bool offerDue;

    /// <summary>
    /// The word that says to hold the button is for those who have not: it goes once they have, and it does not come back. On
    /// the dock it goes once the first lessons, which teach the button, are over too; a lesson's own copy, which the hand
    /// points at, keeps it until it is held there.
    /// </summary>
    private bool ShowsHoldTag => !HasBeenHeld && (hand is not null || !DataStatic.tutorial.HasFinishBeginTutorial());

    /// <summary>The dock's button holds the player's gauge; a lesson's copy, with its hand, holds one of its own.</summary>
    private bool HoldsThePlayersGauge => hand is null;

    public void WhenPressed(PointerEvent pointer)
    {
        hand?.SetActive(false);
        if (CurContainer > 0)
        {
            Time.Scale = HeldTimeScale;
            isDown = true;
            downSince = Time.Real;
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

    protected override void WhenEnabled()
    {
        hand?.SetActive(true);
        ShowHoldTag();
    }

    protected override void WhenStarted()
    {
        EvtDispatcher.AddListener(Events.OnTutorial, OnTutorial);
        if (HoldsThePlayersGauge)
        {
            CurContainer = DataStatic.player.GetSpeedGauge(CurContainer, addCount, MaxContainer);
        }
    }

    protected override void Tick()
    {
        Change(CurContainer > OpenTween ? 1 : 0);
        effect.SetActive(isDown);
        HasBeenHeld |= isDown && Time.Real - downSince >= LearnedAfter;
        ShowHoldTag();
        CurContainer = Math.Min(MaxContainer, CurContainer + ((isDown ? -subtractCount : addCount) * Time.Delta));
        if (HoldsThePlayersGauge)
        {
            DataStatic.player.KeepSpeedGauge(CurContainer);
        }

        fillImage.Fill = CurContainer / MaxContainer;
        fullImage.Owner.SetActive(CurContainer >= MaxContainer);
        if (isDown && CurContainer <= 0)
        {
            RunDry();
        }

        if (offerDue && !Pointer.IsHeld)
        {
            offerDue = false;
            BonusPanel.ShowBonusPanel(eBonusType.GameBoost, 0, 0, AddBoostCallBack, false);
        }
    }

    protected override void WhenDisabled() => OnContainerLess();

    protected override void WhenDestroyed() => EvtDispatcher.RemoveListener(Events.OnTutorial, OnTutorial);

    private void ShowHoldTag() => Owner.Child("Hold")?.SetActive(ShowsHoldTag);

    // The offer comes once the press is let go: opened under the hold, it broke into it, and the release that followed landed
    // on whatever it had brought under the pointer.
    private void RunDry()
    {
        OnContainerLess();
        offerDue = DataStatic.tutorial.HasFinishBeginTutorial();
    }
}
