/*
 * Gives static access to one city through inst, which is null until assigned, as is prison.
 */
namespace Cinnabar.Game.City;

public class CityCom : Component
{
    public static CityCom inst = null!;
    public bool isInited;
    public PrisonCom prison = null!;
    /// <summary>
    /// The null! only quiets the compiler: the result is null for every id, so check it before use.
    /// </summary>
    public BaseUnlockRoomCom GetPrisonRoomById(int id) => null!;
    public BaseUnlockRoomCom GetTortureRoomById(int id) => null!;
    public BaseUnlockRoomCom GetLifeRoomById(int id) => null!;
    public BaseUnlockRoomCom GetCarRoom() => null!;
    public BaseUnlockRoomCom GetCleanRoom() => null!;
    public List<BaseUnlockRoomCom> GetAllPrisonRooms() => [];
    public int GetLifeRoomRewardPreHour() => 0;
    public int GetPrisonRoomRewardPreHour() => 0;
    public int GetTortureRoomRewardPreHour() => 0;
}
