namespace CFramework;

/// <summary>Plays template tweens during a use, and afterwards puts their objects back where they were created.</summary>
public sealed class TweenorAnimCom : EnvAnimCom
{
    public List<TweenPlayer> anims = [];

    private (SceneObject Node, Vector3 Position, Quaternion Rotation, Vector3 Scale)[] restPoses = [];

    public override void PlayAnim() => anims.ForEach(anim => anim.Play());

    public override void PlayEndAnim()
    {
        anims.ForEach(anim => anim.Pause());

        // Local poses, so that a device which was bouncing into place or nested in another moving part comes to rest right.
        foreach (var (node, position, rotation, scale) in restPoses)
        {
            (node.LocalPosition, node.LocalRotation, node.LocalScale) = (position, rotation, scale);
        }
    }

    protected override void WhenCreated() =>
        restPoses =
            [.. anims.Select(anim => anim.Owner).Select(node => (node, node.LocalPosition, node.LocalRotation, node.LocalScale))];
}
