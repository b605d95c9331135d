/*
 * Hires cleaners up to the number the room model allows, walks them to the office and sets them
 * cleaning there. The room model must be set first, since the staff count and the cleaning time
 * are read from it; SetRoomModel also builds the schedule that Shift hands to the base class.
 * Whether a cleaner walks in or already stands there, he begins through the same StartWork step.
 */
namespace Cinnabar.Game.City;

/// <summary>The cleaners' room. Its items shorten the time that a sweep takes.</summary>
public sealed class CleanRoomCom : BaseUnlockRoomCom
{
    private const float OfficeRadius = 2;

    /// <summary>The office, where cleaners report and wait.</summary>
    public SceneObject cleanerPos = null!;

    public CleanerCom cleanerPrefab = null!;
    public List<CleanerCom> cleaners = [];
    public CleanRoomWorkingSchedule? schedule;

    protected override ScheduleHandler? Shift => schedule;

    protected override bool RefillsOpenPanel => true;

    private CleanRoomModel Model => (CleanRoomModel)roomModel;

    public override eUnlockType UnlockType() => eUnlockType.CleanRoom;

    public override void SetRoomModel(IRoom m, float p)
    {
        base.SetRoomModel(m, p);
        InitSchedule();
    }

    public void InitSchedule()
    {
        schedule = new CleanRoomWorkingSchedule(150, 690, this);
        schedule.Init();
    }

    public float GetInitCleanSec() => Model.GetInitCleanSec();

    public void CallAllCleanersWork()
    {
        // Hires only the shortfall: with one cleaner and a count of three, two join, and a further
        // call adds nobody. A locked room hires none.
        while (IsUnlocked() && cleaners.Count < Model.GetCleanNum())
        {
            cleaners.Add(Staff.Hire<CleanerCom>(cleanerPrefab.Owner, CityCom.inst.workerWorkOffPos));
            OneCleanerMoveToWorkingPos(cleaners[^1]);
        }
    }

    /// <summary>The late start. Each cleaner's walk finds itself at its goal on its first check, and he starts work.</summary>
    public void PutAllCleanerInPos()
    {
        CallAllCleanersWork();
        cleaners.ForEach(cleaner => cleaner.PlaceAt(cleanerPos));
    }

    public void CleanerMoveToWorkingPosAndWork() => cleaners.FindAll(IsAway).ForEach(OneCleanerMoveToWorkingPos);

    public void OneCleanerMoveToWorkingPos(CleanerCom cleaner)
    {
        // Within 2 units of cleanerPos he starts at once; otherwise StartWork is handed to MoveTo
        // as the callback for the walk.
        if (IsAway(cleaner))
        {
            cleaner.MoveTo(cleanerPos.Position, StartWork);
        }
        else
        {
            StartWork();
        }

        void StartWork()
        {
            cleaner.hasArrivedOffice = true;
            cleaner.GoToClean();
        }
    }

    public void CallAllCleanersWorkOff() => cleaners.SendAllHome();

    protected override void PreparePanel(UpgradePanel panel) => panel.SetCleanRoom(GetInitCleanSec());

    private bool IsAway(CleanerCom cleaner) => !cleaner.IsWithin(cleanerPos.Position, OfficeRadius);
}
