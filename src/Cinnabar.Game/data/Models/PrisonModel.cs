/*
 * Builds a model for each saved zone and room, in the record's order, when the prison is created.
 * The models share the record's objects, so a level or flag changed through them is changed in the
 * save's data too. Ids and indexes must be in order beforehand, because each model finds its
 * design row by them.
 */
namespace Cinnabar.Game.Data;

/// <summary>The models of a prison's rooms and zones. The scene pairs them with its components by position.</summary>
public sealed class PrisonModel
{
    public readonly PrisonInfo info;
    public readonly PrisonData data;
    public readonly List<TortureRoomModel> tortureRooms = [];
    public readonly List<PrisonRoomModel> prisonRooms = [];
    public readonly List<LifeRoomModel> lifeRooms = [];
    public CarRoomModel carRoom = null!;
    public CleanRoomModel cleanRoom = null!;
    public readonly List<ZoneModel> zones = [];

    public PrisonModel(PrisonInfo i)
    {
        info = i;
        data = DicStatic.GetPrisonById(i.id);
        InitZones();
        InitTortureRooms();
        InitPrisonRooms();
        InitLifeRooms();
        InitCarRoom();
        InitCleanRoom();
    }

    /// <summary>
    /// Appends to the list, as the three room lists below do, so running it again would double the
    /// entries.
    /// </summary>
    public void InitZones() => zones.AddRange(info.zones.Select(zone => new ZoneModel(zone)));
    public void InitTortureRooms() => tortureRooms.AddRange(info.tortureRooms.Select(room => new TortureRoomModel(room)));
    public void InitPrisonRooms() => prisonRooms.AddRange(info.prisonRooms.Select(room => new PrisonRoomModel(room)));
    public void InitLifeRooms() => lifeRooms.AddRange(info.lifeRooms.Select(room => new LifeRoomModel(room)));
    public void InitCarRoom() => carRoom = new CarRoomModel(info.carRoom);
    public void InitCleanRoom() => cleanRoom = new CleanRoomModel(info.cleanRoom);
}
