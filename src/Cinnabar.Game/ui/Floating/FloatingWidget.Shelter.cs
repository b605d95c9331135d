namespace Cinnabar.Game.UI;

// Nothing drawn over the city lies on the HUD: a face or a bar over a person there would seem to be a button's, and hides
// until the camera or its owner moves it clear. A mark that the player taps, or would take for one, hides as well on
// another such mark: a tap there would be a guess between the two. Its time is kept while it hides, for a while, for it
// could not be answered while unseen; one kept out of sight for long goes as it would have.
public abstract partial class FloatingWidget
{
    /// <summary>The longest that a hidden mark's time stands still, as long as a line of talk waits for room.</summary>
    private const float LongestKept = 6;

    private float kept;

    /// <summary>
    /// Whether a box on the screen lies under the HUD's own buttons and bars; null for a widget shown without it.
    /// </summary>
    public Func<Rect, bool>? isUnderHud;

    /// <summary>The mark is hidden, and cannot be tapped, until it has room.</summary>
    public bool IsSheltered { get; private set; }

    /// <summary>A mark that asks for a tap, or looks as though it did.</summary>
    protected virtual bool KeepsOffHud => false;

    /// <summary>Hides while it lies on the HUD's buttons and bars; talk finds its own room instead.</summary>
    protected virtual bool HidesUnderHud => true;

    /// <summary>A standing hint gives way to a mark that comes and goes; of two alike the older keeps its place.</summary>
    protected virtual bool GivesWay => false;

    /// <summary>
    /// One of many alike over a crowd, such as the faces at the gate after a verdict: it hides while it lies on an older one,
    /// for a pile of them reads as none.
    /// </summary>
    protected virtual bool WaitsForItsKind => false;

    /// <summary>Where the mark's drawn parts lie on the screen; empty while it shows nothing.</summary>
    public Rect DrawnBox()
    {
        var pieces = ScreenPieces.Drawn(Owner);
        if (pieces.Count == 0)
        {
            return default;
        }

        var (min, max) = (pieces[0].Min, pieces[0].Max);
        foreach (var piece in pieces)
        {
            (min, max) = (Vector2.Min(min, piece.Min), Vector2.Max(max, piece.Max));
        }

        return new Rect(min, max);
    }

    private void Shelter()
    {
        // One that waited hidden for an older of its kind goes unseen: shown as it shrank, it came up on the older after all.
        if (isFinish && IsSheltered && WaitsForItsKind)
        {
            return;
        }

        // A mark that the player has begun to press stays until he lets go, or his tap would be lost with it.
        var box = isFinish || Owner.Scale.X <= 0 || IsPressed() ? default : DrawnBox();
        // A mark over someone off the screen hides with him, and keeps its time by the rule for every mark: only while the HUD
        // or another mark lies on it.
        var covered = !box.IsEmpty && (isUnderHud?.Invoke(box) == true || (KeepsOffHud && LiesOnAnotherMark(box))
            || (WaitsForItsKind && LiesOnAnOlderOfItsKind(box)));
        var hidden = covered || (!box.IsEmpty && isOffScreen);
        if (covered && KeepsOffHud && kept < LongestKept)
        {
            startTime += Time.Delta;
            kept += Time.Delta;
        }

        if (hidden != IsSheltered)
        {
            IsSheltered = hidden;
            Owner.GetOrAdd<GroupAlpha>().Alpha = hidden ? 0 : 1;
            Owner.GetAllBelow<Button>().ForEach(button => button.Interactable = !hidden);
            LetPointerThrough(hidden || isFinish);
        }
    }

    /// <summary>
    /// A mark that shows nothing, or has ended, is no longer there for the pointer: a click on its spot belongs to the room or
    /// the person under it, or to a mark shown beneath.
    /// </summary>
    protected void LetPointerThrough(bool through) => Owner.GetOrAdd<GroupAlpha>().CatchesPointer = !through;

    private bool IsPressed() => !IsSheltered && Owner.GetAllBelow<Button>().Exists(button => button.IsPressed);

    /// <summary>Whether a mark that this one gives way to lies on the box.</summary>
    protected bool LiesOnAnotherMark(Rect box)
    {
        var older = true;
        foreach (var other in Owner.Parent!.Children)
        {
            older &= other != Owner;
            if (other != Owner && other.ActiveSelf
                && other.Get<FloatingWidget>() is { isFinish: false, IsSheltered: false } mark && Yields(mark, older))
            {
                mark.Follow();
                if (other.Scale.X > 0 && !mark.DrawnBox().Intersect(box.Grow(BubbleCom.Gap)).IsEmpty)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private bool LiesOnAnOlderOfItsKind(Rect box)
    {
        foreach (var other in Owner.Parent!.Children)
        {
            if (other == Owner)
            {
                return false;
            }

            // One shrinking away is still drawn, and holds the next back until it has gone.
            if (other.ActiveSelf && other.Get<FloatingWidget>() is { IsSheltered: false } mark && mark.GetType() == GetType()
                && other.Scale.X > 0)
            {
                mark.Follow();
                if (mark.DrawnBox().Overlaps(box))
                {
                    return true;
                }
            }
        }

        return false;
    }

    // A standing hint gives way as well to a face over a person, which asks for no tap but would hide the hint's hammer.
    private bool Yields(FloatingWidget mark, bool older) => mark.KeepsOffHud
        ? (GivesWay && !mark.GivesWay) || (GivesWay == mark.GivesWay && older)
        : GivesWay && !mark.GivesWay && mark.KeepsTalkOff;
}
