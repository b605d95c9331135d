using System.Collections.Concurrent;
using Cinnabar.Content.Models;

namespace Cinnabar.Content.Figures;

/// <summary>
/// Makes the scene object of a look: one jointed mesh, its clip player, and the sockets that the game asks for by name.
/// </summary>
internal static class Puppet
{
    private const float FadeSeconds = 0.12f;

    private static readonly ConcurrentDictionary<string, Mesh> Meshes = new();

    public static SceneObject Build(PersonLook look, string defaultClip = Repertoire.Stand)
    {
        var puppet = Jointed(look.Name, look.BuildMesh, Rig.Skeleton, look.Clips, defaultClip);
        var origin = puppet.AddChild(Rig.Origin);
        origin.AddChild(Rig.LeftHand, Rig.Pivot(Bone.LeftHand));
        origin.AddChild(Rig.RightHand, Rig.Pivot(Bone.RightHand));
        return puppet;
    }

    /// <summary>A look held at one moment of a clip, for a picture.</summary>
    public static SceneObject Posed(PersonLook look, string clip, float phase) => Build(look).Posed(clip, phase);

    public static SceneObject Posed(this SceneObject puppet, string clip, float phase)
    {
        var player = puppet.Need<ClipPlayer>();
        player.Speed = 0;
        player.Play(clip);
        player.Seek(phase);
        return puppet;
    }

    /// <summary>Any jointed creature. Those of one name share a mesh.</summary>
    public static SceneObject Jointed(string name, Func<Mesh> mesh, Skeleton skeleton, ClipSet clips, string defaultClip)
    {
        var puppet = new SceneObject(name);
        puppet.Add(new MeshRenderer { Mesh = Meshes.GetOrAdd(name, _ => mesh()) });
        puppet.Add(new ClipPlayer { Skeleton = skeleton, Clips = clips, DefaultClip = defaultClip, FadeSeconds = FadeSeconds });
        return puppet;
    }
}
