/*
 * Reads and changes a prisoner's record directly and holds no state of its own; the limits on
 * reform and health are kept here as values are written.
 */
namespace Cinnabar.Game.Data;

/// <summary>One prisoner: reform, health, bed, clothes, and the service rooms visited today.</summary>
public sealed class PrisonerModel(PrisonerInfo i)
{
    public readonly PrisonerInfo info = i;

    public float GetCiviValue() => info.civivalue;
    /// <summary>
    /// Adding 30 at 10 below the maximum gains only 10, and a negative amount stops at 0.
    /// </summary>
    public void AddCiviValue(float v) => info.civivalue = Math.Clamp(info.civivalue + v, 0, Const.MAX_CIVIVALUE);
    public bool IsCiviMax() => info.civivalue >= Const.MAX_CIVIVALUE;
    public float GetHP() => info.hp;
    public void SetHP(float h) => info.hp = Math.Max(0, h);
    /// <summary>
    /// An exact test is enough because SetHP turns anything below zero into 0.
    /// </summary>
    public bool IsHPEmpty() => info.hp == 0;
    public int GetRoomQueueIndex() => info.prisonRoomId;
    public int GetBedQueueIndex() => info.prisonBedId;
    public string GetPrisonerMeshName() => info.prisonerMeshName;
    public string GetNormalMeshName() => info.normalMeshName;
    public List<int> GetLifeRoomIdsTodayHasBeen() => info.todaysLifeRoomIds;
    public void AddTodayLifeRoom(int dataId) => info.todaysLifeRoomIds.Add(dataId);
    public void CleanTodayLifeRoomIds() => info.todaysLifeRoomIds.Clear();
}
