/*
 * Runs the bucket effect and the guard's animation alongside the base device's play and end, and
 * holds startTortureed true between the two, which is what WaterTorturePlaneCom polls to raise the
 * water.
 */
namespace Cinnabar.Game.City;

/// <summary>A guard throws buckets of water over the user.</summary>
public sealed class WaterTortureCom : BaseTortureCom
{
    public ParticleEmitter waterEff = null!;
    public BasePeopleCom waterTortureGuard = null!;
    public bool startTortureed;

    public override void OnPlay(float sec, bool isUpgrade)
    {
        base.OnPlay(sec, isUpgrade);
        startTortureed = true;
        waterEff.Play();
        waterTortureGuard.PlayAnim(Soldier.Punishment3);
    }

    public override void OnEnd()
    {
        startTortureed = false;
        base.OnEnd();
        waterEff.Stop();
        waterTortureGuard.PlayAnim(Soldier.Stand);
    }
}
