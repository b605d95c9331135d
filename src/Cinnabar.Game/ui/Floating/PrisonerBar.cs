namespace Cinnabar.Game.UI;

/// <summary>A small upright bar over a prisoner: it marks the new level at once, and lets the fill rise to the mark.</summary>
public abstract class PrisonerBar : NumberedWidget
{
    public Image fillImage = null!;
    public Image fillMaskImage = null!;
    public Image fullImage = null!;

    public void SetFill(float curfill, float fill)
    {
        SlideUp(fillImage, curfill);
        SlideUp(fillMaskImage, fill);
        fillImage.Area.SlideTo(fillMaskImage.Area.Offset, duration).Then(() => fullImage.Owner.SetActive(fill >= 1));
    }

    protected void Show(float curfill, float afterFill, Vector3 offset, SceneObject target, float dur, int i)
    {
        id = i;
        SetPosAndDuration(target, offset, dur);
        SetFill(curfill, afterFill);
    }

    protected override void CloseById() => ShrinkAway(Ease.InBack);

    protected override void Tick()
    {
        if (!isFinish && Elapsed > duration)
        {
            ShrinkAway(Ease.InBack);
        }
    }

    // The images are as tall as the bar and slide up into its clipped window.
    private static void SlideUp(Image image, float fraction) =>
        image.Area.Offset = new Vector2(0, image.Area.Height * (Math.Clamp(fraction, 0, 1) - 1));
}
