namespace Cinnabar.Game.UI;

/// <summary>How the pictures of the torture rooms are named.</summary>
internal static class DevicePictures
{
    /// <summary>The end of the names of a room's pictures, after its first device; null for a room that has none.</summary>
    public static string? Of(BaseUnlockRoomCom room) => (room as TortureRoomCom)?.GetFirstTorture() switch
    {
        WaterTortureCom => "penalty_warter",
        AssTortureCom => "penalty_spanking",
        ChiliTortureCom => "penalty_chili",
        MilingTortureCom => "penalty_grind",
        WheelTortureCom => "penalty_cage",
        ThickTortureCom => "penalty_tiedang",
        _ => null,
    };
}
