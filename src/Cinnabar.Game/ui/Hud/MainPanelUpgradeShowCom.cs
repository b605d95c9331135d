using Cinnabar.Engine.Picking;

namespace Cinnabar.Game.UI;

/// <summary>
/// The banner over a room that has just been improved: the rise counts down as the room's income counts up. It stands above
/// the room and its sign rather than on them, and off the names on the signs around, as far as the top of the HUD lets it.
/// </summary>
public sealed class MainPanelUpgradeShowCom : AnchoredWidget
{
    private const float FadeSeconds = 0.5f;
    internal const float CountSeconds = 0.8f;
    private const float CentreSeconds = 0.5f;
    private const float HoldSeconds = 1;

    public GroupAlpha group = null!;

    /// <summary>The room's name: the banner counts its income alone, where the top bar counts the whole city's.</summary>
    public Label roomTxt = null!;

    public Label mainTxt = null!;
    public Label addTxt = null!;

    /// <summary>Where the income stands while the rise is beside it, and where it moves to afterwards.</summary>
    public SceneObject mainTrans = null!;

    public SceneObject endTrans = null!;
    public SceneObject arrow = null!;

    /// <summary>The least room left between the banner and the room below it, or the HUD around it.</summary>
    private const float Gap = 16;

    private TweenSequence? m_Sequence;

    /// <summary>The room the banner tells of: the camera's point for it hangs from the room.</summary>
    private SceneObject? room;

    /// <summary>The HUD's pieces at the top, which the banner stays below, and its bottom bar, which it stays above.</summary>
    public SceneObject[] ceiling = [];

    public SceneObject? floor;

    /// <summary>The buttons down the right-hand side, which the banner keeps to the left of.</summary>
    public SceneObject? sideColumn;

    public void SetPos(SceneObject anchor, Vector3 offset)
    {
        ForceFade();
        room = anchor.Parent;
        roomTxt.Text = room?.Get<BaseUnlockRoomCom>()?.roomModel?.GetRoomName() ?? "";
        AnchorTo(anchor, offset);
        RiseClear();
    }

    protected override void LateTick()
    {
        base.LateTick();
        RiseClear();
    }

    private void RiseClear()
    {
        if (!Owner.ActiveSelf || Camera.Main is not { } camera || Owner.Area.ScreenRect is not { IsEmpty: false } box)
        {
            return;
        }

        var lift = LiftPastSigns(box, RoomTop(camera) is { } top ? Math.Max(0, top + Gap - box.Min.Y) : 0, camera);
        SceneObject[] above = Mgr.uiMgr.Get<TopPanel>() is { } bar ? [.. ceiling, bar.m_go] : ceiling;
        var highest = HudLine(above, top: true) - Gap - box.Max.Y;
        var lowest = HudLine(floor is null ? [] : [floor], top: false) + Gap - box.Min.Y;
        lift = Math.Max(Math.Min(lift, highest), lowest);
        Owner.Position += new Vector3(0, lift, 0);
        Owner.Position += new Vector3(Aside(Owner.Area.ScreenRect), 0, 0);

        // Held at the side buttons or the screen's edge while its room goes on past, the banner no longer stands over the room
        // it names, and lay over the roofs of others: it goes once it would have to leave its room's column.
        var column = camera.WorldToScreen(realPos).X;
        if (Owner.Area.ScreenRect is var shown && (column < shown.Min.X || column > shown.Max.X))
        {
            ForceFade();
        }
    }

    // The banner follows its room as the player drags the city, and slid under the buttons down the side and off the screen's
    // edge with it: it stops at the column, and at the screen's edges, while the room goes on past.
    private float Aside(Rect box)
    {
        var right = (Screen.Width / 2f) - Gap;
        foreach (var button in sideColumn is null ? [] : ScreenPieces.ButtonsWhole(sideColumn))
        {
            if (button.Min.Y < box.Max.Y + Gap && button.Max.Y > box.Min.Y - Gap)
            {
                right = Math.Min(right, button.Min.X - Gap);
            }
        }

        var left = (-Screen.Width / 2f) + Gap;
        return box.Max.X > right ? Math.Max(right - box.Max.X, left - box.Min.X)
            : box.Min.X < left ? left - box.Min.X
            : 0;
    }

    // The names on the signs of the plots around are words the player reads as well: the banner goes on up past any that it
    // would lie on, and past those that it then comes to.
    private static float LiftPastSigns(Rect box, float lift, Camera camera)
    {
        var names = UnlockSignalCom.Standing.Select(sign => sign.NameOnScreen(camera)).Where(name => !name.IsEmpty)
            .Select(name => name.Grow(Gap)).ToList();
        for (var pass = 0; pass < names.Count; pass++)
        {
            var raised = new Rect(box.Min + new Vector2(0, lift), box.Max + new Vector2(0, lift));
            var under = names.Where(raised.Overlaps).ToList();
            if (under.Count == 0)
            {
                break;
            }

            lift = under.Max(name => name.Max.Y) - box.Min.Y;
        }

        return lift;
    }

    /// <summary>The top edge on the screen of the room and its sign, or null for a room with nothing to measure.</summary>
    private float? RoomTop(Camera camera)
    {
        float? top = null;
        if (room.IsAlive() && room.Get<Collider>() is { } walls)
        {
            var (min, max) = (walls.WorldBounds.Min, walls.WorldBounds.Max);
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y,
                    (corner & 4) == 0 ? min.Z : max.Z);
                top = Math.Max(top ?? float.MinValue, camera.WorldToScreen(point).Y);
            }
        }

        if (room.IsAlive() && room.Get<BaseUnlockRoomCom>()?.clickabledSignal is { IsActive: true } sign)
        {
            foreach (var piece in ScreenPieces.Drawn(sign))
            {
                top = Math.Max(top ?? float.MinValue, piece.Max.Y);
            }
        }

        return top;
    }

    /// <summary>The lowest bottom edge of the pieces at the top, or the highest top edge of those at the bottom.</summary>
    private static float HudLine(SceneObject[] pieces, bool top)
    {
        var line = top ? Screen.Height / 2 : -Screen.Height / 2;
        foreach (var piece in pieces)
        {
            foreach (var rect in ScreenPieces.Drawn(piece))
            {
                line = top ? Math.Min(line, rect.Min.Y) : Math.Max(line, rect.Max.Y);
            }
        }

        return line;
    }

    /// <summary>Takes the banner down, and ends a count that would otherwise go on writing behind it.</summary>
    public void ForceFade()
    {
        m_Sequence?.Stop();
        Owner.SetActive(false);
    }

    /// <param name="money">The room's new hourly income.</param>
    /// <param name="add">By how much it has risen.</param>
    public void SetInit(int money, int add)
    {
        m_Sequence?.Stop();
        mainTxt.Owner.StopTweens();
        Owner.SetActive(true);
        mainTxt.Owner.LocalPosition = mainTrans.LocalPosition;
        group.Alpha = 0;
        ShowFigures(money, add);
        m_Sequence = Tweens.Sequence(this)
            .Add(group.FadeTo(1, FadeSeconds))
            .Add(Tweens.Value(() => add, left => ShowFigures(money, left), 0, CountSeconds))
            .Call(() => mainTxt.Owner.MoveLocalTo(endTrans.LocalPosition, CentreSeconds))
            .Wait(HoldSeconds);

        // The first-run tutorial points at the banner, and takes it down itself.
        if (DataStatic.tutorial.HasFinishBeginTutorial())
        {
            m_Sequence.Add(group.FadeTo(0, FadeSeconds)).Call(ForceFade);
        }
    }

    // The eased count reaches its last whole number before its end, so the rise goes the moment it is spent: an arrow
    // beside "0" would claim a rise that is not there.
    private void ShowFigures(int income, int stillToAdd)
    {
        mainTxt.Text = StringUtils.GetRateStr(income - stillToAdd);
        addTxt.Text = StringUtils.GetRateStr(stillToAdd);
        addTxt.Owner.SetActive(stillToAdd > 0);
        arrow.SetActive(stillToAdd > 0);
    }
}
