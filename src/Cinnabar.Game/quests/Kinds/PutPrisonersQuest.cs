/*
 * Adds one to the saved count whenever an event finds more prisoners than the one before, whatever
 * the size of the rise.
 */
namespace Cinnabar.Game.Quests;

/// <summary>Counts the times that the number of prisoners rises.</summary>
public sealed class PutPrisonersQuest(int i, int typeInt, string value, string reward, int rType)
    : CountingQuest(i, typeInt, value, reward, rType, Events.OnPrisonerNumChange)
{
    public int lastPrisoners;

    public override void OnChange(object[] args)
    {
        int prisoners = Player.GetPrisonerNumOnlyInPrison();
        if (prisoners > lastPrisoners)
        {
            Record(addedPieces + 1);
        }

        // Falls are stored too: 4 to 7 counts once, 7 to 5 does not, 5 to 6 counts again.
        lastPrisoners = prisoners;
    }

    protected override int Begin()
    {
        lastPrisoners = Player.GetPrisonerNumOnlyInPrison();
        return base.Begin();
    }
}
