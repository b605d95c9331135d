namespace Cinnabar.Game.Tutorial;

// The mask, its hole and the hand.
public sealed partial class TutorialPanel
{
    public const float HoleRadius = 200;

    private const float OpeningRadius = 2000;
    private const float ClearRadius = 6000;
    private const float ShrinkPerFrame = 100;
    private const float RectEaseShare = 0.1f;
    private const float RectSnapDistance = 10;
    private const float RectMargin = 14;

    /// <summary>How far a sign's plate, and the light's own soft edge, reach past the words of its name.</summary>
    private const float PlateMargin = 24;

    /// <summary>Darkens the whole screen, or clears it.</summary>
    public void ShowMask(bool flag, bool showHand)
    {
        SupportBehavior.RemoveUpdateAction(OnHoleAnimFrame);
        m_panel.HandGo.SetActive(showHand);
        pointedWidget = litWidget = null;
        litThings = [];
        eCenterType = eCenterType.Circle;
        target = halfSize = new Vector2(flag ? 0 : ClearRadius);
        MoveHoleTo(Vector3.Zero);
    }

    /// <summary>Puts the mask up as it was, or takes it away.</summary>
    public void ShowMask(bool flag) => m_panel.BGImgBtn.Owner.SetActive(flag);

    public void CheckHandClose() => m_panel.HandGo.SetActive(false);

    /// <summary>Opens a wide hole that closes in on a place.</summary>
    /// <param name="size">Of a rectangular hole; all round ones are alike.</param>
    public void SetMaskHoleTo(Vector3 pos, Vector3 size, eCenterType centerType, bool showHand)
    {
        (litWidget, holeMargin) = (null, RectMargin);
        if (centerType == eCenterType.Rect)
        {
            InitRect(pos, size.XY());
        }
        else
        {
            InitCircle(pos);
        }

        m_panel.HandGo.SetActive(showHand);
        MoveHoleTo(pos);
        SupportBehavior.AddUpdateAction(OnHoleAnimFrame);
    }

    public void InitCircle(Vector3 pos) => InitHole(eCenterType.Circle, pos, new Vector2(RadiusAt(pos.XY())));

    /// <summary>
    /// The radius of a round hole: wide enough for the whole plate of a sign whose name it lights, since a light that cut the
    /// name short would seem to point at half a word.
    /// </summary>
    public static float RadiusAt(Vector2 middle)
    {
        var radius = HoleRadius;
        if (Camera.Main is not { } camera)
        {
            return radius;
        }

        foreach (var sign in UnlockSignalCom.Standing)
        {
            if (sign.NameOnScreen(camera) is { IsEmpty: false } name && Vector2.Distance(name.Center, middle) < HoleRadius)
            {
                var plate = name.Grow(PlateMargin);
                Vector2[] corners = [plate.Min, plate.Max, new(plate.Min.X, plate.Max.Y), new(plate.Max.X, plate.Min.Y)];
                foreach (var corner in corners)
                {
                    radius = Math.Max(radius, Vector2.Distance(corner, middle) + PlateMargin);
                }
            }
        }

        return radius;
    }

    public void InitRect(Vector3 pos, Vector2 size) => InitHole(eCenterType.Rect, pos, size / 2);

    public void MoveHoleTo(Vector3 pos)
    {
        center = tapPoint = pos.XY();
        if (eCenterType == eCenterType.Circle && litThings.Length > 0)
        {
            FitCircleToThings(tapPoint);
        }

        RefitHole();
        PlaceHand(tapPoint);
        KeepTalkOff(Rect.Around(center, 2 * target));
        CutHole();
    }

    public void ChangeBlackImage(bool open, float dur, Action? act) =>
        m_panel.BlackImg.FadeTo(open ? 1 : 0, dur).Then(() => act?.Invoke());

    private void InitHole(eCenterType shape, Vector3 pos, Vector2 finalHalfSize) =>
        (eCenterType, center, target, halfSize) = (shape, pos.XY(), finalHalfSize, new Vector2(OpeningRadius));

    private void OnHoleAnimFrame()
    {
        var isRound = eCenterType == eCenterType.Circle;
        halfSize = isRound
            ? halfSize - new Vector2(ShrinkPerFrame * Time.TunedFrames)
            : Vector2.Lerp(halfSize, target, PerFrame.Share(RectEaseShare));
        if (halfSize.X - target.X <= (isRound ? 0 : RectSnapDistance))
        {
            halfSize = target;
            m_panel.HandGo.SetActive(isRound || m_panel.HandGo.ActiveSelf);
            SupportBehavior.RemoveUpdateAction(OnHoleAnimFrame);
        }

        CutHole();
    }

    private void CutHole()
    {
        if (eCenterType == eCenterType.Circle)
        {
            m_panel.MaskMaterial.CutCircle(center, halfSize.X);
        }
        else
        {
            m_panel.MaskMaterial.CutRectangle(Rect.Around(center, 2 * halfSize).Grow(holeMargin));
        }
    }
}
