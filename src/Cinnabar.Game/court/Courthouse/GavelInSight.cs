namespace Cinnabar.Game.Court;

/// <summary>
/// The gavel's bubble over the bench. Over a bench at the side of the screen it moves in, as far as it must, while the
/// bench is in sight, as the marks over people do: cut by the edge, it read as a fault. Over a bench out of sight it
/// hides, as they do; the HUD's button still calls the player to the case.
/// </summary>
public sealed class GavelInSight : Component
{
    private const float EdgeMargin = 8;

    /// <summary>The least room between the bubble and the clerk at his desk behind the one it points at.</summary>
    private const float ClerkClearance = 8;

    /// <summary>The smallest the bubble is drawn to keep off the clerk, which is still read at a glance.</summary>
    private const float LeastShare = 0.5f;

    /// <summary>
    /// Under the tutorial's light the bubble is never drawn narrower than this on the screen: the hand that points at it
    /// from beside it would cover a smaller one.
    /// </summary>
    private const float LitLeastWidth = 90;

    /// <summary>How many of the HUD's pieces, one beside another, the bubble moves off in a frame.</summary>
    private const int HudPasses = 4;

    /// <summary>A little past the edge of a piece of the HUD, so that a bubble moved off it does not still touch it.</summary>
    private const float Clear = 0.5f;

    private Vector3? home;
    private Vector3? homeScale;

    /// <summary>How far the mark was moved last frame, taken back before it is placed anew.</summary>
    private Vector3 markShift;

    /// <summary>Where the bubble and its gavel are drawn on the screen this frame; empty while nothing of them is.</summary>
    public Rect Drawn { get; private set; }

    // Late, after the camera and the party at the bench have moved, so that the bubble never shows a frame out.
    protected override void LateTick()
    {
        home ??= Owner.LocalPosition;
        homeScale ??= Owner.LocalScale;
        Owner.LocalPosition = home.Value;
        if (Camera.Main is not { } camera || Owner.Parent is not { } bench)
        {
            return;
        }

        bench.Position -= markShift;
        markShift = Vector3.Zero;
        var screen = Rect.Around(Vector2.Zero, Screen.Size);
        var inSight = screen.Contains(camera.WorldToScreen(bench.Position).XY());
        Owner.LocalScale = inSight ? homeScale.Value : Vector3.Zero;
        Drawn = inSight ? ScreenPieces.ModelOnScreen(Owner, camera) : default;
        if (Drawn.IsEmpty)
        {
            return;
        }

        ClearTheHead(camera, bench);
        KeepOffTheClerk(camera, bench);
        var room = screen.Grow(-EdgeMargin);
        KeepOffTheHud(camera, bench, room);
        MoveOnScreen(camera, new Vector2(
            FloatingWidget.Push(Drawn.Min.X, Drawn.Max.X, room.Min.X, room.Max.X),
            FloatingWidget.Push(Drawn.Min.Y, Drawn.Max.Y, room.Min.Y, room.Max.Y)));
        HideUnderTheHud();
    }

    // The tail ends just above the head of the one at the bench, hat and hair included, never on it: over the widow's tall
    // headdress it lay on her hair. The whole mark rises, so that the tutorial's light and hand, which follow the mark, stay
    // on the bubble. It never sinks below its place over a shorter head. While the clerk talks over the city with nothing lit,
    // it keeps its place, which his box keeps clear of: raised, it lifted the box onto a sign.
    private void ClearTheHead(Camera camera, SceneObject mark)
    {
        if (CityCom.inst.IfAlive()?.court.IfAlive()?.onCourtPeople.IfAlive() is not { } party
            || Crown.Over(party.Owner) is not { } crown || Mgr.uiMgr.Get<TutorialPanel>()?.Spotlight is { IsEmpty: true })
        {
            return;
        }

        var shift = camera.WorldToScreen(crown).Y - Drawn.Min.Y;
        if (shift > 0)
        {
            Raise(camera, mark, shift);
        }
    }

    // The mark goes straight up or down, by as much as moves the bubble so far up the screen, and stays over the bench.
    private void Raise(Camera camera, SceneObject mark, float shift)
    {
        var perUp = (camera.WorldToScreen(mark.Position + Vector3.UnitY) - camera.WorldToScreen(mark.Position)).Y;
        if (perUp > 1e-3f)
        {
            Shift(mark, Vector3.UnitY * (shift / perUp));
            Drawn = ScreenPieces.ModelOnScreen(Owner, camera);
        }
    }

    // The plaintiff kneels in front of the clerk's desk as the camera sees it, and the bubble over him hid the clerk at his
    // desk: it is drawn smaller, as far as it must be, its tail still where it was, just above the head it points at. Under the
    // tutorial's light too, which falls on the clerk's face as well as on the bubble, though no smaller than the hand
    // pointing at it leaves in sight.
    private void KeepOffTheClerk(Camera camera, SceneObject mark)
    {
        if (CityCom.inst.IfAlive()?.court.IfAlive()?.recorder.IfAlive() is not { } clerk)
        {
            return;
        }

        var seated = ScreenPieces.ModelOnScreen(clerk.Owner, camera);
        if (!Drawn.Overlaps(seated) || Drawn.Center.Y > seated.Center.Y)
        {
            return;
        }

        var least = Mgr.uiMgr.Get<TutorialPanel>()?.Spotlight is { IsEmpty: false }
            ? Math.Max(LeastShare, LitLeastWidth / Drawn.Width)
            : LeastShare;
        var share = Math.Clamp((seated.Min.Y - ClerkClearance - Drawn.Min.Y) / Drawn.Height, Math.Min(least, 1), 1);
        var tail = Drawn.Min.Y;
        Owner.LocalScale = homeScale!.Value * share;
        Drawn = ScreenPieces.ModelOnScreen(Owner, camera);
        Raise(camera, mark, tail - Drawn.Min.Y);
    }

    // Over a bench at the foot of the screen the tail lay on the speed button: the bubble rises off the HUD's pieces, or
    // moves aside off those beside it, whichever is the shorter way, and never sinks onto the parties below it. A way that
    // leaves it clear of every piece goes before one that brings it onto the next: stepping aside off the quest card onto
    // its gift, and back, it went to and fro between the two and stayed on one of them.
    private void KeepOffTheHud(Camera camera, SceneObject mark, Rect room)
    {
        if (Mgr.uiMgr.Get<MainPanel>() is not { } hud)
        {
            return;
        }

        bool IsClear(Vector2 step) => hud.HudPieceUnder(new Rect(Drawn.Min + step, Drawn.Max + step)) is null;
        for (var pass = 0; pass < HudPasses && hud.HudPieceUnder(Drawn) is { } piece; pass++)
        {
            var up = new Vector2(0, piece.Max.Y + Clear - Drawn.Min.Y);
            var rises = Drawn.Max.Y + up.Y <= room.Max.Y;
            List<Vector2> ways = [.. new[] { piece.Min.X - Clear - Drawn.Max.X, piece.Max.X + Clear - Drawn.Min.X }
                .Where(step => Drawn.Min.X + step >= room.Min.X && Drawn.Max.X + step <= room.Max.X)
                .Select(step => new Vector2(step, 0)), .. rises ? [up] : Array.Empty<Vector2>()];
            var ranked = ways.OrderBy(way => way.Length()).ThenBy(way => way.X != 0).ToList();
            var clear = ranked.Where(IsClear).Cast<Vector2?>().FirstOrDefault();
            if ((clear ?? (rises ? up : ranked.Cast<Vector2?>().FirstOrDefault())) is not { } way || way == Vector2.Zero)
            {
                break;
            }

            if (way.X == 0)
            {
                Raise(camera, mark, way.Y);
            }
            else
            {
                MoveOnScreen(camera, way);
            }
        }
    }

    // Over a bench under the top bar there is no way off it but down onto the parties: the bubble hides there, as the marks
    // over people do, and the HUD's button still calls the player to the case. The shade behind the bar is no cover. Under
    // the tutorial's light it stays, for the light and the hand point at it.
    private void HideUnderTheHud()
    {
        if (Mgr.uiMgr.Get<MainPanel>()?.HudPieceUnder(Drawn, shadeCounts: false) is not null
            && Mgr.uiMgr.Get<TutorialPanel>()?.Spotlight is not { IsEmpty: false })
        {
            Owner.LocalScale = Vector3.Zero;
            Drawn = default;
        }
    }

    // A step along the camera's own right and up moves the bubble straight across the screen.
    private void MoveOnScreen(Camera camera, Vector2 shift)
    {
        if (shift == Vector2.Zero)
        {
            return;
        }

        var (right, up) = (camera.Owner.Right, camera.Owner.Up);
        var at = camera.WorldToScreen(Owner.Position).XY();
        var (perRight, perUp) = ((camera.WorldToScreen(Owner.Position + right).XY() - at).X,
            (camera.WorldToScreen(Owner.Position + up).XY() - at).Y);
        if (MathF.Abs(perRight) > 1e-3f && MathF.Abs(perUp) > 1e-3f)
        {
            Owner.Position += (right * (shift.X / perRight)) + (up * (shift.Y / perUp));
            Drawn = ScreenPieces.ModelOnScreen(Owner, camera);
        }
    }

    // The smaller bubble moves with its whole mark, whose lifted point the tutorial's light, hand and stand-in follow: moved
    // alone, it sank below them.
    private void Shift(SceneObject mark, Vector3 step)
    {
        mark.Position += step;
        markShift += step;
    }
}
