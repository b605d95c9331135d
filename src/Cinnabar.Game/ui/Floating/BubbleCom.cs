namespace Cinnabar.Game.UI;

/// <summary>The talk bubble over a person, and the one counter of bubble ids.</summary>
public sealed class BubbleCom : NumberedWidget
{
    /// <summary>The least room between a bubble and the side of the screen.</summary>
    private const float Margin = 16;

    /// <summary>The tail slides at most this share of half the bubble's width, to stay clear of the round corners.</summary>
    private const float TailTravel = 0.5f;

    private static int G_ID;

    public Label bubbleTxt = null!;
    public string word = "";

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

    // A speaker at the side of the screen would have half his words cut off: the bubble moves in, and its tail still points at him.
    private void KeepOnScreen()
    {
        var body = bubbleTxt.Owner.Parent!;
        var tail = body.At("Tail");
        if (Owner.Scale.X <= 0)
        {
            return;
        }

        var half = body.Area.Width / 2;
        var room = (Screen.Width / 2) - Margin - (half * body.Scale.X);
        var x = Owner.Position.X;
        var shift = (room < 0 ? -x : Math.Clamp(x, -room, room) - x) / Owner.Scale.X;
        var travel = half * TailTravel;
        body.Area.Offset = body.Area.Offset with { X = shift };
        tail.Area.Offset = tail.Area.Offset with { X = Math.Clamp(-shift, -travel, travel) };
    }
}
