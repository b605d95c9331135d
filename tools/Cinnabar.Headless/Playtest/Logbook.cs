using Cinnabar.Tools.Headless;

namespace Cinnabar.Tools.Playtest;

/// <summary>The figures of a playtest. All times are real minutes since the game was started.</summary>
public sealed class Logbook(GameSession game, TextWriter? trace)
{
    private const double FirstHour = 60;

    private readonly SortedDictionary<int, double> rankReached = [];
    private (int Merit, int Sites, int Quests, int Rank) standing;
    private CourtPanel? hearing;
    private int cases;
    private int day;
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
        if (Mgr.uiMgr.Get<CourtPanel>() is { } open && open != hearing)
        {
            hearing = open;
            cases++;
        }

        if (Sight.IsInCity)
        {
            ObserveCity();
        }

        // A wait is the time from one purchase, quest or hearing to the next, saving up included.
        if (LastProgress == Minutes || !Sight.IsInCity || Sight.Front is CourtPanel or TutorialPanel)
        {
            var wait = Minutes - lastDeed;
            longestWait = Math.Max(longestWait, wait);
            longestEarlyWait = Math.Max(longestEarlyWait, lastDeed < FirstHour ? wait : 0);
            lastDeed = Minutes;
        }
    }

    public void Print(TextWriter output)
    {
        Line("minutes", Minutes);
        Line("rank", Player.GetOfficialRank());
        Line("city", Player.GetCurrentCityId());
        Line("quests", Campaign.QuestsClaimed);
        Line("cases", cases);
        Line("errors", game.ErrorCount);
        foreach (var (rank, minute) in rankReached)
        {
            Line($"minutes_at_rank_{rank}", minute);
        }

        Line("longest_wait_first_hour", longestEarlyWait);
        Line("longest_wait", longestWait);
        Line("most_coins", richest);

        void Line(string name, double value) => output.WriteLine($"{name}: {value:0.#}");
    }

    private void ObserveCity()
    {
        var before = standing;
        standing = (Player.GetOfficialValue(), Market.SitesPaidFor, Campaign.QuestsClaimed, Player.GetOfficialRank());
        richest = Math.Max(richest, Player.GetCurrentCityCoin());
        LastProgress = standing == before ? LastProgress : Minutes;
        if (standing.Rank > before.Rank && before.Rank > 0)
        {
            rankReached[standing.Rank] = Minutes;
            Trace($"rank {standing.Rank}");
        }

        if (standing.Quests > before.Quests && Campaign.CurrentQuest is { } quest)
        {
            Trace($"quest {quest.id}: {QuestHandler.GetQuestTextById(quest.id)}");
        }

        if (Player.GetRemainDay() != day)
        {
            day = Player.GetRemainDay();
            Trace($"day {day}: {Player.GetPrisonerNumOnlyInPrison()} of {Player.GetCurrentCityUnLockedBed()} beds taken, "
                + $"{Player.GetCityReleasePrisonerNum(Player.GetCurrentCityId())} released, {cases} cases");
        }
    }

    private void Trace(string what) => trace?.WriteLine(
        $"{Minutes,6:0.0} min {standing.Merit,6} merit {Player.GetCurrentCityRewardPerHour(),6}/hour  {what}");
}
