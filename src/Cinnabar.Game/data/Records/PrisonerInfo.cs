/*
 * Records who a prisoner is, where the prisoner is lodged and how far reform has gone, starting
 * from defaults that GetPrisonerInfo then overrides.
 */
namespace Cinnabar.Game.Data;

/// <summary>The saved state of one prisoner.</summary>
public sealed class PrisonerInfo : BaseSaveInfo
{
    public int id;

    /// <summary>How far reformed, from 1 to 100.</summary>
    public float civivalue;

    public float hp;
    public int income;

    /// <summary>Whether the verdict that brought the prisoner here was just.</summary>
    public bool isRight;

    public int prisonRoomId;
    public int prisonBedId;
    public string prisonerMeshName = null!;
    public string normalMeshName = null!;
    public List<int> todaysLifeRoomIds = [];

    /// <summary>
    /// Only the lodging, the verdict and the mesh names come from the caller; id and income are not
    /// set here and keep their defaults.
    /// </summary>
    public static PrisonerInfo GetPrisonerInfo(int rid, int bid, bool isRight, string prisonerMeshName, string normalMeshName)
    {
        var info = Defaulted<PrisonerInfo>();
        info.prisonRoomId = rid;
        info.prisonBedId = bid;
        info.isRight = isRight;
        info.prisonerMeshName = prisonerMeshName;
        info.normalMeshName = normalMeshName;
        return info;
    }

    public override void InitDefault()
    {
        id = income = 0;
        // Reform starts at the bottom of its range, at 1 rather than 0.
        civivalue = 1;
        hp = 100;
        isRight = true;
        prisonRoomId = prisonBedId = -1;
        prisonerMeshName = normalMeshName = "";
        todaysLifeRoomIds = [];
    }
}
