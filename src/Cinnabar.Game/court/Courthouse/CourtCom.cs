using System.Globalization;
using Cinnabar.Engine.Navigation;

namespace Cinnabar.Game.Court;

/// <summary>The courthouse: its shift, its two lines of plaintiffs and everything around a hearing.</summary>
public sealed partial class CourtCom : Component, IClickable
{
    /// <summary>The court sits from seven in the morning until seven at night, in clock seconds.</summary>
    public const int SitsFrom = 7 * ClockCom.HourLength, SitsUntil = 19 * ClockCom.HourLength;

    private const float PassGap = 0.5f;

    /// <summary>The waiting room.</summary>
    public WaitingRoomQueueCom queue = null!;

    /// <summary>The line at the gate.</summary>
    public QueueCom outsideQueue = null!;

    public PrisonCom prison = null!;
    public SceneObject? unlockGo;
    public SceneObject? lockedGo;
    public SceneObject unlockSignalTrans = null!;

    /// <summary>Shown while a tap would do something.</summary>
    public SceneObject? tipGo;

    public CourtModel? model;
    public CourtWorkingSchedule? courtSchedule;
    public float lastCheckTime;
    public bool isWorking;

    /// <summary>The city has been entered, and the court has said whether it sits.</summary>
    public bool hasToldHours;

    /// <summary>Not saved: only the first-run tutorial locks the courthouse.</summary>
    public bool isUnlocked = true;

    private readonly EventSubscriptions events = new();

    /// <summary>Where the staff come from and go back to.</summary>
    public SceneObject masterHomePos = null!;
    public SceneObject masterWorkingPos = null!;
    public SceneObject recordPos = null!;

    /// <summary>One post for each guard.</summary>
    public List<SceneObject> soldierPos = [];
    public SceneObject masterPrefab = null!;
    public SceneObject soldierPrefab = null!;
    public SceneObject staffOfficerPrefab = null!;
    public MasterCom? master;
    public StaffOfficerCom? recorder;
    public List<SoldierCom> soldiers = [];

    /// <summary>Where the camera stands during a hearing.</summary>
    public SceneObject cameraFocusPos = null!;
    public ParticleEmitter? hitEff;
    public EvtModel? currentEvt;

    /// <summary>A hearing has been entered and has not ended.</summary>
    public bool isClicked;

    /// <summary>Where parties who go free walk to and vanish.</summary>
    public SceneObject deadPos = null!;

    public bool recorderWriting;
    public int bubbleId;

    /// <summary>The ring over the clerk, which times his writing.</summary>
    public CircleClickProgressCom? progressCom;

    /// <summary>The place before the bench for somebody alone.</summary>
    public SceneObject standingPos = null!;

    /// <summary>The places of a plaintiff and his accused.</summary>
    public SceneObject standingPosA = null!, standingPosB = null!;

    /// <summary>The plaintiff at the bench, or the guard who blocks it while the court can take no case.</summary>
    public BasePeopleCom? onCourtPeople;
    public BasePeopleCom? follower;

    /// <summary>Convicts not yet handed to the prison. They count against its beds.</summary>
    public int readyToPrisonNum;

    private static PlayerModel Player => DataStatic.player;

    public void SetModel(CourtModel c) => model = c;

    public bool IsUnlocked() => isUnlocked;

    public bool IsWorking() => isWorking;

    public SceneObject GetUnlockSignal() => unlockSignalTrans;

    public void SetUnLock(bool isUnlock)
    {
        var changesDuringShift = isUnlock != isUnlocked && courtSchedule is not null && courtSchedule.IsWorking();
        isUnlocked = isUnlock;
        if (changesDuringShift && isUnlock)
        {
            CallAllWorkersImmediately();
        }
        else if (changesDuringShift)
        {
            AllWorkOffImmediatley();
        }

        unlockGo?.SetActive(isUnlock);
        lockedGo?.SetActive(!isUnlock);
    }

    /// <summary>Whether the court sits during the hour of the clock.</summary>
    public static bool SitsDuring(int hour) => hour * ClockCom.HourLength is >= SitsFrom and < SitsUntil;

    /// <summary>Whether the day's sitting is still to come at the hour of the clock.</summary>
    public static bool OpensLaterToday(int hour) => hour * ClockCom.HourLength < SitsFrom;

    /// <summary>
    /// The court's hours set into its sentence in the player's language, as the language writes an hour in prose: "from
    /// 07:00 until 19:00", which reads against "06:09" on the clock, German "von 7 bis 19 Uhr", French "de 7 h à 19 h".
    /// </summary>
    public static string HoursText(Func<string, string> text) => string.Format(
        CultureInfo.InvariantCulture,
        text("CourtTimesPanel_Hours"),
        TimeUtils.GetHourInProseStr(text, SitsFrom / ClockCom.HourLength),
        TimeUtils.GetHourInProseStr(text, SitsUntil / ClockCom.HourLength));

    protected override void WhenStarted()
    {
        courtSchedule = new CourtWorkingSchedule(SitsFrom, SitsUntil, this);
        courtSchedule.Init();
        ArmClosingWarning();
        ClockCom.inst.AddStartCb(TellHoursOnArrival);
        SetUnLock(isUnlocked);
        GameEvents.OnCourtResult.Subscribe(OnCourtResult, events);
        events.Add(Events.OnOfficialLevelUp, _ => CheckIfCanMakeCase());
        events.Add(Events.OnRoomUnlock, _ => CheckIfCanMakeCase());
        events.Add(Events.OnItemUpgrade, _ => CheckIfCanMakeCase());
    }

    protected override void Tick()
    {
        // The hint says at once what the bench holds, as the one on the HUD does.
        RefreshHint();
        if (!Cadence.IsDue(ref lastCheckTime, PassGap))
        {
            return;
        }

        var wasRecording = recorderWriting;
        if (isWorking && !HasPeople())
        {
            FeedBench();
        }

        if (wasRecording && (!progressCom.IsAlive() || progressCom.isFinish))
        {
            FinishRecording();
        }
    }

    protected override void WhenDestroyed()
    {
        courtSchedule?.Dispose();
        closingSchedule?.Dispose();
        ClockCom.inst.IfAlive()?.startCallbacks.Remove(TellHoursOnArrival);
        events.Clear();
    }

    /// <summary>The introductions need a case at the bench; the lesson on releases needs the guard who blocks it.</summary>
    private Action? DueTutorial()
    {
        var tutorial = DataStatic.tutorial;
        if (IsSoldierShowingFull())
        {
            var isDue = TutorialMgr.ForceTutorialFinish() && !tutorial.HasFinishReleaseTutorial() && !IsTodayCaseFull();
            return isDue && Player.IsCurrentCityPrisonFull() ? TutorialMgr.AddReleaseTutorial : null;
        }

        return !tutorial.HasFinishBeginTutorial() ? null
            : !tutorial.HasFinishSecondTutorial() ? TutorialMgr.AddSecondTutorial
            : !tutorial.HasFinishThirdTutorial() ? TutorialMgr.AddThirdTutorial
            : null;
    }

    private void StartDueTutorial()
    {
        if (DueTutorial() is { } start && TutorialMgr.MayStartUnasked)
        {
            TutorialMgr.StartUnasked(start, () => DueTutorial() == start);
        }
    }

    private void RefreshHint()
    {
        // Over the court the tip asks for a tap, which the guard of a full prison answers too: the release tutorial
        // points at it then. Once the day's cases are heard no case waits, and the tip says nothing.
        var show = IsCourtCanClick() && !IsTodayCaseFull();
        if (show && tipGo is { ActiveSelf: false })
        {
            // The tip that brings a tutorial waits for the player to rest, so that the tutorial takes nothing from his clicks:
            // shown before he does, it would leave its tutorial behind.
            if (!TutorialMgr.MayBringUnasked && DueTutorial() is not null)
            {
                return;
            }

            StartDueTutorial();
        }

        tipGo?.SetActive(show);
        if (show && tipGo is not null && onCourtPeople.IsAlive())
        {
            // Over the one at the bench, as he takes his last steps and where he kneels: a plaintiff and his accused kneel
            // either side of the ring, and a guard who blocks it beside its middle, so a gavel over the middle would point at
            // the empty floor.
            var at = onCourtPeople.Owner.DrawnPosition();
            tipGo.Position = tipGo.Position with { X = at.X, Z = at.Z };
        }
    }
}
