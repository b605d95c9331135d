/*
 * Ties the prison's scene objects to the saved city and decides which rooms the player may tap.
 * CityCom calls SetModel before it starts the clock and brings the prisoners back, so rooms, zones
 * and shifts are ready by then. Later unlock events run the tapping rules again and let the zones
 * check themselves. WhenDestroyed ends the schedules and the subscriptions.
 */
namespace Cinnabar.Game.City;

/// <summary>The prison of a city: binds its rooms and zones, admits convicts and runs the guards' shift.</summary>
public sealed partial class PrisonCom : Component
{
    private const float PriceRisePerCell = 0.2f;

    // The k-th room of a list belongs to the k-th saved room of its kind.
    public List<ZoneCom> zones = [];
    public List<PrisonRoomCom> prisonRooms = [];
    public List<TortureRoomCom> tortureRooms = [];
    public List<LifeRoomCom> lifeRooms = [];
    public CarRoomCom carRoom = null!;
    public CleanRoomCom cleanRoom = null!;

    public PrisonModel model = null!;
    public PrisonRoomSchedule? roomScheduleHandler1;
    public PrisonWorkingSchedule? workingScheduleHandler;
    public PrisonRoomSchedule? roomScheduleHandler2;

    private readonly EventSubscriptions events = new();

    public List<RubbishCom> garbages = [];
    /// <summary>
    /// Cadence.IsDue gets these three by reference from Tick, one for each interval, so the
    /// intervals run independently.
    /// </summary>
    public float last1sCheckTime;
    public float last20sCheckTime;
    public float last10sCHeckTIme;

    /// <summary>Where a convict changes into prison clothes.</summary>
    public SceneObject enterPos = null!;

    /// <summary>Where the convoy's front and back guard stand at the entrance.</summary>
    public SceneObject enterSoldierPos1 = null!, enterSoldierPos2 = null!;
    public SceneObject outPos = null!;
    public QueueCom enterPrisonQueue = null!;
    public bool isEnteringPrison;

    public List<StandPosCom> standSoldiersPosList = [];
    public List<SceneObject> bossSoldiersPosList = [];
    public List<WalkingGuardCtrlCom> walkingGuardCtrlList = [];
    /// <summary>
    /// Both lists are replaced when a shift is staffed and are empty again after it, so code that
    /// waits between guards must check the count anew.
    /// </summary>
    public List<CarSoldierCom> standSoldiers = [];
    public List<BossSoldierCom> bossSoldiers = [];

    public void SetModel(PrisonModel p)
    {
        model = p;
        // Later cells cost more: the factor is 1 for the first, 1.2 for the second and 2 for the
        // sixth.
        Bind(prisonRooms, p.prisonRooms, (cell, saved, index) => cell.SetRoomModel(saved, 1 + (PriceRisePerCell * index)));
        Bind(tortureRooms, p.tortureRooms, (room, saved, _) => room.SetRoomModel(saved, 1));
        Bind(lifeRooms, p.lifeRooms, (room, saved, _) => room.SetRoomModel(saved, 1));
        carRoom.SetRoomModel(p.carRoom, 1);
        cleanRoom.SetRoomModel(p.cleanRoom, 1);
        // Zones must be bound before RefreshClickable below, which asks them whether they are
        // unlocked.
        Bind(zones, p.zones, (zone, saved, _) => zone.SetModel(saved));
        InitSchedule();
        RefreshClickable();
        events.Add(Events.OnRoomUnlock, OnRoomUnlock);
        events.Add(Events.OnZoneUnlock, OnZoneUnlock);
        GameEvents.OnClickReleaseBubbleTip.Subscribe(OnClickReleaseBubbleTip, events);
    }

    /// <summary>Nothing is left to do here: <see cref="SetModel"/> sets the whole prison up.</summary>
    public void InitPrison()
    {
    }

    /// <summary>
    /// Two room periods surround the working period of 120 to 600. The second starts at 610, so the
    /// 10 between belong to none of the three.
    /// </summary>
    public void InitSchedule()
    {
        roomScheduleHandler1 = new PrisonRoomSchedule(0, 120, this);
        workingScheduleHandler = new PrisonWorkingSchedule(120, 600, this);
        roomScheduleHandler2 = new PrisonRoomSchedule(610, ClockCom.DayLength, this);
        roomScheduleHandler1.Init();
        workingScheduleHandler.Init();
        roomScheduleHandler2.Init();
    }

    /// <summary>Rooms of one kind open in order, and a room inside a zone only with its zone.</summary>
    public void RefreshClickable()
    {
        OfferInOrder(prisonRooms);
        OfferInOrder(tortureRooms);
        OfferInOrder(lifeRooms);
        cleanRoom.SetClickable(IsWithinReach(cleanRoom));
        carRoom.SetClickable(true);
    }

    public void RefreshUnlock() => zones.ForEach(zone => zone.RefreshUnlock());

    public bool IsRoomInZone(BaseUnlockRoomCom room) => zones.Exists(zone => zone.ContainRooms(room));

    public bool IsRoomInZoneAndZoneUnlocked(BaseUnlockRoomCom room) =>
        zones.Exists(zone => zone.IsUnlocked() && zone.ContainRooms(room));

    /// <summary>
    /// An opened room can put the next of its kind on offer, and an opened zone the rooms inside
    /// it, so both events lead here.
    /// </summary>
    public void OnRoomUnlock(object[] args)
    {
        RefreshClickable();
        RefreshUnlock();
    }

    public void OnZoneUnlock(object[] args) => OnRoomUnlock(args);

    protected override void WhenDestroyed()
    {
        // The schedules are still null if the prison goes before SetModel has run.
        workingScheduleHandler?.Dispose();
        roomScheduleHandler1?.Dispose();
        roomScheduleHandler2?.Dispose();
        events.Clear();
    }

    /// <summary>
    /// Pairs by position and checks the counts before binding anything. Surplus saved rows are
    /// allowed: with 3 places and 5 rows, the last two rows stay unbound.
    /// </summary>
    private static void Bind<TPlace, TSaved>(List<TPlace> places, List<TSaved> saved, Action<TPlace, TSaved, int> bind)
    {
        if (places.Count > saved.Count)
        {
            throw new InvalidOperationException(
                $"The scene has {places.Count} of {typeof(TPlace).Name}, the save only {saved.Count}.");
        }

        for (var i = 0; i < places.Count; i++)
        {
            bind(places[i], saved[i], i);
        }
    }

    private void OfferInOrder(IReadOnlyList<BaseUnlockRoomCom> rooms)
    {
        for (var i = 0; i < rooms.Count; i++)
        {
            // If only the first of three rooms is unlocked, the first and second can be tapped but
            // not the third. An unlocked room stays tappable whatever its neighbours or zone.
            var isNext = i == 0 || rooms[i - 1].IsUnlocked();
            rooms[i].SetClickable(rooms[i].IsUnlocked() || (isNext && IsWithinReach(rooms[i])));
        }
    }

    /// <summary>
    /// A room outside the zones is within reach; one inside needs at least one unlocked zone that
    /// contains it.
    /// </summary>
    private bool IsWithinReach(BaseUnlockRoomCom room) => IsRoomInZoneAndZoneUnlocked(room) || !IsRoomInZone(room);
}
