using System.Runtime.CompilerServices;
using Cinnabar.Engine.Animation;
using Cinnabar.Engine.Navigation;

namespace Cinnabar.Game.People;

/// <summary>
/// The top of a speaker's head, hat and hair included, where a bubble's tail points down at him: two units over the feet
/// ended inside a guard's tall cap and the clerk's, and a prisoner talking in his cell was given his feet to speak from.
/// </summary>
public static class Crown
{
    /// <summary>The joint of a person's figure that the head, the hair and the hat move with.</summary>
    private const string HeadJoint = "polySurface181";

    /// <summary>How far above the crown a tail ends, so that it points at the head and never lies on it.</summary>
    private const float Clearance = 0.25f;

    // A figure's mesh never changes once built: where its head's top lies is read once.
    private static readonly ConditionalWeakTable<Mesh, StrongBox<(int Joint, Vector3 Top)>> Heads = [];

    /// <summary>Where a tail over the person's head ends, as he is drawn this frame; null for what has no head.</summary>
    public static Vector3? Over(SceneObject speaker)
    {
        if (speaker.Get<BasePeopleCom>() is null)
        {
            return null;
        }

        foreach (var figure in speaker.Subtree())
        {
            if (figure.IsActive && figure.Get<ClipPlayer>()?.Skeleton is { } skeleton
                && figure.Get<MeshRenderer>() is { Mesh: { } mesh, Joints: { } joints }
                && Heads.GetValue(mesh, _ => new(HeadOf(skeleton, mesh))).Value is var (joint, top)
                && joint >= 0 && joint < joints.Length)
            {
                var crown = Vector3.Transform(Vector3.Transform(top, joints[joint]), figure.WorldMatrix);
                return crown + (speaker.DrawnPosition() - speaker.Position) + (Vector3.UnitY * Clearance);
            }
        }

        return null;
    }

    /// <summary>The head's joint and the top of what moves with it, over its pivot, in the mesh's own space.</summary>
    private static (int Joint, Vector3 Top) HeadOf(Skeleton skeleton, Mesh mesh)
    {
        var joint = skeleton.Joints.Index()
            .FirstOrDefault(each => each.Item.Socket?.Split('/')[^1] == HeadJoint, (-1, default)).Index;
        var top = float.MinValue;
        foreach (var vertex in mesh.Vertices)
        {
            if (vertex.Joint == joint)
            {
                top = MathF.Max(top, vertex.Position.Y);
            }
        }

        return top == float.MinValue ? (-1, default) : (joint, skeleton.Joints[joint].Pivot with { Y = top });
    }
}
