namespace Cinnabar.Game.Quests;

/// <summary>Makes the scroll view beside it come to rest on whole cards, and tells the ladder which one is shown.</summary>
public sealed class PageView : Component, IDragReceiver, IWheelReceiver
{
    public Area content = null!;
    public float smooting = 4;

    /// <summary>How far a drag carries on past its release, as a multiple of its length.</summary>
    public float sensitivity;

    /// <summary>The card on show, from 0.</summary>
    public int curIndex;

    private readonly List<float> posList = [];
    private ScrollView rect = null!;
    private OfficialLevelPanel pnl = null!;
    private float targethorizontal;
    private float startDragHorizontal;
    private float startTime;
    private bool isDrag;
    private bool stopMove = true;

    public void Init(OfficialLevelPanel _pnl, int index)
    {
        OnInit();
        pnl = _pnl;
        JumpTo(index);
        GetIndex(index, force: true);
    }

    public void OnInit()
    {
        rect = Owner.Need<ScrollView>();
        var (window, count) = (Owner.Area.Size, content.Owner.Children.Count);
        content.Size = window with { X = window.X * count };
        posList.Clear();
        posList.AddRange(Enumerable.Range(0, count).Select(card => (float)card / Math.Max(1, count - 1)));
    }

    /// <summary>Notes which card is shown, and reports it when it is another one or when forced to.</summary>
    public void GetIndex(int index, bool force)
    {
        if (force || index != curIndex)
        {
            curIndex = index;
            pnl.ChangePage(index + 1);
        }
    }

    public void pageTo(int index)
    {
        if (index >= 0 && index < posList.Count)
        {
            JumpTo(index);
            GetIndex(index, force: false);
        }
    }

    public void MoveCurrent() => pageTo(DataStatic.player.GetOfficialRank() - 1);

    public void WhenDragBegan(PointerEvent pointer)
    {
        (isDrag, startDragHorizontal) = (true, rect.HorizontalProgress);
        pnl.ChangeCloseth(true);
    }

    public void WhenDragged(PointerEvent pointer)
    {
    }

    public void WhenDragEnded(PointerEvent pointer)
    {
        var released = rect.HorizontalProgress;
        var aim = Math.Clamp(released + ((released - startDragHorizontal) * sensitivity), 0, 1);
        var chosen = posList.Index().MinBy(card => MathF.Abs(card.Item - aim)).Index;
        pnl.ChangeCloseth(false);
        GetIndex(chosen, force: false);
        (targethorizontal, startTime) = (posList[chosen], 0);
        (isDrag, stopMove) = (false, false);
    }

    public void WhenWheeled(float notches) => pageTo(Math.Clamp(curIndex - Math.Sign(notches), 0, posList.Count - 1));

    protected override void Tick()
    {
        if (isDrag || stopMove)
        {
            return;
        }

        startTime += Time.Delta;
        var share = MathF.Min(1, startTime * smooting);
        rect.HorizontalProgress = float.Lerp(rect.HorizontalProgress, targethorizontal, share);
        stopMove = share >= 1;
    }

    private void JumpTo(int index)
    {
        // A glide that is still under way would pull the strip back to the card that was left.
        stopMove = true;
        rect.HorizontalProgress = posList[index];
    }
}
