namespace Cinnabar.Game.Tutorial;

// The talk box and the signs of the city.
public sealed partial class TutorialPanel
{
    /// <summary>How far a sign's board reaches beyond the plate that its name is written on.</summary>
    private const float SignBoard = 16;

    /// <summary>The box never rises past the middle of the screen for a sign: above it, it would hide the view itself.</summary>
    private const float HighestSignSeat = 0;

    private float signLift;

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

    private static float TopOfSignsUnder(Rect part, Camera camera) =>
        SignsUnder(part, camera).Select(board => board.Max.Y).DefaultIfEmpty(float.NegativeInfinity).Max();

    private static IEnumerable<Rect> SignsUnder(Rect part, Camera camera) => UnlockSignalCom.Standing
        .Select(sign => sign.NameOnScreen(camera))
        .Where(name => !name.IsEmpty && Screen.Contains(name.Center))
        .Select(name => name.Grow(SignBoard))
        .Where(board => board.Overlaps(part));
}
