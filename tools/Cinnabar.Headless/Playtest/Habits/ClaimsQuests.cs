namespace Cinnabar.Tools.Playtest;

/// <summary>Collects the reward of a finished quest.</summary>
internal sealed class ClaimsQuests(Hand hand) : IHabit
{
    /// <summary>How long the bot reads the strip's warning that a claim there gives up the Grand Reward's ingots.</summary>
    private const double ReadSeconds = 2.5;

    public bool TryMove()
    {
        if (!Sight.IsFreePlay || Campaign.CurrentQuest is not { } quest || !quest.IsFinish()
            || !hand.TryClick(Sight.Hud!.QuestBtn))
        {
            return false;
        }

        // The strip answers only a click made once its warning could be read: a hand that went on clicking would wait it out.
        if (!QuestHandler.GetQuestHasGotReward(quest.id))
        {
            hand.Game.Run(ReadSeconds);
        }

        return true;
    }
}
