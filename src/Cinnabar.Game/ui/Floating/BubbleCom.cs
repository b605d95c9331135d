namespace Cinnabar.Game.UI;

/// <summary>The talk bubble over a person, and the one counter of bubble ids.</summary>
public sealed class BubbleCom : NumberedWidget
{
    /// <summary>The least room between a bubble and the side of the screen.</summary>
    private const float Margin = 16;

    /// <summary>The tail slides at most this share of half the bubble's width, to stay clear of the round corners.</summary>
    private const float TailTravel = 0.5f;

    /// <summary>How far beyond a button its caption or tag reaches.</summary>
    private const float CaptionRoom = 48;

    private static int G_ID;

    /// <summary>Kept between frames, so that looking for buttons every frame allocates nothing.</summary>
    private static readonly List<Rect> Found = [];

    public Label bubbleTxt = null!;
    public string word = "";

    /// <summary>The column of buttons down one side of the screen, which a bubble moves out from under; null for none.</summary>
    public SceneObject? sideColumn;

    /// <summary>The controls along the foot of the screen, which a bubble never covers; null for none.</summary>
    public SceneObject? bottomBar;

    /// <summary>A fresh id, by which whoever shows a floating widget can close it again.</summary>
    public static int GetNewBubbleID() => G_ID++;

    public void SetBubbleTxt(string txt, Vector3 offset, SceneObject? target, float dur, int i)
    {
        id = i;
        SetTxt(txt);
        SetPosAndDuration(target, offset, dur);
    }

    /// <summary>Shows the bubble over a fixed point of the world.</summary>
    public void SetBubbleTxt(string txt, Vector3 pos, float dur, int i) => SetBubbleTxt(txt, pos, null, dur, i);

    public void SetPosAndDuration(Vector3 pos, float dur) => SetPosAndDuration(null, pos, dur);

    public void OnDestroyBubble(object[] args) => OnDestroyInfluence(args);

    public void SetTxt(string txt) => bubbleTxt.Text = word = txt;

    /// <summary>Words must stay readable at any zoom, so a bubble keeps its template's size.</summary>
    public override void ResetScale() { }

    protected override void CloseById() => ShrinkAway(Ease.InBack);

    protected override void LateTick()
    {
        base.LateTick();
        KeepOnScreen();
    }

    protected override void Tick()
    {
        if (Elapsed > duration)
        {
            ToDestory();
        }
    }

    // A speaker at the side of the screen would have half his words cut off, or hidden under the buttons there: the bubble
    // moves in, and its tail still points at him as far as it can.
    private void KeepOnScreen()
    {
        var body = bubbleTxt.Owner.Parent!;
        if (Owner.Scale.X <= 0)
        {
            return;
        }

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

        // Sideways there is no way round the full-width bar at the foot, and a speaker down there is half hidden by it
        // anyway: his words wait, unseen, until he walks up out of it, rather than lie over the buttons.
        var box = body.Area.ScreenRect;
        var covers = false;
        foreach (var button in bottomBar is null ? [] : ButtonsIn(bottomBar))
        {
            covers |= !button.Grow(CaptionRoom).Intersect(box).IsEmpty;
        }

        body.GetOrAdd<GroupAlpha>().Alpha = covers ? 0 : 1;
    }

    /// <summary>
    /// How far the box must move sideways, towards the middle of the screen, to leave the column's buttons clear.
    /// </summary>
    private static float ClearOf(SceneObject column, Rect box)
    {
        var (left, right) = (-Screen.Width / 2, Screen.Width / 2);
        foreach (var button in ButtonsIn(column))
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

    /// <summary>Where the shown buttons below this object are on the screen; a button's own insides are not searched.</summary>
    private static List<Rect> ButtonsIn(SceneObject node)
    {
        Found.Clear();
        Gather(node);
        return Found;

        static void Gather(SceneObject node)
        {
            for (var i = 0; i < node.Children.Count; i++)
            {
                var child = node.Children[i];
                if (!child.ActiveSelf)
                {
                    continue;
                }

                if (child.Get<Button>() is null)
                {
                    Gather(child);
                }
                else
                {
                    Found.Add(child.Area.ScreenRect);
                }
            }
        }
    }
}
