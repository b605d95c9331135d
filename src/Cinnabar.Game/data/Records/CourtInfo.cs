/*
 * Keeps a court's saved fields; InitDefault must come before SetId, because it puts the id back to
 * 0.
 */
namespace Cinnabar.Game.Data;

/// <summary>The saved state of a city's court.</summary>
public sealed class CourtInfo : BaseSaveInfo
{
    private const int ProductCount = 11;

    public int id;
    public int[] productLvs = null!;
    public int staffOfficerId;
    public int caps;

    public override void InitDefault()
    {
        id = 0;
        productLvs = [.. Enumerable.Repeat(UpgradeModel.Locked, ProductCount)];
        staffOfficerId = -1;
    }

    /// <summary>
    /// Also overwrites caps with the court row's initial value.
    /// </summary>
    public void SetId(int i)
    {
        id = i;
        caps = DicStatic.GetCourtById(i).InitCap;
    }
}
