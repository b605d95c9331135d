namespace Cinnabar.Game.People;

public partial class BasePeopleCom
{
    private const float ChatSeconds = 4;

    /// <summary>Where a talk bubble hangs above the speaker's feet.</summary>
    public static Vector3 TalkOffset => new(0, 2, 0);

    /// <summary>Takes a fresh bubble id and remembers it, so that <see cref="CloseSelfBubble"/> closes what it shows.</summary>
    public int TakeBubbleId() => lastBubbleId = BubbleCom.GetNewBubbleID();

    /// <summary>Closes the person's bubble and answers the id for the one that takes its place.</summary>
    public int ReplaceBubble()
    {
        CloseSelfBubble();
        return TakeBubbleId();
    }

    public void CloseSelfBubble()
    {
        if (isCurrentBubbleCanRemove)
        {
            GameEvents.OnDestroyBubble.Raise(lastBubbleId);
        }
    }

    /// <summary>
    /// With the given chance, says a line of that kind. Only a <paramref name="closable"/> line can be cut short.
    /// </summary>
    public void Chat(eTalkType type, float chance, bool closable = false, float seconds = ChatSeconds)
    {
        if (Dice.Value <= chance && canShowBubble && type != eTalkType.None)
        {
            Talks.ShowTalkAt(Owner, TalkOffset, type, seconds, closable ? TakeBubbleId() : BubbleCom.GetNewBubbleID());
        }
    }
}
