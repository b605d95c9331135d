namespace Cinnabar.Game.City;

public sealed partial class CityCom
{
    public PrisonRoomCom? GetRoomById(int rid) => prison.GetRoomById(rid);

    public BedCom? GetBedById(int rid, int bid) => prison.GetBedById(rid, bid);

    public BaseUnlockRoomCom GetPrisonRoomById(int id) => prison.prisonRooms[id];

    public BaseUnlockRoomCom GetTortureRoomById(int id) => prison.tortureRooms[id];

    public BaseUnlockRoomCom GetLifeRoomById(int id) => prison.lifeRooms[id];

    public BaseUnlockRoomCom GetCarRoom() => prison.carRoom;

    public BaseUnlockRoomCom GetCleanRoom() => prison.cleanRoom;

    public List<PrisonRoomCom> GetAllPrisonRooms() => prison.prisonRooms;

    /// <summary>
    /// Looks at what was picked in the upgrade panel: the room's row id, its index and the item's index.
    /// </summary>
    public void OnUISelectItem(int dataId, int roomIndex, int itemIndex)
    {
        var target = DataStatic.player.GetRoomTypeById(dataId) switch
        {
            eRoomId.PrisonRoom => ItemOf(GetPrisonRoomById(roomIndex)),
            eRoomId.CourtRoom => court.Owner,
            eRoomId.CarRoom => ItemOf(GetCarRoom()),
            eRoomId.TortureRoom or eRoomId.Torture => ItemOf(GetTortureRoomById(roomIndex)),
            eRoomId.WaitingRoom => court.outsideQueue.Owner,
            eRoomId.LifeRoom => ItemOf(GetLifeRoomById(roomIndex)),
            eRoomId.Prison => prison.Owner,
            eRoomId.CleanRoom => ItemOf(GetCleanRoom()),
            _ => null,
        };
        if (target is not null)
        {
            // The upgrade panel covers the lower half of the screen, so the item is shown in the middle of the rest.
            var lift = Mgr.uiMgr.Get<UpgradePanel>() is null ? 0 : FocusSize * 0.4f;
            CameraFocusTo(target.Position + CameraOffset - (MainCamera.Owner.Up * lift), true, true, CameraMoveTime);
        }

        SceneObject ItemOf(BaseUnlockRoomCom room) => room.GetItemById(itemIndex).levels[0];
    }
}
