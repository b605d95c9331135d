namespace Cinnabar.Game.People;

/// <summary>The court's clerk.</summary>
public sealed class StaffOfficerCom : ChatteringStaffCom
{
    public string courtAnimName = "ShiYeSitting";
    public string sittingAnimName = Master.Sitting;

    protected override eTalkType Topic => GetCurrentState() switch
    {
        BasePeopleSitState when Mgr.uiMgr.Get<CourtPanel>() is null => eTalkType.ShiYeWorking,
        BasePeopleWalkState => eTalkType.ShiYeWalking,
        _ => eTalkType.None,
    };

    public override void InitAnimName()
    {
        base.InitAnimName();
        sitAnimName = sittingAnimName;
    }

    public void PlayCourtAnim() => PlayAnim(courtAnimName);

    protected override void WhenStarted()
    {
        base.WhenStarted();
        if (!IsWalking)
        {
            Sit();
        }

        RefreshTalkGap();
    }

    // A turn that falls in a hearing is lost, not saved up. The line is closable so that the court can cut it short.
    protected override void Chatter()
    {
        if (Cadence.IsDue(ref lastCheckTalkTime, talkGap) && Topic is not eTalkType.None and var topic)
        {
            RefreshTalkGap();
            Chat(topic, TalkChance, closable: true);
        }
    }
}
