namespace Cinnabar.Game.Tests;

/// <summary>Makes the rounds of a city, and fails the test over anyone stuck and any place never given up.</summary>
internal sealed class Warden
{
    /// <summary>Game seconds between rounds.</summary>
    public const float RoundSeconds = 3;

    private const float Day = ClockCom.DayLength;
    private const float LongestStandstill = 10;
    private const float LongestQueuing = 14 * ClockCom.HourLength;
    private const float LongestSentence = 7 * Day;

    private readonly HashSet<BaseUnlockRoomCom?> usedRooms = [];

    /// <summary>Since when each state of affairs has lasted without a break.</summary>
    private Dictionary<object, float> since = [];
    private Dictionary<object, float> stillSince = [];

    /// <summary>The days that each released prisoner served.</summary>
    public List<double> Sentences { get; } = [];

    /// <summary>The share of the beds that were taken, at each round.</summary>
    public List<double> Occupancy { get; } = [];

    public void AssertSeenInUse(BaseUnlockRoomCom room) => Assert.Contains(room, usedRooms);

    public void MakeRound()
    {
        var (world, player) = (World.Current, DataStatic.player);
        foreach (var person in world.Running<BasePeopleCom>())
        {
            if (person.GetCurrentState() is BasePeopleWalkState walk)
            {
                Limit((walk, person.Owner.Position), LongestStandstill, () => $"{Name(person)} walks on the spot");
            }

            // Feet that move outside a walk would carry the figure along in an idle, sitting or lying pose.
            Assert.False(person.agent is { Enabled: true, IsWalking: true } && !person.IsWalking,
                $"Day {DataStatic.player.GetRemainDay()}: {Name(person)} slides in {person.GetCurrentState()?.GetType().Name}");

            if (IsOnlyHereForTheDay(person))
            {
                Limit(person, Day, () => $"{Name(person)} never goes home");
            }
        }

        foreach (var place in world.Running<BaseObjectCom>().Where(place => place.people.IsAlive() && place is not BedCom))
        {
            Limit((place, place.people), Day, () => $"{Name(place.people!)} never gives up {place.Owner.Path}");
            usedRooms.Add(place.Owner.GetAbove<BaseUnlockRoomCom>());
        }

        foreach (var queue in world.Running<QueueCom>())
        {
            foreach (var person in queue.peoples)
            {
                Assert.True(person.IsAlive() && person.currentQueue == queue);
                Limit((queue, person), LongestQueuing, () => $"{Name(person)} is stuck in {queue.Owner.Path}");
            }
        }

        var prisoners = player.GetCurrentCityModel().prisoners;
        prisoners.ForEach(prisoner => Limit(prisoner, LongestSentence, () => "A prisoner is never released"));
        // A released prisoner keeps his record until he is out of the gate, but no longer his bed.
        var inBed = CityCom.inst.prison.GetAllPrisoners().Select(sleeper => sleeper.model).ToHashSet();
        var leaving = world.Running<PrisonerCom>().Where(p => p.GetCurrentTask() is PrisonerGoOutPrisonTask).Select(p => p.model);
        Assert.True(inBed.IsSubsetOf(prisoners), "A bed is kept for a prisoner who is no longer on record");
        Assert.True(inBed.Union(leaving).ToHashSet().IsSupersetOf(prisoners),
            "A prisoner on record has neither a bed nor the way out");
        Sentences.AddRange(since.Where(entry => entry.Key is PrisonerModel && !stillSince.ContainsKey(entry.Key))
            .Select(entry => (double)(Time.Now - entry.Value) / Day));
        Occupancy.Add((double)prisoners.Count / player.GetCurrentCityUnLockedBed());
        (since, stillSince) = (stillSince, []);
    }

    /// <summary>Not so prisoners, those who belong to the scene, and visitors, who wait until they are received.</summary>
    private static bool IsOnlyHereForTheDay(BasePeopleCom person) => person is not PrisonerCom && person.Owner.Parent is null
        && (person is CleanerCom || person.Owner.GetBelow<BonusTriggerCom>() is null);

    private static string Name(BasePeopleCom person) =>
        $"{person.Owner.Name} at {person.Owner.Position} ({person.GetCurrentTask()?.GetType().Name})";

    private void Limit(object state, float seconds, Func<string> complaint)
    {
        var start = stillSince[state] = since.GetValueOrDefault(state, Time.Now);
        if (Time.Now - start > seconds)
        {
            Assert.Fail($"Day {DataStatic.player.GetRemainDay()}, second {ClockCom.inst.currentSec}: {complaint()}.");
        }
    }
}
