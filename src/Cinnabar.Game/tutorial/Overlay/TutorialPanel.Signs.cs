namespace Cinnabar.Game.Tutorial;

// The talk box and the signs of the city.
public sealed partial class TutorialPanel
{
    /// <summary>How far a sign's board reaches beyond the plate that its name is written on.</summary>
    private const float SignBoard = 16;

    /// <summary>The box never rises past the middle of the screen for a sign: above it, it would hide the view itself.</summary>
    private const float HighestSignSeat = 0;

    /// <summary>
    /// How far a sign's red frame, with the knobs at its corners, reaches past its name, for the share of the name's height:
    /// the closer the view, the wider the frame on the screen.
    /// </summary>
    private const float FrameShare = 0.25f;

    private float signLift;

    /// <summary>A sign's board with its frame, from its name on the screen, at whatever size the view shows it.</summary>
    private static Rect FramedBoard(Rect name) => name.Grow(Math.Max(SignBoard, name.Height * FrameShare));

    private (Vector3 At, float Size) cameraSeen;

    /// <summary>
    /// How far the box at the foot rises to leave the signs it would lie on in sight, such as the courthouse's when the view
    /// rests on the first cell. While the camera moves the box keeps its seat, or it would chase every sign that passes under
    /// it; it settles once the view does. Over a panel, or where it would rise onto the light, it stays where it is.
    /// </summary>
    private float LiftOffSigns(Rect seat, Rect hole)
    {
        if (Camera.Main is not { } camera)
        {
            return 0;
        }

        var seen = (camera.Owner.Position, camera.Size);
        if (seen != cameraSeen)
        {
            cameraSeen = seen;
            return signLift;
        }

        var (lift, lifted) = (0f, seat);
        for (var tries = 0; tries < 3 && TopOfSignsUnder(lifted, camera) is var top && top > lifted.Min.Y; tries++)
        {
            lift = top + TalkGap - seat.Min.Y;
            lifted = Moved(seat, lift);
        }

        var isClear = lifted.Max.Y <= HighestSignSeat && (hole.IsEmpty || hole.Intersect(lifted).IsEmpty)
            && !TalkSeat.LabelsOfPanels().Any();
        signLift = isClear ? lift : 0;
        return signLift;
    }

    /// <summary>Whether a part of the clerk would lie on the board of a sign seen whole on the screen.</summary>
    private static bool HidesASign(Rect part) => Camera.Main is { } camera && SignsUnder(part, camera).Any();

    /// <summary>The gavel over the bench, where it lies under a part of the box.</summary>
    private static Rect GavelUnder(Rect part) =>
        Camera.Main is { } camera && GavelOnScreen(camera) is { IsEmpty: false } gavel && gavel.Overlaps(part) ? gavel : default;

    private static Rect GavelOnScreen(Camera camera)
    {
        if (CityCom.inst.IfAlive()?.court.IfAlive()?.tipGo is not { IsActive: true } gavel)
        {
            return default;
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var part in gavel.Subtree().Where(part => part.IsActive))
        {
            if (part.Get<MeshRenderer>() is not { Mesh: { } mesh })
            {
                continue;
            }

            for (var corner = 0; corner < 8; corner++)
            {
                var (low, high) = (mesh.Bounds.Min, mesh.Bounds.Max);
                var at = new Vector3((corner & 1) == 0 ? low.X : high.X, (corner & 2) == 0 ? low.Y : high.Y,
                    (corner & 4) == 0 ? low.Z : high.Z);
                var seen = camera.WorldToScreen(Vector3.Transform(at, part.WorldMatrix)).XY();
                (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
            }
        }

        return min.X <= max.X ? new Rect(min, max) : default;
    }

    private static float TopOfSignsUnder(Rect part, Camera camera) =>
        SignsUnder(part, camera).Select(board => board.Max.Y).DefaultIfEmpty(float.NegativeInfinity).Max();

    /// <summary>The signs' boards seen whole on the screen, and the gavel over the bench that calls the player in.</summary>
    private static IEnumerable<Rect> SignsUnder(Rect part, Camera camera) => UnlockSignalCom.Standing
        .Select(sign => sign.NameOnScreen(camera))
        .Where(name => !name.IsEmpty && Screen.Contains(name.Center))
        .Select(name => name.Grow(SignBoard))
        .Append(GavelOnScreen(camera))
        .Where(board => !board.IsEmpty && board.Overlaps(part));
}
