/*
 * Tells a short press from a hold by the time since the press began. WhenStarted hooks OnClickDown
 * and OnClickUp to the object's UIEventListener; between the two, Tick watches the clock and
 * clicks repeatedly once the press counts as a hold. A press that never became a hold clicks on
 * release instead. Both ways need isActive and end in Click, which runs the callback before the
 * effect.
 */
namespace CFramework;

/// <summary>A button that clicks once on a short press, and again and again, ever faster, while it is held.</summary>
public sealed class UIMultiClickButton : Component
{
    public const float MIN_CLICK_GAP = 0.05f;
    public const float MAX_CLICK_GAP = 0.5f;

    private const float FirstGap = 0.2f;
    private const float GapStep = 0.1f;
    private const float SquashedScale = 0.9f;
    private const float SquashSeconds = 0.3f;

    private static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f, 0.6f);

    public bool isActive;
    public Image bg = null!;
    public ParticleEmitter? clickEff;
    public Action? callback;

    private float currentGap = FirstGap;
    private float lastTriggerTime;
    private float startTapTime;
    private bool isPressed;
    private bool isLongTap;

    public void SetCallback(Action? cb) => callback = cb;

    public void SetActive(bool flag)
    {
        bg.Color = flag ? Color.White : Dimmed;
        isActive = flag;
    }

    public void OnClickDown(SceneObject go)
    {
        isPressed = true;
        isLongTap = false;
        startTapTime = Time.Now;
    }

    public void OnClickUp(SceneObject go)
    {
        // The next hold starts slow again: from 0.5 s the gaps shrink to 0.4, 0.3, 0.2 and 0.1,
        // then stay at 0.05.
        currentGap = MAX_CLICK_GAP;
        isPressed = false;
        if (!isLongTap && isActive)
        {
            Click();
        }
    }

    public void PlayEffect()
    {
        if (clickEff.IsAlive())
        {
            // Repeats can come 0.05 s apart, well within the 0.3 s spring back, so the running
            // tween is stopped before the next squash.
            Owner.StopTweens();
            Owner.LocalScale = new Vector3(SquashedScale);
            Owner.ScaleTo(1, SquashSeconds);
            clickEff.Owner.SetActive(true);
            clickEff.Play();
        }
    }

    protected override void WhenStarted()
    {
        var listener = UIEventListener.Get(Owner);
        listener.onDown += OnClickDown;
        listener.onUp += OnClickUp;
    }

    protected override void Tick()
    {
        if (!isPressed || !isActive)
        {
            return;
        }

        // Once set, this stays true until the next press, so the release after a hold adds no
        // extra click.
        isLongTap |= Time.Now - startTapTime > currentGap;
        if (isLongTap && Time.Now - lastTriggerTime > currentGap)
        {
            currentGap = Math.Clamp(currentGap - GapStep, MIN_CLICK_GAP, MAX_CLICK_GAP);
            lastTriggerTime = Time.Now;
            Click();
        }
    }

    private void Click()
    {
        callback?.Invoke();
        PlayEffect();
    }
}
