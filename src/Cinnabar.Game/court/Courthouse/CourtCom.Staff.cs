using Cinnabar.Engine.Navigation;

namespace Cinnabar.Game.Court;

public sealed partial class CourtCom
{
    private const float StaffGap = 0.5f;
    private const float PartingGap = 0.25f;
    private const float BenchClearingDelay = 0.1f;
    private const float NightNoticeSeconds = 3;

    /// <summary>The shift starts: the magistrate walks in, then the guards, then the clerk.</summary>
    public void CallAllWorkers() => _ = FileIn();

    /// <summary>The shift was already running: everybody is in place at once.</summary>
    public void CallAllWorkersImmediately()
    {
        if (Player.IsCurrentCityCourtOutOfUse() || !isUnlocked)
        {
            return;
        }

        isWorking = true;
        queue.SetIsWorking(true);
        InitStaff();
        master?.SitAtPosAndRot(masterWorkingPos.Position, masterWorkingPos.Rotation);
        recorder?.SitAtPosAndRot(recordPos.Position, recordPos.Rotation);
        foreach (var guard in soldiers)
        {
            guard.PlaceAt(guard.standingPos);
            guard.Idle();
            guard.SetAgentEnable(true);
        }
    }

    public void InitSoldiers()
    {
        foreach (var post in soldierPos.Skip(soldiers.Count))
        {
            var guard = Staff.Hire<SoldierCom>(soldierPrefab, masterHomePos);
            guard.SetMeshName("soldier", true);
            guard.SetStandPos(post);
            soldiers.Add(guard);
        }
    }

    public void InitRecorder() => recorder = recorder.IfAlive() ?? Staff.Hire<StaffOfficerCom>(staffOfficerPrefab, masterHomePos);

    public void InitMaster() => master = master.IfAlive() ?? Staff.Hire<MasterCom>(masterPrefab, masterHomePos);

    public void AllWorkOff()
    {
        CallAllWorkersWorkOff();
        CloseDoors();
    }

    /// <summary>Nightfall: the court rises, and says so, for "Hear case" leaves the HUD with it until the morning.</summary>
    public void RiseForTheNight()
    {
        var wasSitting = isWorking;
        AllWorkOff();
        if (wasSitting && TutorialMgr.ForceTutorialFinish())
        {
            _ = AnnounceOffDuty();
        }
    }

    /// <summary>
    /// The city is entered while the court does not sit: "Hear case" is not on the HUD, and the player is told why, and when
    /// the court sits again, as he is at nightfall. Once for each entry; a night skipped restarts the clock, not the city.
    /// </summary>
    public void TellHoursOnArrival()
    {
        var isFirst = !hasToldHours;
        hasToldHours = true;
        if (isFirst && !isWorking && isUnlocked && TutorialMgr.ForceTutorialFinish())
        {
            _ = AnnounceOffDuty();
        }
    }

    /// <summary>
    /// Why the court does not sit at the hour of the clock, in a sentence the notice can set before its hours: before them it
    /// has yet to open, after a day's second extra case it is closed for the day, and after them it has risen till morning.
    /// </summary>
    public static string OffDutyKey(int hour, bool outOfUse) =>
        OpensLaterToday(hour) ? "MainPanel_CourtNotYetOpen"
        : outOfUse && SitsDuring(hour) ? "CourtTimesPanel_ClosedToday"
        : "MainPanel_CourtClosedForNight";

    /// <summary>
    /// A hearing or one of its games keeps the screen to itself: the notice waits until the city is back in view.
    /// </summary>
    public static bool IsHearingShown() =>
        Mgr.uiMgr.Get<CourtPanel>()?.m_go.At("Root") is { IsActive: true }
        || Mgr.uiMgr.Panels.Any(panel => panel is MiniGamePanel && panel.m_go.IsActive);

    /// <summary>
    /// Whether a panel lies over the city, such as the shop or a cell's sheet: a toast would lie on its roof and title, and the
    /// notice speaks of the HUD, which the player sees again once it is closed.
    /// </summary>
    public static bool IsPanelShown() => Mgr.uiMgr.Panels.Any(panel =>
        panel is not (MainPanel or TopPanel or TipPanel) && panel.m_go.IsActive && !panel.IsClosing);

    public void AllWorkOffImmediatley()
    {
        // Their walks end first, so that a guard who was on his way to a convict lets him go to the prison alone.
        DismissStaff(person =>
        {
            person.IfAlive()?.Idle();
            person?.Owner.Destroy();
        });
        CloseDoors();
    }

    /// <summary>The shift ends: the staff go home one after another, so that none walks into another at the door.</summary>
    public void CallAllWorkersWorkOff()
    {
        List<BasePeopleCom?> leaving = [];
        DismissStaff(leaving.Add);
        _ = FileOut(leaving, StaffGap);
    }

    public void CallAllPlaintiffGoBack()
    {
        List<BasePeopleCom?> waiting = [.. queue.peoples, .. outsideQueue.peoples];
        queue.CleanPeoples();
        outsideQueue.CleanPeoples();
        _ = FileOut(waiting, PartingGap);

        // A verdict that closes the court for the day has cleared the bench by then, and keeps its parties.
        this.RunAfter(BenchClearingDelay, SendbackPlaintiffs);
    }

    /// <summary>
    /// Sends the parties before the bench home. A guard who blocks the bench is not one of them: he goes home in his turn with
    /// the rest of the staff, whereas sent with the parties he set off a moment after the first guard and walked the whole way
    /// home inside him.
    /// </summary>
    public void SendbackPlaintiffs() => _ = FileOut([onCourtPeople is SoldierCom ? null : onCourtPeople, follower], PartingGap);

    private static void SendHome(BasePeopleCom? person)
    {
        if (person.IsAlive())
        {
            person.CloseSelfBubble();
            Staff.GoHome(person);
        }
    }

    /// <summary>
    /// How far the person walks to where he vanishes, round the walls: two guards at posts either side of the bench are
    /// nearly as far from the street's end by way of the courtyard's gate, whatever the straight line says.
    /// </summary>
    private static float WayHome(BasePeopleCom person)
    {
        var (at, length) = (person.Owner.Position, 0f);
        if (NavSurface.Current is not { } ground)
        {
            return Vectors.GroundDistance(at, person.birthPos);
        }

        List<Vector3> way = [];
        ground.FindPath(at, person.birthPos, way);
        foreach (var bend in way)
        {
            (length, at) = (length + Vectors.GroundDistance(at, bend), bend);
        }

        return length;
    }

    private void InitStaff()
    {
        InitSoldiers();
        InitRecorder();
        InitMaster();
    }

    // What the court says is read when it is shown, not when the court rose: a panel kept open past midnight makes it "not
    // yet open". The hours follow on a line of their own in the same box: a second toast would rest on the first's slot,
    // and the first takes two lines in most languages.
    private async Routine AnnounceOffDuty()
    {
        await Wait.Until(() => isWorking || (!IsHearingShown() && !IsPanelShown()), this);
        if (isWorking)
        {
            // The player kept a panel open till morning, and the court sits again: the notice would be stale.
            return;
        }

        var texts = Mgr.localizationMgr;
        var why = OffDutyKey(ClockCom.inst.GetMainTimeHour(), Player.IsCurrentCityCourtOutOfUse());
        TipPanel.Show($"{texts.GetStr(why)}\n{HoursText(texts.GetStr)}", NightNoticeSeconds);
    }

    private async Routine FileIn()
    {
        InitStaff();
        master?.GotoWorkingPosAndSit(masterWorkingPos.Position, masterWorkingPos.Rotation);
        List<BasePeopleCom?> waiting = [.. soldiers, recorder];
        waiting.WaitBehindTheDoor();
        for (var i = 0; i < soldiers.Count; i++)
        {
            await Wait.Real(StaffGap, this);
            soldiers.ElementAtOrDefault(i).StepOut()?.ComeBackToCourt();
        }

        await Wait.Real(StaffGap, this);
        recorder.StepOut()?.GotoWorkingPosAndSit(recordPos.Position, recordPos.Rotation);
    }

    /// <summary>
    /// Sends each home in turn, the nearest to where he vanishes first, a gap apart: those bound for the same door reach it
    /// one after another instead of walking into each other there.
    /// </summary>
    private async Routine FileOut(List<BasePeopleCom?> leaving, float gap)
    {
        foreach (var person in leaving.OfType<BasePeopleCom>().OrderBy(WayHome).ToList())
        {
            SendHome(person);
            await Wait.Scaled(gap, this);
        }
    }

    private void DismissStaff(Action<BasePeopleCom?> dismiss)
    {
        List<BasePeopleCom?> staff = [master, recorder, .. soldiers];
        master = null;
        recorder = null;
        soldiers.Clear();
        staff.ForEach(dismiss);
    }

    private void CloseDoors()
    {
        isWorking = false;
        CallAllPlaintiffGoBack();
        queue.SetIsWorking(false);
        Mgr.uiMgr.Get<CourtTimesPanel>()?.OnCourtRose();
    }
}
