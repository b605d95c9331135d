/*
 * FollowPointer, run on each update from Init until Close, turns the pointer into a drag: Grab
 * picks a piece, curDragGo carries it from frame to frame, and LetGo hands it to CheckReach and
 * recounts.
 */
namespace Cinnabar.Game.Court;

// Picking a piece up, carrying it and letting it go.
public sealed partial class PuzzleGamePanel
{
    private const float Reach = 100;

    private void FollowPointer()
    {
        if (rayCamera is not { } camera)
        {
            return;
        }

        // On a screen 1440 wide xIndex is 720 / 1440 = 0.5, so a pointer at x 1000 becomes 500 in
        // the camera's picture.
        var point = Pointer.Position * new Vector2(xIndex, yIndex);
        if (Pointer.WentDown && Pointer.IsHeld)
        {
            // The release before this press may have fallen into the same frame.
            LetGo();
            Grab(camera, point);
        }

        if (Pointer.IsHeld)
        {
            // The depth comes from grabDistance, but Y is then overwritten, so the piece slides at
            // one height.
            curDragGo?.Position = camera.ScreenToWorld(new Vector3(point, grabDistance)) with { Y = impulseHeight };
        }
        else
        {
            LetGo();
        }
    }

    private void Grab(Camera camera, Vector2 point)
    {
        if (Picker.Cast(camera.RayThrough(point), camera.Sees, Reach, out var hit)
            && hit.Owner.Name.StartsWith(PuzzleGameDragCom.NamePrefix, StringComparison.Ordinal)
            && !hit.Owner.Need<PuzzleGameDragCom>().isFinish)
        {
            (curDragGo, grabDistance) = (hit.Owner, hit.Distance);
        }
    }

    private void LetGo()
    {
        if (curDragGo is { } piece)
        {
            curDragGo = null;
            piece.Need<PuzzleGameDragCom>().CheckReach();
            RefreshCount();
        }
    }
}
