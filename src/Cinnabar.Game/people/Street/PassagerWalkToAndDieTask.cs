namespace Cinnabar.Game.People;

/// <summary>Crosses the street, muttering now and then, and vanishes at its end.</summary>
public sealed class PassagerWalkToAndDieTask(PassagerCom passager, Vector3 pos) : BaseTask
{
    private const float TalkSeconds = 3;

    // The timer is not started here, so the first chance to talk comes on the first frame.
    public override void Enter()
    {
        passager.MoveTo(pos, passager.Owner.Destroy);
        checkGap += Dice.Range(8f, 20f);
    }

    public override void ExcuteInGap() => passager.Chat(eTalkType.Passager, Const.TALK_PERCENT, seconds: TalkSeconds);
}
