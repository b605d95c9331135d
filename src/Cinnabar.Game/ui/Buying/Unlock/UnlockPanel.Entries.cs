namespace Cinnabar.Game.UI;

// The three things that can be bought, and what paying for each does.
public sealed partial class UnlockPanel
{
    private const int CourtPrice = 100;
    private const string iconRoomPre = "UnlockRoom/";
    private const string iconZonePre = "UnlockZone/zone_";

    /// <param name="trans">Where the camera goes to show the room.</param>
    /// <param name="queueId">The room's index among those of its kind.</param>
    /// <param name="dataId">The room's row in its table.</param>
    public static void ShowUnlockRoom(BaseUnlockRoomCom room, SceneObject trans, int queueId, int dataId, Action onClose)
    {
        var kind = room.UnlockType();
        var panel = Open(room.roomModel.GetRoomName(), $"{kind}", iconRoomPre + kind);
        CityCom.inst.CameraFocusTo(trans, true, true, CityCom.CameraMoveTime);
        (panel.room, panel.queueId, panel.onCloseCb) = (room, queueId, onClose);
        (panel.unlockPrice, panel.unlockCallback) = panel.TermsOf(kind, dataId);
        // Every cell is sold with the same picture and the same promise; its own line tells one from the next.
        panel.own = (room.roomModel as PrisonRoomModel)?.GetInfo() ?? "";
        if ((room as TortureRoomCom)?.GetFirstTorture() is { } device && DevicePictures.Of(room) is { } picture)
        {
            (panel.info, panel.iconPath) = (device.GetType().Name, $"{iconRoomPre}pic_unlock_{picture}");
        }
        else if (room.unlockableObjs.Any(item => item.upgradeType == eUpgradeType.Room_WoodenDummy))
        {
            // The cells take turns with their pastime, the chess set or the dummy, and each shows the one it will have:
            // the cell built last and the one offered next never look alike.
            panel.iconPath = $"{iconRoomPre}{kind}_dummy";
        }

        panel.InitData();
    }

    /// <param name="cb">Unlocks a zone that takes no time to build.</param>
    public static void ShowUnlockZone(ZoneCom zone, Action cb)
    {
        var kind = zone.containRooms[0].UnlockType();
        var panel = Open(zone.GetZoneName(), $"Zone_{kind}", iconZonePre + kind);
        (panel.zone, panel.unlockPrice) = (zone, zone.GetUnlockPrice());
        var unlock = kind == eUnlockType.BathRoom ? cb + TeachBathing : cb;
        panel.unlockCallback = panel.BuildSeconds > 0 ? panel.UnlockZone : unlock;
        panel.InitData();
    }

    public static void ShowUnlockCourt(Action cb)
    {
        var panel = Open(Text("UnlockPanel_CourtTitle"), "Court", iconZonePre + "Court");
        (panel.unlockPrice, panel.unlockCallback) = (CourtPrice, cb);
        panel.InitData();
    }

    public void UnlockPrisonRoom() => Build(() => Player.UnlockPrisonRoom(queueId));

    public void UnlockTortureRoom() => Build(() => Player.UnlockTortureRoom(queueId));

    public void UnlockDiningHall() => Build(() => Player.UnlockLifeRoom(queueId));

    public void UnlockCarRoom() => Build(Player.UnlockCarRoom);

    public void UnlockCleanRoom() => Build(Player.UnlockCleanRoom);

    public void UnlockZone() => StartBuilding();

    private static UnlockPanel Open(string name, string info, string iconPath)
    {
        var panel = Mgr.uiMgr.Add<UnlockPanel>();
        (panel.name, panel.info, panel.iconPath, panel.own) = (name, info, iconPath, "");

        // The panel may be reused: nothing of what it sold last may reach this sale, least of all what its closing did.
        (panel.room, panel.zone, panel.queueId, panel.onCloseCb) = (null, null, 0, null);
        (panel.unlockPrice, panel.unlockCallback) = (0, null);
        return panel;
    }

    // The bath room is not for sale by itself: it comes with its zone.
    private (int Price, Action? Unlock) TermsOf(eUnlockType kind, int dataId) => kind switch
    {
        eUnlockType.PrisonRoom => (Player.GetUnlockPrisonRoomPriceByDataId(dataId), UnlockPrisonRoom),
        eUnlockType.TortureRoom => (Player.GetUnlockTortureRoomPriceByDataId(dataId), UnlockTortureRoom),
        eUnlockType.LifeRoom => (Player.GetUnlockLifeRoomPriceByDataId(dataId), UnlockDiningHall),
        eUnlockType.CarRoom => (Player.GetUnlockCarRoomPriceByDataId(dataId), UnlockCarRoom),
        eUnlockType.CleanRoom => (Player.GetUnlockCleanRoomPriceByDataId(dataId), UnlockCleanRoom),
        _ => (0, null),
    };

    /// <summary>A room that takes no time to build is unlocked at once.</summary>
    private void Build(Action unlock) => (BuildSeconds > 0 ? StartBuilding : unlock)();

    private static void TeachBathing()
    {
        if (!DataStatic.tutorial.HasFinishBathRoomTutorial())
        {
            TutorialMgr.AddBathRoomTutorial();
        }
    }
}
