using Cinnabar.Engine.Picking;

namespace Cinnabar.Game.UI;

/// <summary>
/// The banner over a room that has just been improved: the room's new income, as its panel gives it, and by how much it has
/// risen. It stands above the room and its sign rather than on them, and off the names on the signs around, as far as the top
/// of the HUD lets it, and its tail points down into the room: above a room on the screen lies the one behind it.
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

    /// <summary>Points from the banner's lower edge down into its room.</summary>
    public SceneObject tail = null!;

    /// <summary>How far in from the banner's sides the tail keeps, clear of its round corners.</summary>
    private const float TailCorner = 40;

    /// <summary>How far up into the banner's rim the tail begins, so that it grows out of it.</summary>
    private const float TailRoot = 10;

    /// <summary>The shortest tail that still reads as one.</summary>
    private const float TailShortest = 16;

    /// <summary>
    /// How far the tail's point lies from the middle of the room's floor towards its far corner: well inside the room, and
    /// no further from the banner than it must.
    /// </summary>
    private const float TailReach = 0.5f;

    /// <summary>The least room left between the banner and the room below it, or the HUD around it.</summary>
    private const float Gap = 16;

    private TweenSequence? m_Sequence;

    /// <summary>Whether the banner has stood over its room since it came up.</summary>
    private bool hasStood;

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

        // It comes down to just over its room as well as up: hung high over it, it stood over the rooms behind.
        var lift = LiftPastSigns(box, RoomTop(camera) is { } top ? top + Gap - box.Min.Y : 0, camera);
        // The coins that fly up to the bar are drawn on it: taken for its edge, they drove the banner down the screen.
        var bar = Mgr.uiMgr.Get<TopPanel>();
        SceneObject[] above = bar is null ? ceiling : [.. ceiling, bar.m_go];
        var highest = HudLine(above, top: true, bar?.m_panel.CoinPrefab.Parent) - Gap - box.Max.Y;
        var lowest = HudLine(floor is null ? [] : [floor], top: false) + Gap - box.Min.Y;
        lift = Math.Max(Math.Min(lift, highest), lowest);
        Owner.Position += new Vector3(0, lift, 0);
        Owner.Position += new Vector3(Aside(Owner.Area.ScreenRect), 0, 0);

        // Held at the side buttons or the screen's edge while its room goes on past, the banner no longer stands over the room
        // it names, and lay over the roofs of others: it goes once it would have to leave its room's column.
        // One set up while the camera still flies back to its room waits for the room to come under it: it went at once.
        var column = camera.WorldToScreen(realPos).X;
        var stands = Owner.Area.ScreenRect is var shown && column >= shown.Min.X && column <= shown.Max.X && PointTail(camera);
        if (!stands && hasStood)
        {
            ForceFade();
        }

        hasStood |= stands;
        tail.SetActive(tail.ActiveSelf && stands);
    }

    /// <summary>
    /// Stretches the tail from the banner's lower edge down to a point inside its room, or hides it where it has none to
    /// point at. False where the room lies beside the banner, past where the tail can stand.
    /// </summary>
    private bool PointTail(Camera camera)
    {
        var box = Owner.Area.ScreenRect;
        if (TailTip(camera) is not { } tip || box.IsEmpty)
        {
            tail.SetActive(false);
            return true;
        }

        var scale = box.Width / Owner.Area.Width;
        var inset = TailCorner * scale;
        if (tip.X < box.Min.X + inset || tip.X > box.Max.X - inset)
        {
            return false;
        }

        // The HUD may hold the banner down onto its room: a tail there would point up, at nothing of it.
        var length = ((box.Min.Y - tip.Y) / scale) + TailRoot;
        tail.SetActive(length >= TailShortest + TailRoot);
        var local = Owner.Area.FromScreen(tip);
        var top = Owner.Area.LocalRect.Min.Y + TailRoot;
        tail.Area.Size = new Vector2(tail.Area.Width, Math.Max(length, TailShortest));
        tail.LocalPosition = new Vector3(local.X, (top + local.Y) / 2, tail.LocalPosition.Z);
        return true;
    }

    /// <summary>
    /// Where on the screen the tail ends: inside the room's floor, between its middle and its far corner, or null for a
    /// room with nothing to measure.
    /// </summary>
    private Vector2? TailTip(Camera camera)
    {
        if (!room.IsAlive() || room.Get<Collider>() is not { } walls)
        {
            return null;
        }

        var (min, max) = (walls.WorldBounds.Min, walls.WorldBounds.Max);
        var middle = camera.WorldToScreen(new Vector3((min.X + max.X) / 2, min.Y, (min.Z + max.Z) / 2));
        var far = new Vector2(middle.X, middle.Y);
        for (var corner = 0; corner < 4; corner++)
        {
            var point = camera.WorldToScreen(new Vector3((corner & 1) == 0 ? min.X : max.X, min.Y,
                (corner & 2) == 0 ? min.Z : max.Z));
            far = point.Y > far.Y ? new Vector2(point.X, point.Y) : far;
        }

        return Vector2.Lerp(new Vector2(middle.X, middle.Y), far, TailReach);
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

    /// <summary>
    /// The top edge on the screen of the room, its walls and roofs and its sign, or null for a room with nothing to measure.
    /// </summary>
    private float? RoomTop(Camera camera)
    {
        float? top = null;
        if (room.IsAlive() && room.Get<Collider>() is { } walls)
        {
            if (ScreenPieces.ModelOnScreen(room, camera) is { IsEmpty: false } drawn)
            {
                top = drawn.Max.Y;
            }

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
    private static float HudLine(SceneObject[] pieces, bool top, SceneObject? skipping = null)
    {
        var line = top ? Screen.Height / 2 : -Screen.Height / 2;
        foreach (var piece in pieces)
        {
            foreach (var rect in ScreenPieces.Drawn(piece, skipping))
            {
                line = top ? Math.Min(line, rect.Min.Y) : Math.Max(line, rect.Max.Y);
            }
        }

        return line;
    }

    /// <summary>Where the banner is seen on the screen; empty while it is down.</summary>
    public Rect ShownBox() => Owner.IsActive && group.Alpha > 0 ? Owner.Area.ScreenRect : default;

    /// <summary>The banner and the tail it points into its room with, where they are seen; none while it is down.</summary>
    public IEnumerable<Rect> ShownPieces()
    {
        if (ShownBox() is { IsEmpty: false } box)
        {
            yield return box;
            if (tail.IsActive && tail.Area.ScreenRect is { IsEmpty: false } pointing)
            {
                yield return pointing;
            }
        }
    }

    /// <summary>Takes the banner down, and ends a count that would otherwise go on writing behind it.</summary>
    public void ForceFade()
    {
        m_Sequence?.Stop();
        Owner.SetActive(false);
    }

    /// <param name="money">The room's new hourly income.</param>
    /// <param name="add">By how much it has risen.</param>
    /// <remarks>
    /// Both figures stand as they are from the first frame: a count that took the rise into the income as it went showed
    /// the player, say, "59/h" and a rise of 53 where the panel had just said 112, and a rise of 2 for an item worth 12 more.
    /// </remarks>
    public void SetInit(int money, int add)
    {
        m_Sequence?.Stop();
        mainTxt.Owner.StopTweens();
        hasStood = false;
        Owner.SetActive(true);
        mainTxt.Owner.LocalPosition = mainTrans.LocalPosition;
        group.Alpha = 0;
        ShowFigures(money, add);
        m_Sequence = Tweens.Sequence(this)
            .Add(group.FadeTo(1, FadeSeconds))
            .Wait(CountSeconds)
            .Call(() =>
            {
                ShowFigures(money, 0);
                mainTxt.Owner.MoveLocalTo(endTrans.LocalPosition, CentreSeconds);
            })
            .Wait(HoldSeconds);

        // The first-run tutorial points at the banner, and takes it down itself.
        if (DataStatic.tutorial.HasFinishBeginTutorial())
        {
            m_Sequence.Add(group.FadeTo(0, FadeSeconds)).Call(ForceFade);
        }
    }

    // The rise is written as the room's panel writes an item's: "+12/h".
    private void ShowFigures(int income, int rise)
    {
        mainTxt.Text = StringUtils.GetRateStr(income);
        addTxt.Text = "+" + StringUtils.GetRateStr(rise);
        addTxt.Owner.SetActive(rise > 0);
        arrow.SetActive(rise > 0);
    }
}
