namespace CFramework;

/// <summary>A column of tiles that rises without end: one that passes the end marker goes back below the lowest.</summary>
public sealed class PatternEffHorizontalCom : Component
{
    public SceneObject startTrans = null!;
    public SceneObject endTrans = null!;
    public List<SceneObject> objs = [];

    /// <summary>Local units in one frame at 120 a second.</summary>
    public float speed;

    /// <summary>The gap below the lowest tile.</summary>
    public float width;

    /// <summary>Spreads the tiles evenly between the markers at the start.</summary>
    public bool needResort;

    protected override void WhenStarted()
    {
        for (var i = 0; needResort && i < objs.Count; i++)
        {
            objs[i].Position = Vector3.Lerp(startTrans.Position, endTrans.Position, (float)i / objs.Count);
        }
    }

    protected override void Tick()
    {
        var end = endTrans.LocalPosition.Y;
        var low = end;
        foreach (var tile in objs)
        {
            tile.SetLocalY(tile.LocalPosition.Y + speed * Time.TunedFrames);
            low = Math.Min(low, tile.LocalPosition.Y);
        }

        foreach (var tile in objs)
        {
            if (tile.LocalPosition.Y > end)
            {
                tile.LocalPosition = new Vector3(tile.LocalPosition.X, low - width, 0);
            }
        }
    }
}
