namespace CFramework;

/// <summary>A level area of ground, with higher or lower ones inside it.</summary>
public sealed class Ground(IEnumerable<Vector3> ps, float y)
{
    public readonly List<Vector3> points = [.. ps];
    public readonly float groundY = y;

    /// <summary>Lowest first.</summary>
    public readonly List<Ground> childrens = [];

    public void Add(Ground g) => childrens.Insert(childrens.FindLastIndex(child => child.groundY <= g.groundY) + 1, g);

    public bool IsInArea(Vector3 p) => p.IsInArea(points);

    /// <summary>The height of the highest child that holds the point, or else this level's own.</summary>
    public float GetYByPos(Vector3 pos)
    {
        for (var i = childrens.Count - 1; i >= 0; i--)
        {
            if (childrens[i].IsInArea(pos))
            {
                return childrens[i].groundY;
            }
        }

        return groundY;
    }
}
