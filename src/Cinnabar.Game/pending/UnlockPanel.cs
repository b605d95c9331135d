/*
 * Static calls for rooms, zones and the court; none invokes its callback, so nothing may wait on
 * it.
 */
namespace Cinnabar.Game.UI;

public class UnlockPanel : UIObject
{
    public static void ShowUnlockRoom(BaseUnlockRoomCom room, SceneObject trans, int queueId, int dataId, Action onClose) { }
    public static void ShowUnlockZone(ZoneCom zone, Action cb) { }
    public static void ShowUnlockCourt(Action cb) { }
}
