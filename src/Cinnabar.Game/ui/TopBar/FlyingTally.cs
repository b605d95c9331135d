namespace Cinnabar.Game.UI;

/// <summary>
/// What a counter shows of a balance whose money is still flying to it: the balance is paid at once, but the figure climbs
/// with the icons as they land and reaches the balance with the last of them.
/// </summary>
public sealed class FlyingTally
{
    private int known;
    private int owed;

    /// <summary>The figure to show for <paramref name="balance"/>: all of it but what is still on the way.</summary>
    public int Shown(int balance) => Math.Max(0, balance - Math.Min(owed, balance));

    /// <summary>Starts afresh from a balance with nothing in flight.</summary>
    public void Reset(int balance) => (known, owed) = (balance, 0);

    /// <summary>Takes note of a new balance, and answers by how much it rose.</summary>
    public long Noted(int balance)
    {
        var rise = (long)balance - known;
        known = balance;
        return rise;
    }

    /// <summary>Holds back <paramref name="amount"/>, and answers what releases its share as a part of the icons lands.</summary>
    public Action<float> Fly(int amount)
    {
        owed += amount;
        var released = 0;
        return landed =>
        {
            var due = landed >= 1 ? amount : (int)(amount * Math.Clamp(landed, 0, 1));
            owed -= due - released;
            released = due;
        };
    }
}
