/*
 * Photographs the court's gate and drum in sessions that start without a scene and then enter a
 * sitting court. Line takes its pictures inside the callback of FillGateLine, while Arrival and
 * Drum send one plaintiff into the city and follow him. The camera is set anew for each picture:
 * Look, then the zoom, then one Step so that the frame shows both.
 */
using Cinnabar.Tools.Headless;

namespace Cinnabar.Tools.Shots;

/// <summary>
/// The line of villagers at the gate as it grows, nearest and farthest, and the parties of a case on their way in and at the
/// drum.
/// </summary>
internal static class GateShots
{
    [Shots("busy-gate")]
    private static void Line(Studio studio)
    {
        using var game = studio.StartGame(new SessionOptions { Opening = Opening.NoScene });
        game.EnterSittingCourt();
        var line = CityCom.inst.court.outsideQueue;
        game.FillGateLine(length =>
        {
            if (length is 2 or 4 or 6)
            {
                var zoom = CameraMovementController.inst.cameraZoom;
                foreach (var (name, factor) in (ReadOnlySpan<(string, float)>)[("far", 1), ("near", 0)])
                {
                    // Aims at the middle of the line: index 1 for a length of 2, 2 for 4 and 3 for
                    // 6.
                    game.Look(line.queuePos[length / 2].Position);
                    zoom.SetZoom(factor);
                    game.Step();
                    studio.Screen($"busy-gate-{length}-{name}");
                }
            }
        });
    }

    [Shots("busy-arrival")]
    private static void Arrival(Studio studio)
    {
        using var game = studio.StartGame(new SessionOptions { Opening = Opening.NoScene });
        game.EnterSittingCourt();
        var city = CityCom.inst;
        city.AddPlaintiffByEvt(EvtModel.allEvts.First(evt => !string.IsNullOrEmpty(evt.GetBModel())));
        // The plaintiff just added is taken to be the last in the city's list.
        var plaintiff = city.peoples.OfType<PlaintiffCom>().Last();
        foreach (var moment in (ReadOnlySpan<int>)[1, 2, 3])
        {
            game.Run(1.5);
            // He moves during the run, so the camera is aimed afresh each time, after about 1.5, 3
            // and 4.5 seconds.
            game.Look(plaintiff.Owner.Position);
            CameraMovementController.inst.cameraZoom.SetZoom(0);
            game.Step();
            studio.Screen($"busy-arrival-{moment}");
        }
    }

    [Shots("busy-drum")]
    private static void Drum(Studio studio)
    {
        using var game = studio.StartGame(new SessionOptions { Opening = Opening.NoScene });
        game.EnterSittingCourt();
        var (city, drum) = (CityCom.inst, CityCom.inst.drum);
        city.AddPlaintiffByEvt(EvtModel.allEvts.First(evt => !string.IsNullOrEmpty(evt.GetBModel())));
        var plaintiff = city.peoples.OfType<PlaintiffCom>().Last();
        game.RunUntil(() => drum.people == plaintiff, 60);
        // Waits until the follower is within 0.1 of his waiting place, but stops early if the
        // plaintiff no longer holds the drum; the 10 bounds the wait.
        game.RunUntil(() => plaintiff.follower!.IsWithin(drum.GetWaitingPos(), 0.1f) || drum.people != plaintiff, 10);
        foreach (var (name, factor) in (ReadOnlySpan<(string, float)>)[("far", 1), ("near", 0)])
        {
            game.Look(drum.Owner.Position);
            CameraMovementController.inst.cameraZoom.SetZoom(factor);
            game.Step();
            studio.Screen($"busy-drum-{name}");
        }
    }
}
