namespace Cinnabar.Game.UI;

/// <summary>Marks the room of a zone that has the cheapest purchase, while the player can afford it.</summary>
public sealed class ZoneTipContainerCom : FloatingWidget
{
    private const int NoMark = 0;
    private const int UnlockMark = 1;
    private const int UpgradeMark = 2;

    /// <summary>The share of a figure's height that its head and hat take, from the top.</summary>
    private const float HeadShare = 0.4f;

    /// <summary>How far from the hammer a head is looked at on the screen before its figure is measured.</summary>
    private const float HeadReach = 160;

    /// <summary>How many heads, one over another, the hammer rises over in a frame.</summary>
    private const int HeadPasses = 3;

    public SceneObject unlock = null!;
    public SceneObject upgrade = null!;

    protected override bool FollowsTarget => false;

    // The hammer over a building looks like something to tap, though the building is what takes the tap.
    protected override bool KeepsOffHud => true;

    protected override bool GivesWay => true;

    // Talk laid over the hammer would hide what the player may tap next.
    public override bool KeepsTalkOff => true;

    // The hammer rises over a head it would lie on, such as an inmate's walking about under it in his cell: over a face it
    // read as a mark of his. Where it would rise onto a mark that it gives way to, or onto the HUD, it steps aside from the
    // head instead. One that gives way where it stands hides there, and need not move.
    protected override void Placed()
    {
        if (Camera.Main is not { } camera || Owner.Scale.X <= 0 || DrawnBox() is not { IsEmpty: false } box
            || LiesOnAnotherMark(box) || HeadUnder(box, camera, targetTrans) is not { } head)
        {
            return;
        }

        var fallback = (Vector2?)null;
        foreach (var move in Moves(box, head, camera))
        {
            var moved = new Rect(box.Min + move, box.Max + move);
            if (HeadUnder(moved, camera, targetTrans) is not null)
            {
                continue;
            }

            fallback ??= move;
            if (isUnderHud?.Invoke(moved) != true && !LiesOnAnotherMark(moved))
            {
                Owner.Position += new Vector3(move, 0);
                return;
            }
        }

        // Hidden under a mark or the HUD until it has room, rather than shown on a face.
        if (fallback is { } lift)
        {
            Owner.Position += new Vector3(lift, 0);
        }
    }

    /// <summary>
    /// Where the hammer may go off the head under it, the nearest way first: up over it, and over any head above, then to
    /// either side of it.
    /// </summary>
    private IEnumerable<Vector2> Moves(Rect box, Rect head, Camera camera)
    {
        var up = new Vector2(0, head.Max.Y + BubbleCom.Gap - box.Min.Y);
        for (var pass = 1; pass < HeadPasses
            && HeadUnder(new Rect(box.Min + up, box.Max + up), camera, targetTrans) is { } above; pass++)
        {
            up.Y = above.Max.Y + BubbleCom.Gap - box.Min.Y;
        }

        var (left, right) = (head.Min.X - BubbleCom.Gap - box.Max.X, head.Max.X + BubbleCom.Gap - box.Min.X);
        yield return up;
        foreach (var side in MathF.Abs(left) <= MathF.Abs(right) ? [left, right] : (float[])[right, left])
        {
            yield return new Vector2(side, 0);
        }
    }

    /// <summary>
    /// Where the head of someone in sight lies on the screen under the box, if anyone's does, but for the one the mark is set
    /// over, whose it is.
    /// </summary>
    private static Rect? HeadUnder(Rect box, Camera camera, SceneObject? owner)
    {
        if (box.IsEmpty)
        {
            return null;
        }

        var near = box.Grow(HeadReach);
        var people = World.Current.Running<BasePeopleCom>();
        for (var i = 0; i < people.Count; i++)
        {
            var person = people[i].Owner;
            if (person.IsActive && person != owner && near.Contains(SightLine.HeadOnScreen(person, camera))
                && ScreenPieces.ModelOnScreen(person, camera) is { IsEmpty: false } body
                && new Rect(new Vector2(body.Min.X, body.Max.Y - (body.Height * HeadShare)), body.Max) is var head
                && head.Overlaps(box) && !SightLine.IsHeadHidden(person, camera))
            {
                return head;
            }
        }

        return null;
    }

    public void SetProgress(Vector3 offset, SceneObject target, int index, bool changeScale)
    {
        this.changeScale = changeScale;
        if (index is NoMark or UnlockMark or UpgradeMark)
        {
            unlock.SetActive(index == UnlockMark);
            upgrade.SetActive(index == UpgradeMark);
        }

        SetPosAndDuration(target, offset);
    }
}
