namespace CFramework;

/// <summary>A quadratic curve from start to end, pulled toward the middle point.</summary>
public sealed class Bezier(Vector3 start, Vector3 end, Vector3 middle, float time)
{
    public Vector3 m_start = start;
    public Vector3 m_end = end;
    public Vector3 m_middle = middle;
    public float m_time = time;

    public Vector3 GetPointAt(float sec)
    {
        var u = m_time > 0 ? Math.Clamp(sec / m_time, 0, 1) : 1;
        return Vector3.Lerp(Vector3.Lerp(m_start, m_middle, u), Vector3.Lerp(m_middle, m_end, u), u);
    }
}
