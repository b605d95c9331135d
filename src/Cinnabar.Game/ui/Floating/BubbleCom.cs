using Cinnabar.Engine.Navigation;

namespace Cinnabar.Game.UI;

/// <summary>The talk bubble over a person, and the one counter of bubble ids.</summary>
public sealed class BubbleCom : NumberedWidget
{
    /// <summary>The least room between a bubble and the side of the screen.</summary>
    private const float Margin = 16;

    /// <summary>The tail slides at most this share of half the bubble's width, to stay clear of the round corners.</summary>
    private const float TailTravel = 0.5f;

    /// <summary>How far beside its speaker a tail may end and still be his.</summary>
    private const float TailSlack = 4;

    /// <summary>How far beyond a button its caption or tag reaches.</summary>
    private const float CaptionRoom = 48;

    /// <summary>The least room between a bubble and another, or a piece of the interface.</summary>
    public const float Gap = 8;

    /// <summary>A line that has found no room for this long is dropped: by then it no longer fits what is going on.</summary>
    private const float LongestWait = 6;

    /// <summary>How often a line that waits for its speaker looks again whether he has come out from behind a building.</summary>
    private const float SightEvery = 0.25f;

    private static int G_ID;

    public Label bubbleTxt = null!;
    public string word = "";

    /// <summary>The column of buttons down one side of the screen, which a bubble moves out from under; null for none.</summary>
    public SceneObject? sideColumn;

    /// <summary>The controls along the foot of the screen, which a bubble never covers; null for none.</summary>
    public SceneObject? bottomBar;

    /// <summary>The bars and notices along the top of the screen, which a bubble never lies under.</summary>
    public SceneObject[] topBar = [];

    /// <summary>Finds what a panel holds over the city just now, such as a tutorial's talk box or a hearing's lines.</summary>
    public Func<IEnumerable<SceneObject>>? overlays;

    /// <summary>Finds the places that the player is being shown just now, such as what a tutorial's spotlight falls on.</summary>
    public Func<IEnumerable<Rect>>? spotlit;

    /// <summary>
    /// Whether a panel has the screen to itself just now, such as a hearing, so that no bubble is shown at all.
    /// </summary>
    public Func<bool>? isUnheard;

    private float waited;
    private float nextSight;
    private bool isSpeakerHidden;

    /// <summary>Where the template stands the words over the speaker, before they are lifted over his release mark.</summary>
    private float? restHeight;

    /// <summary>The bubble waits, unseen and with its time stopped, for room to be said in.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Where the bubble's box and its tail lie on the screen.</summary>
    public Rect Box
    {
        get
        {
            // Empty until the box has been sized to its words.
            var (box, tail) = (Body.Area.ScreenRect, Body.At("Tail"));
            return box.IsEmpty || !tail.ActiveSelf ? box : box.Union(tail.Area.ScreenRect);
        }
    }

    private SceneObject Body => bubbleTxt.Owner.Parent!;

    /// <summary>
    /// Words said by someone go with him, as a convict who is led off in another guise: left behind, their tail would point at
    /// whatever stands where he was, such as a gate's roof. Words said over a fixed point stay their time.
    /// </summary>
    protected override bool EndsWithTarget => targetTrans is not null;

    /// <summary>
    /// Over someone the tail ends no lower than the top of his head, whatever his hat or pose, and points down at it; higher
    /// if asked, as over the immortal's cloud.
    /// </summary>
    protected override Vector3 Anchor(SceneObject target)
    {
        var asked = base.Anchor(target);
        return Crown.Over(target) is { } crown && crown.Y > asked.Y ? asked with { Y = crown.Y } : asked;
    }

    /// <summary>A fresh id, by which whoever shows a floating widget can close it again.</summary>
    public static int GetNewBubbleID() => G_ID++;

    /// <summary>Whether the line of this id is still up, shown or waiting for room.</summary>
    public static bool IsSaying(int bubbleId) =>
        World.Current.Running<BubbleCom>().Any(bubble => bubble.id == bubbleId && !bubble.isFinish);

    public void SetBubbleTxt(string txt, Vector3 offset, SceneObject? target, float dur, int i)
    {
        id = i;
        SetTxt(txt);
        SetPosAndDuration(target, offset, dur);

        // Unseen until its first placing has found it room.
        Hold(true);
    }

    /// <summary>Shows the bubble over a fixed point of the world.</summary>
    public void SetBubbleTxt(string txt, Vector3 pos, float dur, int i) => SetBubbleTxt(txt, pos, null, dur, i);

    public void SetPosAndDuration(Vector3 pos, float dur) => SetPosAndDuration(null, pos, dur);

    public void OnDestroyBubble(int bubbleId) => OnDestroyInfluence(bubbleId);

    public void SetTxt(string txt) => bubbleTxt.Text = word = txt;

    /// <summary>Words must stay readable at any zoom, so a bubble keeps its template's size.</summary>
    public override void ResetScale() { }

    protected override void CloseById() => ShrinkAway(Ease.InBack);

    protected override bool HidesUnderHud => false;

    protected override void LateTick()
    {
        base.LateTick();
        LookForRoom();
    }

    /// <summary>Moves the words in from the edges and shows them only where they have room, as every frame does.</summary>
    public void LookForRoom()
    {
        if (Owner.Scale.X > 0)
        {
            StandOverOwnMark();
            KeepOnScreen();
            Hold(!HasRoom());
        }
    }

    protected override void Tick()
    {
        if (IsHeld)
        {
            // A held line keeps its whole time for when it is seen.
            startTime += Time.Delta;
            waited += Time.Delta;
        }

        // Someone who has left the scene takes his words with him; a line still waiting for room waits on for him.
        if (Elapsed > duration || waited > LongestWait || (!IsHeld && targetTrans is { IsActive: false }))
        {
            ToDestory();
        }
    }

    private void Hold(bool held)
    {
        IsHeld = held;
        Body.GetOrAdd<GroupAlpha>().Alpha = held ? 0 : 1;
    }

    // A speaker at the side of the screen would have half his words cut off, or hidden under the buttons there: the bubble
    // moves in, and its tail slides to stay over him. Moved further than the tail can slide, the bubble would point beside
    // him, at the paving or at someone else: it goes without a tail, and is shown only while he stands under it.
    private void KeepOnScreen()
    {
        var body = Body;
        var half = body.Area.Width / 2;
        var room = (Screen.Width / 2) - Margin - (half * body.Scale.X);
        var x = Owner.Position.X;
        var shift = (room < 0 ? -x : Math.Clamp(x, -room, room) - x) / Owner.Scale.X;
        body.Area.Offset = body.Area.Offset with { X = shift };
        if (sideColumn is not null && ClearOf(sideColumn, body.Area.ScreenRect) is var clear and not 0)
        {
            shift += clear / Owner.Scale.X;
            body.Area.Offset = body.Area.Offset with { X = shift };
        }

        var travel = half * TailTravel;
        var tail = body.At("Tail");
        tail.Area.Offset = tail.Area.Offset with { X = Math.Clamp(-shift, -travel, travel) };
        if (tail.ActiveSelf != Math.Abs(shift) <= travel + TailSlack)
        {
            tail.SetActive(!tail.ActiveSelf);
        }
    }

    // A reformed prisoner's release mark hangs over his head for as long as he waits to go, and his words, a tap's answer
    // among them, would lie on it: they stand on top of it, their tail on the mark that hangs over him.
    private void StandOverOwnMark()
    {
        var body = Body;
        restHeight ??= body.Area.Offset.Y;
        body.Area.Offset = body.Area.Offset with { Y = restHeight.Value };
        var box = Box;
        if (box.IsEmpty || OwnReleaseMark() is not { } mark)
        {
            return;
        }

        var lift = mark.DrawnBox().Max.Y + Gap - box.Min.Y;
        if (lift > 0)
        {
            body.Area.Offset = body.Area.Offset with { Y = restHeight.Value + (lift / Owner.Scale.Y) };
        }
    }

    /// <summary>The release mark shown over the speaker just now, if any, where it is drawn this frame.</summary>
    private ReleaseBubbleCom? OwnReleaseMark()
    {
        if (!targetTrans.IsAlive())
        {
            return null;
        }

        foreach (var other in Owner.Parent!.Children)
        {
            if (other.ActiveSelf && other.Get<ReleaseBubbleCom>() is { isFinish: false, IsSheltered: false } mark
                && mark.targetTrans == targetTrans)
            {
                mark.Follow();
                return other.Scale.X > 0 ? mark : null;
            }
        }

        return null;
    }

    // Sideways there is no way round the full-width bars at the top and the foot, and a speaker up or down there is half
    // hidden by them anyway; and two lines on one another can be read by nobody. The words wait until there is room.
    private bool HasRoom()
    {
        // A new bubble is sized to its words only after its first frame.
        var box = Box;
        if (box.IsEmpty || isUnheard?.Invoke() == true || targetTrans is { IsActive: false })
        {
            return false;
        }

        // Words that the screen's edge would cut, or said by someone out of sight, wait for the camera to bring them in.
        var screen = Rect.Around(Vector2.Zero, Screen.Size);
        if (screen.Grow(-Margin).Intersect(box) != box || !screen.Contains(Owner.Position.XY()))
        {
            return false;
        }

        // Moved in so far from the edge or the side buttons that its tail can no longer reach its speaker, the bubble would
        // hang over the paving or over someone else, said by nobody: it waits for him to walk further in.
        if (!Body.At("Tail").ActiveSelf)
        {
            return false;
        }

        // A tail that ends in a roof points at nobody: words said behind a building, or under an eave that hides the speaker's
        // head, wait until he comes out.
        if (IsSpeakerHidden())
        {
            return false;
        }

        // Words laid on a face hide who says them, or who stands beside him: they wait until nobody's head is under them.
        if (LiesOnAHead())
        {
            return false;
        }

        // A speaker under the quest strip, the clerk's portrait or a panel is someone the player cannot see.
        var tip = SpeakerOnScreen();
        foreach (var button in bottomBar is null ? [] : ScreenPieces.Buttons(bottomBar))
        {
            if (Overlap(button.Grow(CaptionRoom), box) || button.Contains(tip))
            {
                return false;
            }
        }

        // The quest strip and whatever else the foot of the HUD draws lies over the city, buttons or not.
        foreach (var piece in bottomBar is null ? [] : ScreenPieces.DrawnEach(bottomBar))
        {
            if (Covers(piece, box, tip))
            {
                return false;
            }
        }

        // The side column's captions reach past its buttons; a bubble that could not move clear of them waits.
        foreach (var button in sideColumn is null ? [] : ScreenPieces.ButtonsWhole(sideColumn))
        {
            if (Covers(button, box, tip))
            {
                return false;
            }
        }

        foreach (var part in topBar)
        {
            foreach (var piece in ScreenPieces.DrawnEach(part))
            {
                if (Covers(piece, box, tip))
                {
                    return false;
                }
            }
        }

        // A tutorial's talk box comes and goes above the city, and its words are the ones to be read; an open panel is drawn
        // over the bubbles.
        foreach (var cover in overlays?.Invoke() ?? [])
        {
            if (cover.Get<Widget>() is not null && Covers(cover.Area.ScreenRect, box, tip))
            {
                return false;
            }

            foreach (var piece in ScreenPieces.Drawn(cover))
            {
                if (Covers(piece, box, tip))
                {
                    return false;
                }
            }
        }

        // What the player is asked to look at, and the hand that points at it, stay in plain sight.
        foreach (var place in spotlit?.Invoke() ?? [])
        {
            if (Overlap(place.Grow(Gap), box))
            {
                return false;
            }
        }

        // The name on a plot's sign is words too.
        if (Camera.Main is { } camera)
        {
            foreach (var sign in UnlockSignalCom.Standing)
            {
                if (sign.NameOnScreen(camera) is { IsEmpty: false } name && Overlap(name.Grow(Gap), box))
                {
                    return false;
                }
            }
        }

        // A bubble that is shown keeps its place; of two new ones, the older speaks first. Two people saying the same words at
        // once sound like an echo, so the second waits until the first has finished.
        var older = true;
        foreach (var other in Owner.Parent!.Children)
        {
            older &= other != Owner;
            if (other.ActiveSelf && IsCoveredMarker(other, box))
            {
                return false;
            }

            if (other != Owner && other.ActiveSelf && other.Get<BubbleCom>() is { IsHeld: false } shown
                && shown.Owner.Scale.X > 0
                && ((Overlap(shown.Box.Grow(Gap), box) && (older || IsHeld)) || (IsHeld && shown.word == word)))
            {
                return false;
            }
        }

        return true;
    }

    private bool LiesOnAHead()
    {
        if (Camera.Main is not { } camera)
        {
            return false;
        }

        var (words, view) = (Body.Area.ScreenRect, camera.Projection);
        var people = World.Current.Running<BasePeopleCom>();
        for (var i = 0; i < people.Count; i++)
        {
            var person = people[i].Owner;
            if (person.IsActive && words.Contains(SightLine.HeadOnScreen(person, view))
                && !SightLine.IsHeadHidden(person, camera))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Overlap(Rect a, Rect b) => !a.Intersect(b).IsEmpty;

    private static bool Covers(Rect piece, Rect box, Vector2 speaker) =>
        Overlap(piece.Grow(Gap), box) || piece.Contains(speaker);

    /// <summary>The middle of the speaker, between the point the words hang from and his feet.</summary>
    private Vector2 SpeakerOnScreen()
    {
        var top = Owner.Position.XY();
        return targetTrans.IsAlive() && Camera.Main is { } camera
            ? (top + camera.WorldToScreen(targetTrans.DrawnPosition()).XY()) / 2
            : top;
    }

    // Only words that wait for their speaker to come out look now and then. Any others look every frame: shown, they would
    // point into a wall he walked behind until the next look, and about to be shown, at one he went behind since the last.
    private bool IsSpeakerHidden()
    {
        if (!IsHeld || !isSpeakerHidden || Time.Now >= nextSight)
        {
            nextSight = Time.Now + SightEvery;
            isSpeakerHidden = targetTrans.IsAlive() && Camera.Main is { } camera && SightLine.IsHeadHidden(targetTrans, camera);
        }

        return isSpeakerHidden;
    }

    // Words laid on a mark would hide it, and a mark on words would cut them: a prisoner's want, which lasts only as long as
    // his patience, a face that answers the player's tap, the ring of someone at work, coins that rise from a sale, a room's
    // count-down. The words wait, even if already shown. A prisoner's gauge is only watched, and lies under the words; and
    // the mark that asks for a reformed prisoner's release stays over him while he answers its tap: his words stand above it.
    private bool IsCoveredMarker(SceneObject other, Rect box)
    {
        if (other == Owner || other.Get<FloatingWidget>() is not { isFinish: false, IsSheltered: false } marker
            || marker is BubbleCom or PrisonerBar || (marker is ReleaseBubbleCom && marker.targetTrans == targetTrans))
        {
            return false;
        }

        marker.Follow();
        if (other.Scale.X <= 0)
        {
            return false;
        }

        foreach (var piece in ScreenPieces.Drawn(other))
        {
            if (Overlap(piece.Grow(Gap), box))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// How far the box must move sideways, towards the middle of the screen, to leave the column's buttons clear.
    /// </summary>
    private static float ClearOf(SceneObject column, Rect box)
    {
        var (left, right) = (-Screen.Width / 2, Screen.Width / 2);
        foreach (var button in ScreenPieces.ButtonsWhole(column))
        {
            if (button.Max.Y > box.Min.Y && button.Min.Y - CaptionRoom < box.Max.Y)
            {
                (left, right) = button.Center.X > 0
                    ? (left, Math.Min(right, button.Min.X))
                    : (Math.Max(left, button.Max.X), right);
            }
        }

        if (box.Max.X > right - Margin)
        {
            // Never off the other side of the screen: a bubble wider than what is left stays as close as it can.
            return Math.Min(0, Math.Max(right - Margin - box.Max.X, (-Screen.Width / 2) + Margin - box.Min.X));
        }

        return box.Min.X < left + Margin
            ? Math.Max(0, Math.Min(left + Margin - box.Min.X, (Screen.Width / 2) - Margin - box.Max.X))
            : 0;
    }
}
