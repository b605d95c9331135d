namespace Cinnabar.Game.UI;

/// <summary>
/// What a counter shows of a balance whose money is still flying to it: the balance is paid at once, but the figure climbs
/// with the icons as they land and reaches the balance with the last of them.
/// </summary>
/// <remarks>
/// Each flight's icons bring that flight's sum and nothing of another's. Shared out of one purse, the hour's coins landing
/// beside a release's brought part of it with them, and "+80" under the clock stood beside a counter that rose by 88.
/// </remarks>
public sealed class FlyingTally
{
    private int known;

    /// <summary>Paid, and waiting for its icons to set out.</summary>
    private long held;

    /// <summary>Carried by the icons on the way.</summary>
    private long carried;

    /// <summary>The figure to show for <paramref name="balance"/>: all of it but what is still on the way.</summary>
    public int Shown(int balance) => (int)Math.Max(0, balance - Math.Min(held + carried, balance));

    /// <summary>Whether any money is held back or on its way to the counter.</summary>
    public bool IsOwed => held + carried > 0;

    /// <summary>
    /// Whether any money is on its way to the counter, or held for a flight about to set out; not money the city earned while
    /// the counter was away, which waits, the player's to spend, for the counter to be seen again and for the others to land.
    /// </summary>
    public bool IsOwedNow =>
        held + carried > spendable.Where(flight => !flight.IsOver && !flight.HasSetOut).Sum(flight => flight.Owed);

    /// <summary>The flights whose money may be spent before it reaches the counter.</summary>
    private readonly List<Flight> spendable = [];

    /// <summary>What the flights that may be spent on the way still owe the counter.</summary>
    public long SpendableOwed
    {
        get
        {
            spendable.RemoveAll(flight => flight.IsOver);
            return spendable.Sum(flight => flight.Owed);
        }
    }

    /// <summary>Starts afresh from a balance with nothing in flight.</summary>
    public void Reset(int balance) => (known, held, carried) = (balance, 0, 0);

    /// <summary>Takes note of a new balance, and answers by how much it rose.</summary>
    public long Noted(int balance)
    {
        var rise = (long)balance - known;
        known = balance;
        return rise;
    }

    /// <summary>Holds back <paramref name="amount"/> until its icons set out and land.</summary>
    public Flight Fly(int amount) => new(this, amount);

    /// <summary>One sum on its way to the counter: held back, then carried by its icons.</summary>
    public sealed class Flight
    {
        private readonly FlyingTally tally;
        private long amount;
        private int icons, unlanded;
        private bool setOut, ended;

        internal Flight(FlyingTally tally, int amount)
        {
            this.tally = tally;
            this.amount = amount;
            tally.held += amount;
        }

        /// <summary>Whether the money may be spent before it lands, as it could when it was shown at once.</summary>
        public bool IsSpendable { get; private set; }

        public bool IsOver => ended;

        public bool HasSetOut => setOut;

        /// <summary>What the flight has yet to bring to the counter.</summary>
        public long Owed => ended ? 0 : setOut ? Aboard(unlanded) : amount;

        /// <summary>Lets the money be spent before it lands.</summary>
        public Flight Spendable()
        {
            if (!IsSpendable && !ended)
            {
                IsSpendable = true;
                tally.spendable.Add(this);
            }

            return this;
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
            icons = unlanded = count;

            // With no icon to carry it, the sum is shown at once.
            tally.carried += count > 0 ? amount : 0;
            if (count == 0)
            {
                End();
            }
        }

        /// <summary>
        /// One of the icons has landed. It brings an even share of its flight's sum, what has landed rounded down so that the
        /// figure never runs ahead; the last icon brings what is left.
        /// </summary>
        public void Land()
        {
            if (unlanded > 0)
            {
                tally.carried -= Aboard(unlanded) - Aboard(unlanded - 1);
                unlanded--;
            }
        }

        private long Aboard(int flying) => amount - (amount * (icons - flying) / icons);

        /// <summary>
        /// Takes the icons still flying down without landing: what they carried is held back again, as a flight of its own
        /// that has yet to set out, if they carried anything.
        /// </summary>
        public (Flight Again, int Amount)? Ground()
        {
            var left = setOut && !ended ? Aboard(unlanded) : 0;
            tally.carried -= left;
            (unlanded, ended) = (0, true);
            if (left <= 0)
            {
                return null;
            }

            var again = new Flight(tally, (int)left);
            return (IsSpendable ? again.Spendable() : again, (int)left);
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
