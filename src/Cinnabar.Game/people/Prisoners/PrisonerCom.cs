namespace Cinnabar.Game.People;

/// <summary>A convict who lives in the prison, by four daily windows, until reformed.</summary>
public sealed partial class PrisonerCom : CriminalCom
{
    private const string UndressedSuffix = "_luo";
    private const float TalkChance = 0.27f;

    public BedCom bed = null!;
    public DoorCom? door;
    public PrisonRoomCom room = null!;
    public PrisonerModel model = null!;

    public ScheduleHandler? sleepSchedule;
    public ScheduleHandler? lifeSchedule;
    public ScheduleHandler? tortureSchedule;
    public ScheduleHandler? roomSchedule;

    /// <summary>Still on the way from the entrance to its cell.</summary>
    public bool isNew;

    public eTalkType currentTalkingType;

    /// <summary>Whether the prison may show a demand over the prisoner.</summary>
    public bool canMakeDemands;

    public int needBubbleId = -1;

    private float lastCheckTime;
    private float talkGap = 15;

    public int finishBubbleId = -1;

    public void SetModel(PrisonerModel m)
    {
        model = m;

        // Not at once: the creator has yet to hand over the cell and the bed, which an open window needs.
        SupportBehavior.inst?.AddCbAfter(0, InitSchedule);
        RefreshTalkGap();
        CheckIfInfluenceFull();
    }

    public void InitSchedule()
    {
        if (IsDestroyed)
        {
            return;
        }

        sleepSchedule = new PrisonerSleepSchedule(1, 150, this);
        lifeSchedule = new PrisonerLifeSchedule(151, 390, this);
        tortureSchedule = new PrisonerTortureSchedule(391, 630, this);
        roomSchedule = new PrisonerRoomSchedule(631, 720, this);
        sleepSchedule.Init();
        lifeSchedule.Init();
        tortureSchedule.Init();
        roomSchedule.Init();
    }

    public void DisposeAllSchedule()
    {
        sleepSchedule?.Dispose();
        lifeSchedule?.Dispose();
        tortureSchedule?.Dispose();
        roomSchedule?.Dispose();
    }

    public void RefreshTalkGap() => talkGap = Dice.Range(15f, 30f);

    public void TakeOffCloth() => Wear(meshName + UndressedSuffix, true);

    public void TakeBackCloth() => Wear(meshName, true);

    /// <summary>Keeps the look's dressed or undressed twin, which the bath needs.</summary>
    public override void DeleteRestMeshs(SceneObject go, string currentMeshName)
    {
        if (go.Name != currentMeshName + UndressedSuffix && go.Name + UndressedSuffix != currentMeshName)
        {
            base.DeleteRestMeshs(go, currentMeshName);
        }
    }

    protected override void Tick()
    {
        base.Tick();
        if (Cadence.IsDue(ref lastCheckTime, talkGap))
        {
            RefreshTalkGap();
            Chat(currentTalkingType, TalkChance, closable: true);
        }
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        DisposeAllSchedule();
    }
}
