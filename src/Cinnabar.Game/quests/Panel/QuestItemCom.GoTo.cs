/*
 * Decides whether a quest's row offers to lead the player somewhere, and does so on a click.
 * Quests to open a device room need a locked room within the player's rank, and quests to level
 * its devices need an open one. Other kinds pass if they are defined and not below PrisonerRooms.
 */
using static Cinnabar.Game.Quests.eQuestType;

namespace Cinnabar.Game.Quests;

// Leading the player to where the quest can be advanced.
public sealed partial class QuestItemCom
{
    public void OnClickMove()
    {
        OnClickButton();
        // The main panel is given the quest before the quest panel closes; if it is not open, only
        // the closing happens.
        Mgr.uiMgr.Get<MainPanel>()?.ChangeQuestMove(Quest!);
        Mgr.uiMgr.Close<QuestPanel>();
    }

    /// <summary>Whether the quest has a place that the player can do something about just now.</summary>
    public bool CheckCanOpenMove(BaseQuest quest) => quest.questType switch
    {
        UnlockChiliTorturesRoom => MayBuild<ChiliTortureCom>(),
        UnlockMilingTorturesRoom => MayBuild<MilingTortureCom>(),
        UnlockAssTorturesRoom => MayBuild<AssTortureCom>(),
        UnlockWheelTorturesRoom => MayBuild<WheelTortureCom>(),
        UnlockThickTorturesRoom => MayBuild<ThickTortureCom>(),
        ItemWaterTortures => IsBuilt<WaterTortureCom>(),
        ItemChiliTortures => IsBuilt<ChiliTortureCom>(),
        ItemMilingTortures => IsBuilt<MilingTortureCom>(),
        ItemAssTortures => IsBuilt<AssTortureCom>(),
        ItemWheelTortures => IsBuilt<WheelTortureCom>(),
        ItemThickTortures => IsBuilt<ThickTortureCom>(),
        var kind => kind >= PrisonerRooms && Enum.IsDefined(kind),
    };

    /// <summary>
    /// Looks only at the first locked room of the kind. With none left the pattern fails and the
    /// answer is false; a rank equal to the limit is enough.
    /// </summary>
    private static bool MayBuild<TDevice>() where TDevice : BaseTortureCom =>
        QuestRooms.With<TDevice>(CityCom.inst.prison).FirstOrDefault(room => !room.IsUnlocked()) is TortureRoomCom next
        && DataStatic.player.GetOfficialRank() >= next.GetLvLimit();

    /// <summary>
    /// One open room suffices; the levels of its devices are not considered.
    /// </summary>
    private static bool IsBuilt<TDevice>() where TDevice : BaseTortureCom =>
        QuestRooms.With<TDevice>(CityCom.inst.prison).Any(room => room.IsUnlocked());
}
