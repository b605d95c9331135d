namespace Cinnabar.Game.Data;

/// <summary>The saved state of one city.</summary>
public sealed class CityInfo : BaseSaveInfo
{
    private const float EightInTheMorning = 240;

    public int id;
    public int coin;
    public int releasePrisonerNum;
    public CourtInfo courtInfo = null!;
    public PrisonInfo prisonInfo = null!;
    public WaitingRoomInfo waitingRoomInfo = null!;
    public ImmortalVisitInfo immortalInfo = null!;
    public bool finish;

    /// <summary>The second of the game clock.</summary>
    public float currentTime = EightInTheMorning;

    public List<PrisonerInfo> prisoners = null!;

    /// <summary>The looks of the convicts sentenced and still on their way to the prison, with no bed in the save yet.</summary>
    public List<string> convictsOnTheirWay = null!;

    /// <summary>Income held back under a panel when the game was closed, to be told at the next start.</summary>
    public List<UntoldIncome> untoldIncome = null!;

    /// <summary>What a skip of the night granted under a card that still stood, to be given at the next start.</summary>
    public int owedSkipCoins;

    public bool owedSkipMorning;

    // These seven start afresh every game day.
    public bool hasAddPrisoner;
    public bool hasRemovePrisoner;
    public int finishedUnLoopEvtNum;
    public int finishedEvtNum;
    public int extraVideoEvtNum;
    public int addExtraVideoEvtNum;

    /// <summary>Whether a case heard today was the lesson's, which the day's count leaves out.</summary>
    public bool lessonCaseUncounted;

    /// <summary>When the city was last played; offline earnings count from here.</summary>
    public string lastStayTime = null!;

    public string lastAddRewardTime = null!;

    /// <summary>Despite its name, when the cleaners' speed-up ends.</summary>
    public string cleanerSpeedupBuffStartTime = null!;

    public override void InitDefault()
    {
        coin = releasePrisonerNum = 0;
        finishedUnLoopEvtNum = finishedEvtNum = extraVideoEvtNum = addExtraVideoEvtNum = 0;
        finish = hasAddPrisoner = hasRemovePrisoner = lessonCaseUncounted = false;
        currentTime = EightInTheMorning;
        lastStayTime = lastAddRewardTime = cleanerSpeedupBuffStartTime = "";
        prisoners = [];
        convictsOnTheirWay = [];
        untoldIncome = [];
        courtInfo = Defaulted<CourtInfo>();
        prisonInfo = Defaulted<PrisonInfo>();
        waitingRoomInfo = Defaulted<WaitingRoomInfo>();
        immortalInfo = Defaulted<ImmortalVisitInfo>();
    }

    public void SetId(int i)
    {
        id = i;
        var row = DicStatic.GetCityById(i);
        courtInfo.SetId(row.CourtId);
        prisonInfo.SetId(row.PrisonId);
        waitingRoomInfo.SetId(row.WaitingRoomId);
    }
}
