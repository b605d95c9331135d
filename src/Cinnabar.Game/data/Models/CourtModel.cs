namespace Cinnabar.Game.Data;

/// <summary>A court's record and design row.</summary>
public sealed class CourtModel(CourtInfo i)
{
    public readonly CourtInfo info = i;
    public readonly CourtData data = DicStatic.GetCourtById(i.id);
}
