namespace Cinnabar.Game.People;

/// <summary>Staff who have a chance of saying a line every so often.</summary>
public abstract class ChatteringStaffCom : BasePeopleCom
{
    protected float lastCheckTalkTime;
    protected float talkGap = 12;

    protected virtual float TalkChance => Const.TALK_PERCENT;

    /// <summary>What the person would talk about just now; nothing, while busy.</summary>
    protected abstract eTalkType Topic { get; }

    public virtual void RefreshTalkGap() => talkGap = Dice.Range(12f, 20f);

    protected override void Tick()
    {
        base.Tick();
        if (canShowBubble)
        {
            Chatter();
        }
    }

    protected virtual void Chatter()
    {
        if (Topic is not eTalkType.None and var topic && Cadence.IsDue(ref lastCheckTalkTime, talkGap))
        {
            RefreshTalkGap();
            Chat(topic, TalkChance);
        }
    }
}
