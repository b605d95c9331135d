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

    private Vector3? home;
    private Vector3? homeScale;
    private float? markHeight;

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

        markHeight ??= bench.Position.Y;
        bench.Position = bench.Position with { Y = markHeight.Value };
        var screen = Rect.Around(Vector2.Zero, Screen.Size);
        var inSight = screen.Contains(camera.WorldToScreen(bench.Position).XY());
        Owner.LocalScale = inSight ? homeScale.Value : Vector3.Zero;
        Drawn = inSight ? ScreenPieces.ModelOnScreen(Owner, camera) : default;
        if (Drawn.IsEmpty)
        {
            return;
        }

        ClearTheHead(camera, bench);
        KeepOffTheClerk(camera);
        var room = screen.Grow(-EdgeMargin);
        MoveOnScreen(camera, new Vector2(
            FloatingWidget.Push(Drawn.Min.X, Drawn.Max.X, room.Min.X, room.Max.X),
            FloatingWidget.Push(Drawn.Min.Y, Drawn.Max.Y, room.Min.Y, room.Max.Y)));
    }

    // The tail ends just above the head of the one at the bench, hat and hair included, never on it: over the widow's tall
    // headdress it lay on her hair. The whole mark rises, so that the tutorial's light and hand, which follow the mark, stay
    // on the bubble. It never sinks below its place over a shorter head.
    private void ClearTheHead(Camera camera, SceneObject mark)
    {
        if (CityCom.inst.IfAlive()?.court.IfAlive()?.onCourtPeople.IfAlive() is not { } party
            || Crown.Over(party.Owner) is not { } crown)
        {
            return;
        }

        var shift = camera.WorldToScreen(crown).Y - Drawn.Min.Y;
        var perUp = (camera.WorldToScreen(mark.Position + Vector3.UnitY) - camera.WorldToScreen(mark.Position)).Y;
        if (shift > 0 && perUp > 1e-3f)
        {
            mark.Position += Vector3.UnitY * (shift / perUp);
            Drawn = ScreenPieces.ModelOnScreen(Owner, camera);
        }
    }

    // The plaintiff kneels in front of the clerk's desk as the camera sees it, and the bubble over him hid the clerk at his
    // desk: it is drawn smaller, as far as it must be, its tail still where it was, just above the head it points at. Under a
    // tutorial's light, which leaves the clerk in the dark, it stays whole, as the hand that points at it expects.
    private void KeepOffTheClerk(Camera camera)
    {
        if (CityCom.inst.IfAlive()?.court.IfAlive()?.recorder.IfAlive() is not { } clerk
            || Mgr.uiMgr.Get<TutorialPanel>()?.Spotlight is { IsEmpty: false })
        {
            return;
        }

        var seated = ScreenPieces.ModelOnScreen(clerk.Owner, camera);
        if (!Drawn.Overlaps(seated) || Drawn.Center.Y > seated.Center.Y)
        {
            return;
        }

        var share = Math.Clamp((seated.Min.Y - ClerkClearance - Drawn.Min.Y) / Drawn.Height, LeastShare, 1);
        var tail = Drawn.Min.Y;
        Owner.LocalScale = homeScale!.Value * share;
        Drawn = ScreenPieces.ModelOnScreen(Owner, camera);
        MoveOnScreen(camera, new Vector2(0, tail - Drawn.Min.Y));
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
}
