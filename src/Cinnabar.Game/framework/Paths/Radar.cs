namespace CFramework;

/// <summary>A ballistic arc that reaches its end point after the given time.</summary>
public sealed class Radar : MathPath
{
    public const float GRAVITY = 10;

    public float m_xspeed;
    public float m_yspeed;
    public float m_zspeed;
    public float G;

    public Radar(Vector3 start, Vector3 end, float time, float g = GRAVITY) : base(start, end, time)
    {
        G = g;
        if (time == 0)
        {
            Log.Error("Time is 0");
            return;
        }

        var speed = (end - start) / time;
        m_xspeed = speed.X;
        m_yspeed = speed.Y + time * G / 2;
        m_zspeed = speed.Z;
    }

    public override Vector3 GetPointAt(float sec)
    {
        var point = m_start + new Vector3(m_xspeed, m_yspeed - G * sec / 2, m_zspeed) * sec;
        return point.IsLegal() ? point : Vector3.Zero;
    }

    public override Vector3 GetPointAroundZ(float z) => GetPointAt((z - m_start.Z) / m_zspeed);

    /// <summary>
    /// The mean velocity over the <paramref name="cell"/> seconds before <paramref name="sec"/>, or after the start.
    /// </summary>
    public Vector3 GetSpeedAt(float sec, float cell)
    {
        var from = sec == 0 ? 0 : sec - cell;
        return (GetPointAt(from + cell) - GetPointAt(from)) / cell;
    }

    /// <summary>When the arc passes the height on its way down; -1 when it never gets that high.</summary>
    public float GetSecAroundY(float y) => Discriminant(y) > 0 ? (m_yspeed + MathF.Sqrt(Discriminant(y))) / G : -1;

    public Vector3 GetPointAroundY(float y) => Discriminant(y) > 0 ? GetPointAt(GetSecAroundY(y)) : Vector3.Zero;

    public Vector3 GetVertex() => GetPointAt(m_yspeed / G);

    private float Discriminant(float y) => m_yspeed * m_yspeed - 2 * G * (y - m_start.Y);
}
