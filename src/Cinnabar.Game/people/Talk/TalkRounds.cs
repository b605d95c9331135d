namespace Cinnabar.Game.People;

/// <summary>
/// Deals the lines of each set in an order drawn once for the world and then kept, so that between two sayings of a line
/// every other line of its set has been said. The order is drawn line by line as the set is first used, and each line
/// after costs the dice one draw as well: a plain random pick took one, and the game's other draws for a seed stay put.
/// </summary>
public sealed class TalkRounds : WorldSystem
{
    private readonly Dictionary<string, Round> rounds = [];

    /// <summary>The index of the next line of the set.</summary>
    public static int Next(string set, int count) => World.Current.System<TalkRounds>().Deal(set, count);

    private int Deal(string set, int count)
    {
        if (!rounds.TryGetValue(set, out var round) || round.Count != count)
        {
            rounds[set] = round = new Round(count);
        }

        return round.Deal();
    }

    private sealed class Round(int count)
    {
        private readonly List<int> unsaid = [.. Enumerable.Range(0, count)];
        private readonly List<int> order = [];
        private int said;

        public int Count => count;

        public int Deal()
        {
            var draw = Dice.Range(0, Math.Max(1, unsaid.Count));
            if (unsaid.Count > 0)
            {
                order.Add(unsaid[draw]);
                unsaid.RemoveAt(draw);
            }

            return order[said++ % count];
        }
    }
}
