/*
 * Gives the cook a topic only while idle, with a fresh talk gap of 12 to 20 drawn at each return
 * to idle.
 */
namespace Cinnabar.Game.People;

/// <summary>The dining hall's cook.</summary>
public sealed class CookerCom : ChatteringStaffCom
{
    protected override float TalkChance => 0.27f;

    protected override eTalkType Topic => IsIdle ? eTalkType.Cooker : eTalkType.None;

    public override void Idle()
    {
        base.Idle();
        RefreshTalkGap();
    }
}
