namespace CFramework;

public enum BallState
{
    Flying,
    Rolling,
    Stop,
}

/// <summary>A ball that flies in an arc, bounces lower and lower, rolls out and stops.</summary>
public sealed class BallCom : Component
{
    public const float m_radius = 0.05f;

    private const float ShortestFlight = 0.01f;
    private const float RollingLoss = 0.1f;
    private const float RestingSpeedSquared = 0.1f;
    private const float WeakestBounce = 0.2f;

    /// <summary>The share of its speed along each axis that a bounce leaves.</summary>
    public Vector3 m_loss = new(0.6f, 0.7f, 0.6f);

    public float GRAVITY = Radar.GRAVITY;
    public Layer groundLayer = Layer.Default;
    public Action<Vector3>? falldownCallback;
    public Action<Vector3>? turndownCallback;

    private Radar? m_currentPath;
    private Radar? lastTurndownRadar;
    private Vector3 m_targetPos;
    private Vector3 m_averSpeed;
    private float m_pathStartTime;
    private float m_timePlus;

    public BallState m_ballState { get; private set; } = BallState.Stop;

    public static Radar GetRebound(Vector3 start, Vector3 spd, float g)
    {
        var seconds = -2 * spd.Y / g;
        return new Radar(start, start + spd.Flat() * seconds, seconds, g);
    }

    /// <param name="startTime">The seconds of the arc that count as flown already.</param>
    public void FlyTo(Vector3 p, float sec, float startTime = 0)
    {
        m_ballState = BallState.Flying;
        m_targetPos = p;
        m_currentPath = new Radar(Owner.Position, p, Math.Max(sec, ShortestFlight), GRAVITY);
        m_pathStartTime = Time.Now;
        m_timePlus = startTime;
        Owner.Position = m_currentPath.GetPointAt(startTime);
    }

    public Vector3 GetTargetPos() => m_targetPos;

    public float GetFullTime() => m_currentPath?.GetFullTime() ?? 0;

    public float GetRadarPercent() => m_currentPath is null ? 0 : GetCurrentTime() / GetFullTime();

    public float GetCurrentTime() => m_currentPath is null ? 0 : m_timePlus + Time.Now - m_pathStartTime;

    public float GetTimeAtY(float y) => m_currentPath?.GetSecAroundY(y) ?? -1;

    public float GetPathStartTime() => m_pathStartTime;

    protected override void Tick()
    {
        if (m_ballState == BallState.Stop || Time.Delta == 0)
        {
            return;
        }

        Move();

        // With nothing beneath it, the search answers the ball's own position.
        var ground = Owner.Position.GetGroundPos(groundLayer);
        if (ground != Owner.Position && Owner.Position.Y < ground.Y + m_radius)
        {
            Rebound(ground.Y + m_radius);
            falldownCallback?.Invoke(Owner.Position);
        }

        if (m_currentPath != lastTurndownRadar && GetRadarPercent() >= 0.5f)
        {
            lastTurndownRadar = m_currentPath;
            turndownCallback?.Invoke(Owner.Position);
        }
    }

    private void Move()
    {
        if (m_currentPath is { } path)
        {
            // The speed is read off the arc where it meets the ground, not measured across the frame, so that a bounce is as
            // high at 30 frames a second as at 120.
            var seconds = GetCurrentTime();
            m_averSpeed = path.GetSpeedAt(Math.Min(seconds, Math.Max(path.GetFullTime(), seconds - Time.Delta)), ShortestFlight);
            Owner.Position = path.GetPointAt(seconds);
            return;
        }

        m_averSpeed = m_averSpeed.Flat() * (1 - PerFrame.Share(RollingLoss));
        Owner.Position += m_averSpeed * Time.Delta;
        Settle();
    }

    private void Rebound(float y)
    {
        Owner.SetY(y);
        m_averSpeed *= m_loss;
        if (MathF.Abs(m_averSpeed.Y) < WeakestBounce)
        {
            m_currentPath = null;
            Settle();
            return;
        }

        var bounce = GetRebound(Owner.Position, m_averSpeed, GRAVITY);
        FlyTo(bounce.GetEndPoint(), bounce.GetFullTime());
    }

    private void Settle() =>
        m_ballState = m_averSpeed.Flat().LengthSquared() < RestingSpeedSquared ? BallState.Stop : BallState.Rolling;
}
