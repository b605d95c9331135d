using System.Collections.Concurrent;

namespace Cinnabar.Content.Models;

/// <summary>Turns drawings into dormant scene objects. Objects made under the same key share one mesh, drawn once.</summary>
public static class Model
{
    private static readonly ConcurrentDictionary<string, Mesh> Meshes = new();

    /// <summary>Something that stands still. It has no far side, so it must not be rotated: turn it in the drawing.</summary>
    public static SceneObject Scenery(string name, Action<MeshBuilder> draw, string? key = null) =>
        Showing(name, Shared(key, () => MeshBuilder.Still(draw)), still: true);

    /// <summary>Something that may move and turn.</summary>
    public static SceneObject Movable(string name, Action<MeshBuilder> draw, string? key = null) =>
        Showing(name, Shared(key, () => MeshBuilder.Whole(draw)), still: false);

    /// <summary>Gives an object its local position and heading, and returns it.</summary>
    public static SceneObject Placed(this SceneObject model, Xyz position, double yaw = 0)
    {
        model.LocalPosition = position;
        model.LocalEuler = new Vector3(0, (float)yaw, 0);
        return model;
    }

    /// <summary>Adds an empty child that marks a place and a heading.</summary>
    public static SceneObject Mark(this SceneObject parent, string name, Xyz position, double yaw = 0) =>
        parent.AddChild(name).Placed(position, yaw);

    private static Mesh Shared(string? key, Func<Mesh> build) => key is null ? build() : Meshes.GetOrAdd(key, _ => build());

    private static SceneObject Showing(string name, Mesh mesh, bool still)
    {
        var model = new SceneObject(name);
        model.Add(new MeshRenderer { Mesh = mesh, Still = still });
        return model;
    }
}
