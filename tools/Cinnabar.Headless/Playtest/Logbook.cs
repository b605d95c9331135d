/*
 * Gathers the figures of a run by comparing the game at each Observe call with what the call
 * before saw. ObserveCity notes changes in standing and sets LastProgress, from which Observe then
 * measures the waits. Figures and Print only read what has been gathered, so anything that comes
 * and goes between two calls is missed.
 */
using Cinnabar.Tools.Headless;

namespace Cinnabar.Tools.Playtest;

/// <summary>The figures of a playtest. All times are real minutes since the game was started.</summary>
public sealed class Logbook(GameSession game, TextWriter? trace)
{
    private const double FirstHour = 60;

    private readonly SortedDictionary<int, double> rankReached = [];
    /// <summary>
    /// All zeros until the city is first observed.
    /// </summary>
    private (int Merit, int Sites, int Quests, int Rank) standing;
    private CourtPanel? hearing;
    private int cases;
    private int day;
    private int days;
    private int richest;
    private double lastDeed;
    private double longestEarlyWait;
    private double longestWait;

    public double Minutes => game.World.Clock.Real / 60;

    /// <summary>When something was last bought, claimed or won.</summary>
    public double LastProgress { get; private set; } = game.World.Clock.Real / 60;

    private static PlayerModel Player => DataStatic.player;

    public void Observe()
    {
        // The panel is compared by identity, so a hearing that stays open over many calls counts
        // once.
        if (Mgr.uiMgr.Get<CourtPanel>() is { } open && open != hearing)
        {
            hearing = open;
            cases++;
        }

        if (Sight.IsInCity)
        {
            // Must come before the wait is measured, as it may set LastProgress to this very
            // minute.
            ObserveCity();
        }

        // A wait is the time from one purchase, quest or hearing to the next, saving up included.
        if (LastProgress == Minutes || !Sight.IsInCity || Sight.Front is CourtPanel or TutorialPanel)
        {
            // Out of the city, in a hearing or in a tutorial, lastDeed moves up at each call, so
            // that time does not pile up into a wait.
            var wait = Minutes - lastDeed;
            longestWait = Math.Max(longestWait, wait);
            // A wait belongs to the first hour if it began there: one from minute 55 to minute 70
            // counts as 15.
            longestEarlyWait = Math.Max(longestEarlyWait, lastDeed < FirstHour ? wait : 0);
            lastDeed = Minutes;
        }
    }

    /// <summary>The figures of the run so far, in the order they are printed.</summary>
    public IReadOnlyDictionary<string, double> Figures
    {
        get
        {
            var figures = new OrderedDictionary<string, double>
            {
                ["minutes"] = Minutes,
                ["rank"] = Player.GetOfficialRank(),
                ["city"] = Player.GetCurrentCityId(),
                ["quests"] = Campaign.QuestsClaimed,
                ["cases"] = cases,
                ["cases_a_day"] = cases / (double)Math.Max(1, days),
                ["errors"] = game.ErrorCount,
            };
            foreach (var (rank, minute) in rankReached)
            {
                figures[$"minutes_at_rank_{rank}"] = minute;
            }

            figures["longest_wait_first_hour"] = longestEarlyWait;
            figures["longest_wait"] = longestWait;
            figures["most_coins"] = richest;
            figures["coins"] = Player.GetCurrentCityCoin();
            return figures;
        }
    }

    public void Print(TextWriter output)
    {
        foreach (var (name, value) in Figures)
        {
            output.WriteLine($"{name}: {value:0.#}");
        }
    }

    private void ObserveCity()
    {
        var before = standing;
        standing = (Player.GetOfficialValue(), Market.SitesPaidFor, Campaign.QuestsClaimed, Player.GetOfficialRank());
        richest = Math.Max(richest, Player.GetCurrentCityCoin());
        // A change in any one of the four values counts as progress.
        LastProgress = standing == before ? LastProgress : Minutes;
        // The rank before is 0 only at the first look, so the rank a run starts with is not logged
        // as reached. A jump from 2 to 4 records rank 4 alone.
        if (standing.Rank > before.Rank && before.Rank > 0)
        {
            rankReached[standing.Rank] = Minutes;
            Trace($"rank {standing.Rank}");
        }

        // The quest traced is the one that is current after the claim.
        if (standing.Quests > before.Quests && Campaign.CurrentQuest is { } quest)
        {
            Trace($"quest {quest.id}: {QuestHandler.GetQuestTextById(quest.id)}");
        }

        // Going from day 3 to day 5 adds two, and from 9 to 1 adds none. The first day seen adds
        // none either, which is why Figures divides by at least 1.
        if (Player.GetRemainDay() != day)
        {
            // Days counted forward only: a new city starts its own count from one.
            days += day == 0 ? 0 : Math.Max(0, Player.GetRemainDay() - day);
            day = Player.GetRemainDay();
            Trace($"day {day}: {Player.GetPrisonerNumOnlyInPrison()} of {Player.GetCurrentCityUnLockedBed()} beds taken, "
                + $"{Player.GetCityReleasePrisonerNum(Player.GetCurrentCityId())} released, {cases} cases");
        }
    }

    private void Trace(string what) => trace?.WriteLine(
        $"{Minutes,6:0.0} min {standing.Merit,6} merit {Player.GetCurrentCityRewardPerHour(),6}/hour  {what}");
}
