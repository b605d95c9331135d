namespace Cinnabar.Game.UI;

/// <summary>
/// What a counter shows of a balance whose money is still flying to it: the balance is paid at once, but the figure climbs
/// with the icons as they land and reaches the balance with the last of them.
/// </summary>
/// <remarks>
/// Everything in the air is one purse, and each icon that lands brings an even share of what the icons still flying carry.
/// Were each flight's icons worth their own flight's sum, a large reward landing beside the hour's few coins would bring
/// the figure close to the balance with a swarm still on its way.
/// </remarks>
public sealed class FlyingTally
{
    private int known;

    /// <summary>Paid, and waiting for its icons to set out.</summary>
    private long held;

    /// <summary>Carried by the icons on the way, and how many they are.</summary>
    private long carried;

    private int icons;

    /// <summary>The figure to show for <paramref name="balance"/>: all of it but what is still on the way.</summary>
    public int Shown(int balance) => (int)Math.Max(0, balance - Math.Min(held + carried, balance));

    /// <summary>Whether any money is held back or on its way to the counter.</summary>
    public bool IsOwed => held + carried > 0;

    /// <summary>Starts afresh from a balance with nothing in flight.</summary>
    public void Reset(int balance) => (known, held, carried, icons) = (balance, 0, 0, 0);

    /// <summary>Takes note of a new balance, and answers by how much it rose.</summary>
    public long Noted(int balance)
    {
        var rise = (long)balance - known;
        known = balance;
        return rise;
    }

    /// <summary>Holds back <paramref name="amount"/> until its icons set out and land.</summary>
    public Flight Fly(int amount) => new(this, amount);

    // An even share of the purse, rounded down, so that the figure never runs ahead; the last icon brings what is left.
    private void LandOne()
    {
        if (icons <= 0)
        {
            return;
        }

        var share = carried / icons;
        carried -= share;
        icons--;
    }

    /// <summary>One sum on its way to the counter: held back, then carried by its icons.</summary>
    public sealed class Flight
    {
        private readonly FlyingTally tally;
        private long amount;
        private int unlanded;
        private bool setOut, ended;

        internal Flight(FlyingTally tally, int amount)
        {
            this.tally = tally;
            this.amount = amount;
            tally.held += amount;
        }

        /// <summary>Adds to a sum that is still held back, so that it flies with it.</summary>
        public void Join(int more)
        {
            if (setOut || ended)
            {
                return;
            }

            amount += more;
            tally.held += more;
        }

        /// <summary>The icons set out: the sum goes into the purse they carry.</summary>
        public void SetOut(int count)
        {
            if (setOut || ended)
            {
                return;
            }

            setOut = true;
            tally.held -= amount;
            tally.carried += amount;
            tally.icons += count;
            unlanded = count;
            if (count == 0)
            {
                End();
            }
        }

        /// <summary>One of the icons has landed.</summary>
        public void Land()
        {
            if (unlanded > 0)
            {
                unlanded--;
                tally.LandOne();
            }
        }

        /// <summary>The flight is over: icons lost on the way land with it, and a sum that never set out is shown.</summary>
        public void End()
        {
            if (ended)
            {
                return;
            }

            ended = true;
            if (!setOut)
            {
                tally.held -= amount;
                return;
            }

            while (unlanded > 0)
            {
                Land();
            }
        }
    }
}
