namespace Cinnabar.Game.Quests;

/// <summary>
/// Counts the cases on the player's heard list, which spans all cities and shrinks when a rank's cases run out.
/// </summary>
public sealed class JudgeQuest(int i, int typeInt, string value, string reward, int rType)
    : CountingQuest(i, typeInt, value, reward, rType, Events.OnJudgeFinish)
{
    public override void OnChange(object[] args) => Record(Begin());

    protected override int Begin() => Player.GetFinishEvt().Count;
}
