namespace Cinnabar.Game.UI;

/// <summary>The talk bubble over a person, and the one counter of bubble ids.</summary>
public sealed class BubbleCom : NumberedWidget
{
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

    protected override void Tick()
    {
        if (Elapsed > duration)
        {
            ToDestory();
        }
    }
}
