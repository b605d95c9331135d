/*
 * Checks when emitters start, stop and clear their particles, for pooled effects and for effects
 * with children. A template outside the world is copied into it, the host runs for a while, and
 * the poses collected from the copy show which particles are alive.
 */
using Cinnabar.Engine.Graphics;

namespace Cinnabar.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void APooledEffectStartsAfreshWhereItIsPutAfterActivation()
    {
        var effect = Template(new ParticleStyle { Burst = 5 }, playOnEnable: true).Instantiate();
        Host.Run(0.5);
        effect.Owner.SetActive(false);
        effect.Owner.SetActive(true);
        effect.Owner.Position = Vector3.One;
        Host.Step();
        // Five poses, not ten, show that the old burst was dropped. All lie at the new position,
        // though it was set after activation, so the burst waits for the frame.
        Assert.Equal(Enumerable.Repeat(Vector3.One, 5), Poses(effect).Select(pose => pose.Position));

        Host.Run(1.1);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void PlayAndStopReachChildrenAndLeaveParticlesToDieOut()
    {
        var parent = Template(new ParticleStyle(), playOnEnable: false).Instantiate();
        var child = Template(new ParticleStyle { Rate = 20 }, playOnEnable: false).Instantiate(parent.Owner);
        Host.Run(1);
        Assert.Empty(Poses(child));

        parent.Play();
        Host.Run(3);
        parent.Stop();
        // At 20 a second and a life of one second, about 20 are alive at once; the range allows
        // for frame timing.
        Assert.InRange(Poses(child).Count, 19, 21);

        Host.Run(1.1);
        Assert.Empty(Poses(child));
    }

    private static ParticleEmitter Template(ParticleStyle style, bool playOnEnable) =>
        new SceneObject("Effect").Add(new ParticleEmitter { Effect = new ParticleEffect(style), PlayOnEnable = playOnEnable });

    private static List<ParticlePose> Poses(ParticleEmitter emitter)
    {
        List<ParticlePose> poses = [];
        emitter.Collect(poses);
        return poses;
    }
}
