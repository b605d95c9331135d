namespace Cinnabar.Game.UI;

/// <summary>A copy of one of the HUD's float-layer templates. It grows as the camera zooms in, and removes itself.</summary>
public abstract partial class FloatingWidget : AnchoredWidget
{
    protected const float ShrinkSeconds = 0.5f;

    /// <summary>The camera size at which a widget has <see cref="BaseScale"/>.</summary>
    private const float MaxCameraZoom = 30;

    public float duration;
    public float startTime;

    /// <summary>Keeps following the zoom after set-up.</summary>
    public bool changeScale = true;

    /// <summary>The widget has ended, and is closing or gone.</summary>
    public bool isFinish;

    protected float Elapsed => Time.Now - startTime;

    protected virtual float BaseScale => 0.5f;

    protected virtual bool EndsWithTarget => false;

    /// <summary>
    /// The widget asks the player for a tap while it lasts, or answers one: a standing hint gives way to it. Talk waits for
    /// every mark alike.
    /// </summary>
    public virtual bool KeepsTalkOff => false;

    public virtual void ResetScale()
    {
        if (Camera.Main is { } camera)
        {
            Owner.LocalScale = new Vector3(BaseScale * MaxCameraZoom / camera.Size);
        }
    }

    public void ToDestory()
    {
        isFinish = true;
        Owner.Destroy();
    }

    public virtual void SetPosAndDuration(SceneObject? target, Vector3 offset, float dur = 0)
    {
        duration = dur;
        startTime = Time.Now;
        Owner.SetActive(true);
        AnchorTo(target, offset);
        ResetScale();
    }

    protected void ShrinkAway(Ease ease = Ease.OutQuad)
    {
        isFinish = true;
        LetPointerThrough(true);
        Owner.ScaleTo(0, ShrinkSeconds).Eased(ease).Then(Owner.Destroy);
    }

    protected override void LateTick()
    {
        if (EndsWithTarget && !targetTrans.IsAlive())
        {
            ToDestory();
        }

        Follow();
        if (KeepsOffHud || HidesUnderHud)
        {
            Shelter();
        }
    }

    /// <summary>
    /// Takes this frame's place and size at once, for whoever must know where the widget is drawn before its own late turn,
    /// as after the camera has jumped.
    /// </summary>
    public void Follow()
    {
        if (!isFinish && changeScale)
        {
            ResetScale();
        }

        base.LateTick();
        Placed();
        if (HidesUnderHud)
        {
            KeepOnScreen();
        }
    }

    /// <summary>Moves the widget off what it must not lie on, once it has taken its place over its target.</summary>
    protected virtual void Placed() { }
}
