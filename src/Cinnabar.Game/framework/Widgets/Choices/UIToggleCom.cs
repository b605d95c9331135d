/*
 * Flips its state on each click of btn: Toggle calls SetEnable, which stores the flag and has
 * Refresh tween the track's colour and the knob's place. Code can also call SetEnable directly.
 */
namespace CFramework;

/// <summary>An on/off switch whose knob slides along a track that changes colour.</summary>
public sealed class UIToggleCom : Component
{
    private const float SlideSeconds = 0.3f;

    /// <summary>The knob.</summary>
    public SceneObject button = null!;

    public Image bgImg = null!;
    public Button btn = null!;
    public Color enable;
    public Color disable;
    public Vector3 enableVec;
    public Vector3 disableVec;
    public bool isEnable = true;
    public Action<bool>? toggleCallback;

    public void Toggle() => SetEnable(!isEnable, immediate: false);

    public void SetEnable(bool flag, bool immediate)
    {
        isEnable = flag;
        Refresh(immediate);
    }

    public void Refresh(bool immediate)
    {
        // Stops the tweens of an earlier switch, which would otherwise pull against the new ones.
        bgImg.StopTweens();
        button.StopTweens();
        var fade = bgImg.TintTo(isEnable ? enable : disable, SlideSeconds);
        var slide = button.MoveLocalTo(isEnable ? enableVec : disableVec, SlideSeconds);
        if (immediate)
        {
            fade.Finish();
            slide.Finish();
        }

        // Runs on each refresh, even if the state is unchanged, so a handler that calls SetEnable
        // unconditionally would recurse.
        toggleCallback?.Invoke(isEnable);
    }

    protected override void WhenStarted() => btn.Clicked += Toggle;

    protected override void WhenDestroyed() => btn.Clicked -= Toggle;
}
