namespace Cinnabar.Tools.Playtest;

/// <summary>Collects the reward of a finished quest.</summary>
internal sealed class ClaimsQuests(Hand hand) : IHabit
{
    public bool TryMove() => Sight.IsFreePlay && Campaign.CurrentQuest?.IsFinish() == true && hand.TryClick(Sight.Hud!.QuestBtn);
}
