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

    /// <summary>Darkens the whole screen, or clears it.</summary>
    public void ShowMask(bool flag, bool showHand)
    {
        SupportBehavior.RemoveUpdateAction(OnHoleAnimFrame);
        m_panel.HandGo.SetActive(showHand);
        pointedWidget = litWidget = null;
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

    public void InitCircle(Vector3 pos) => InitHole(eCenterType.Circle, pos, new Vector2(HoleRadius));

    public void InitRect(Vector3 pos, Vector2 size) => InitHole(eCenterType.Rect, pos, size / 2);

    public void MoveHoleTo(Vector3 pos)
    {
        center = pos.XY();
        RefitHole();
        PlaceHand(center);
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
