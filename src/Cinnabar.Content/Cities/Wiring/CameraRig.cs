using Cinnabar.Content.Models;

namespace Cinnabar.Content.Cities;

/// <summary>The city's main camera, with its controls and limits.</summary>
public static class CameraRig
{
    /// <summary>From a place on the ground to where the camera stands when it looks at that place.</summary>
    public static readonly Xyz Offset = (-22, 30, 27);

    /// <summary>The way across the screen from left to right, along the ground.</summary>
    public static readonly Xyz Across = Vector3.Normalize(new Vector3(-Offset.Z, 0, Offset.X));

    /// <summary>
    /// Whether something standing at one place is drawn over a figure standing at another: nearer the camera than he is, and
    /// less far from his line of sight, across the screen, than half their widths together.
    /// </summary>
    public static bool Hides(Xyz thing, Xyz figure, double halfWidths)
    {
        var (between, towards) = ((thing - figure).Vector with { Y = 0 }, Vector3.Normalize(Offset.Vector with { Y = 0 }));
        return Vector3.Dot(between, towards) > 0 && Math.Abs(Vector3.Dot(between, Across)) < halfWidths;
    }

    /// <summary>Where the camera looks when the city opens.</summary>
    public static readonly Xyz FirstSight = (0, 0, CityPlan.PrisonWallZ);

    public static SceneObject Build(CityPlan plan)
    {
        var (rig, area) = (new SceneObject("Cameras"), plan.Playable);
        var eye = rig.AddChild(new SceneObject("Main Camera") { Tag = Camera.MainTag, LocalPosition = FirstSight + Offset });
        eye.Forward = -Offset.Vector;

        // The controls hold the camera at 0.4 of its depth range from the ground.
        var distance = Offset.Vector.Length();
        var camera = eye.Add(new Camera { Size = CityCom.OverviewSize, Far = distance / 0.4f, Background = plan.Climate.Grass });
        var movement = eye.Add(new CameraMovementController
        {
            cameraBound1 = rig.Mark("LowerBound", Offset + (area.MinX, 0, area.MinZ)),
            cameraBound2 = rig.Mark("UpperBound", Offset + (area.MaxX, 0, area.MaxZ)),
        });
        movement.cameraZoom = eye.Add(new CameraZoomController { Camera = camera, cameraMovement = movement });
        eye.AddChild("ScreenCenter", Vector3.UnitZ * distance);
        eye.AddChild(new SceneObject("SearchCamera") { Tag = "SearchCamera" })
            .Add(new Camera { Sees = Layer.Search, Depth = 1, Enabled = false });
        return rig;
    }
}
