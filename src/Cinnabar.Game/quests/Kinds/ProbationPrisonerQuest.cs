namespace Cinnabar.Game.Quests;

/// <summary>Counts the prisoners who are released reformed.</summary>
public sealed class ProbationPrisonerQuest(int i, int typeInt, string value, string reward, int rType)
    : CountingQuest(i, typeInt, value, reward, rType, Events.OnReleasePrisoner)
{
    // A recount is not a release.
    public override void OnChange() => Record(addedPieces);

    public override void OnChange(object[] args) => Record(addedPieces + 1);
}
