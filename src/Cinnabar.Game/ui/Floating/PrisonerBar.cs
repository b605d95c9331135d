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

    /// <summary>How many bars' widths a bar may stand aside from its prisoner to find room.</summary>
    private const int FarthestAside = 3;

    /// <summary>Where the bar lies on the screen.</summary>
    public Rect Box => Owner.Children[0].Area.ScreenRect;

    protected override void CloseById() => ShrinkAway(Ease.InBack);

    protected override void LateTick()
    {
        base.LateTick();
        if (!isFinish)
        {
            StandAside();
        }
    }

    protected override void Tick()
    {
        if (!isFinish && Elapsed > duration)
        {
            ShrinkAway(Ease.InBack);
        }
    }

    // A crowd bathing together would raise a thicket of bars on one another. Each stands aside, a bar's width at a time,
    // from those raised before it, and one that finds no room near its prisoner waits unseen until it does.
    private void StandAside()
    {
        var box = Box;
        var step = box.Width + BubbleCom.Gap;
        for (var i = 0; i <= 2 * FarthestAside; i++)
        {
            var shift = step * ((i + 1) / 2) * (i % 2 == 0 ? 1 : -1);
            var aside = new Vector2(shift, 0);
            if (!LiesOnAnOlderBar(new Rect(box.Min + aside, box.Max + aside)))
            {
                Owner.Position += new Vector3(shift, 0, 0);
                Owner.GetOrAdd<GroupAlpha>().Alpha = IsSheltered ? 0 : 1;
                return;
            }
        }

        Owner.GetOrAdd<GroupAlpha>().Alpha = 0;
    }

    private bool LiesOnAnOlderBar(Rect box)
    {
        foreach (var other in Owner.Parent!.Children)
        {
            if (other == Owner)
            {
                return false;
            }

            if (other.ActiveSelf && other.Get<PrisonerBar>() is { isFinish: false } bar
                && bar.Owner.Get<GroupAlpha>() is not { Alpha: 0 } && !bar.Box.Grow(BubbleCom.Gap / 2).Intersect(box).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }

    // The images are as tall as the bar and slide up into its clipped window.
    private static void SlideUp(Image image, float fraction) =>
        image.Area.Offset = new Vector2(0, image.Area.Height * (Math.Clamp(fraction, 0, 1) - 1));
}
