namespace CFramework;

/// <summary>A way from one point to another, as a function of the seconds since it began.</summary>
public class MathPath(Vector3 start, Vector3 end, float time)
{
    public Vector3 m_start = start;
    public Vector3 m_end = end;
    public float m_time = time;

    public virtual Vector3 GetPointAt(float sec) => m_end;

    public virtual Vector3 GetStartPoint() => m_start;

    public virtual Vector3 GetEndPoint() => m_end;

    public virtual float GetFullTime() => m_time;

    /// <summary>The seconds left from <paramref name="z"/> on, at constant speed along z.</summary>
    public virtual float GetCurrentPathLastSec(float z) => MathF.Abs(z - m_end.Z) / (MathF.Abs(m_end.Z - m_start.Z) / m_time);

    public virtual Vector3 GetPointAroundZ(float z) => Vector3.Lerp(m_start, m_end, (z - m_start.Z) / (m_end.Z - m_start.Z));
}
