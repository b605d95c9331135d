/*
 * Draws a progress bar by resizing its foreground image. SetProgress stores the target and starts
 * the flash; Tick then moves the bar there in the chosen manner, unless Immediately has already
 * done so. Both go through Show, which alone changes currentProgress and the size. The pivot set
 * in WhenStarted holds one edge still, which gives the bar its direction.
 */
namespace CFramework;

public enum eProgressDirection
{
    Horizontal_LeftToRight,
    Horizontal_RightToLeft,
    Vertical_TopToBottom,
    Vertical_BottomToTop,
}

public enum eVuixProgressBarAnimType
{
    Smooth,
    Anim,
    Immediately,
}

/// <summary>A bar whose foreground grows towards a value, and flashes when the value changes.</summary>
public sealed class VuixProgressBarCom : Component
{
    /// <summary>
    /// Ends the approach with a jump, since steps by a share of the way left shrink and might never
    /// arrive exactly.
    /// </summary>
    private const float SnapDistance = 0.05f;
    private const float FlashWhiteness = 0.7f;
    private const float FlashSeconds = 0.7f;

    /// <summary>For one frame at 120 a second: the share of the way left (Smooth), or a step in canvas units (Anim).</summary>
    public float smooth;

    public Image fg = null!;
    public Image? bg;
    public Label? numberTxt;

    /// <summary>The full size of the foreground; 0 has it measured.</summary>
    public float fgWidth, fgHeight;

    public eProgressDirection directionType;
    public eVuixProgressBarAnimType animType;

    private Color origColor;

    public float targetProgress { get; private set; }

    public float currentProgress { get; private set; }

    /// <summary>
    /// Relies on the enum's order: both horizontal directions must stay ahead of the vertical ones.
    /// </summary>
    private bool IsHorizontal => directionType <= eProgressDirection.Horizontal_RightToLeft;

    private float FullLength => IsHorizontal ? fgWidth : fgHeight;

    public void SetProgress(float v, eVuixProgressBarAnimType type, string? numStr = null)
    {
        animType = type;
        numberTxt?.Text = numStr ?? "";
        if (string.IsNullOrEmpty(numStr))
        {
            numberTxt?.Owner.SetActive(false);
        }

        // Rounding to hundredths turns 0.125 into 0.13, so changes too small to alter the second
        // decimal neither flash nor move the bar.
        targetProgress = MathF.Round(Math.Clamp(v, 0, 1), 2, MidpointRounding.AwayFromZero);
        // The comparison is with the value on show, not the last target, so a repeated call while
        // the bar still moves flashes again. Stopping the earlier fade keeps two tweens from
        // setting the colour at once.
        if (currentProgress != targetProgress)
        {
            fg.StopTweens();
            fg.Color = Color.Lerp(origColor, Color.White, FlashWhiteness);
            fg.TintTo(origColor, FlashSeconds);
        }

        if (type == eVuixProgressBarAnimType.Immediately)
        {
            Show(targetProgress);
        }
    }

    /// <summary>
    /// The colour is read before a flash can tint it; every flash fades back to this one.
    /// </summary>
    protected override void WhenCreated() => origColor = fg.Color;

    protected override void WhenStarted()
    {
        Measure();
        fg.Area.Pivot = directionType switch
        {
            eProgressDirection.Horizontal_LeftToRight => Align.Left.Fraction(),
            eProgressDirection.Horizontal_RightToLeft => Align.Right.Fraction(),
            eProgressDirection.Vertical_TopToBottom => Align.Top.Fraction(),
            _ => Align.Bottom.Fraction(),
        };
    }

    protected override void Tick()
    {
        if (currentProgress == targetProgress)
        {
            return;
        }

        var shown = (IsHorizontal ? fg.Area.Width : fg.Area.Height) / FullLength;
        // In Smooth mode a smooth of 0 means no animation, so the bar jumps at once.
        if (MathF.Abs(currentProgress - targetProgress) < SnapDistance
            || (animType, smooth) is (eVuixProgressBarAnimType.Smooth, 0))
        {
            Show(targetProgress);
        }
        else if (animType == eVuixProgressBarAnimType.Smooth)
        {
            Show(float.Lerp(shown, targetProgress, PerFrame.Share(smooth)));
        }
        else if (animType == eVuixProgressBarAnimType.Anim && smooth > 0)
        {
            // Dividing by the full length turns canvas units into a fraction: 4 units for one
            // tuned frame on a bar 200 long give 0.02. The clamp stops the last step at the
            // target, in either direction.
            var step = smooth * Time.TunedFrames / FullLength;
            Show(shown + Math.Clamp(targetProgress - shown, -step, step));
        }
    }

    private void Measure()
    {
        // Only a size of 0 is measured, so later calls keep the first result though the foreground
        // has since shrunk.
        fgWidth = fgWidth == 0 ? fg.Area.Width : fgWidth;
        fgHeight = fgHeight == 0 ? fg.Area.Height : fgHeight;
    }

    private void Show(float progress)
    {
        // A value may be set before the bar has started, and must not be taken for its full size.
        Measure();
        currentProgress = progress;
        // Only the bar's own axis changes: at 0.25 a full width of 200 becomes 50 and the height
        // stays.
        fg.Area.Size = IsHorizontal ? new(fgWidth * progress, fg.Area.Height) : new(fg.Area.Width, fgHeight * progress);
    }
}
