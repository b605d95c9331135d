namespace Cinnabar.Game.People;

/// <summary>Standing still, with a random fidget now and then for those who wait in line.</summary>
public sealed class BasePeopleIdleState(BasePeopleCom people, float keepIdleSec, float animGap, bool canPlayOtherAnim) : BaseState
{
    private const string SwatFliesClip = "PrisonerIdle_4";

    private readonly float minIdleSec = 0.75f * animGap;
    private readonly float maxIdleSec = 1.5f * animGap;
    private float randomPlayAnimGap = animGap;
    private float lastPlayAnimTime;

    /// <summary>The fidgets, with their weights in percent: one table for every idle person, drawn from at each fidget.</summary>
    private static readonly Dictionary<string, float> RandomIdleAnims = new()
    {
        ["PrisonerIdle_1"] = 20,
        ["PrisonerIdle_2"] = 20,
        ["PrisonerIdle_3"] = 20,
        [SwatFliesClip] = 5,
        ["PrisonerIdle_5"] = 20,
        ["PrisonerIdle_6"] = 15,
    };

    public override void Enter()
    {
        people.Halt();
        people.PlayAnim(people.idleAnimName);
        if (canPlayOtherAnim)
        {
            people.SetAnimCb(OnAnimEvent);
            randomPlayAnimGap = Dice.Range(minIdleSec, maxIdleSec);

            // Backdated, so that the first fidget comes after keepIdleSec whatever gap was drawn.
            lastPlayAnimTime = Time.Now - randomPlayAnimGap + keepIdleSec;
        }
    }

    public override void Execute()
    {
        if (!canPlayOtherAnim || !Cadence.IsDue(ref lastPlayAnimTime, randomPlayAnimGap))
        {
            return;
        }

        randomPlayAnimGap = Dice.Range(minIdleSec, maxIdleSec);
        var clip = RandomUtils.GetRand(RandomIdleAnims);
        if (clip == SwatFliesClip)
        {
            Mgr.effectMgr.CreateEffect("flyEff", people.Owner.Position + Vector3.UnitY, true, randomPlayAnimGap);
        }

        people.PlayAnim(clip);
    }

    public override void Exit()
    {
        if (canPlayOtherAnim)
        {
            people.SetAnimCb(null);
        }
    }

    private void OnAnimEvent(string name)
    {
        if (name.Contains("end", StringComparison.Ordinal))
        {
            people.PlayAnim(people.idleAnimName);
        }
    }
}
