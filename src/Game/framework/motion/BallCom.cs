/*
 * Moves a ball node through flight, bounces and roll. FlyTo lays out a Radar arc, and OnUpdate
 * moves the ball along it and calls Rebound when it sinks below its resting height. Rebound either
 * starts the next hop through FlyTo or clears the path, after which the ball rolls or stops. Move
 * measures m_averSpeed from the way covered in the frame, and Rebound takes it as the landing
 * velocity, so Move must run first.
 */
namespace Zorvane;

public enum BallState
{
    Flying = 0,
    Rolling = 1,
    Stop = 2,
}

/// <summary>Throws its node along an arc, bounces it on the ground, and rolls it out.</summary>
public sealed class BallCom : Component
{
    public const float GRAVITY = Radar.GRAVITY;
    public const float m_radius = 0.05f;

    /// <summary>
    /// Keeps a zero or negative time from reaching Radar, which sets no speeds for a time of 0.
    /// </summary>
    private const float ShortestFlight = 0.01f;
    /// <summary>
    /// Move measures the speed anew after applying this, so it compounds: 1, 0.9, 0.81 and so on,
    /// frame by frame.
    /// </summary>
    private const float RollKeptPerFrame = 0.9f;
    private const float SlowestBounce = 0.2f;
    private const float SlowestRollSquared = 0.1f;

    /// <summary>The share of the velocity, per axis, that a bounce keeps.</summary>
    public Vector3 m_loss = new(0.6f, 0.7f, 0.6f);

    public int groundLayer;

    /// <summary>The ball has hit the ground.</summary>
    public Action<Vector3>? falldownCallback;

    /// <summary>The ball is half way through a flight.</summary>
    public Action<Vector3>? turndownCallback;

    private Radar? m_currentPath;
    /// <summary>
    /// The flight whose half-way point has been reported. Each hop is a new Radar, so each gets one
    /// call of its own.
    /// </summary>
    private Radar? lastTurndownRadar;
    private double m_pathStartTime;
    private float m_timePlus;
    private Vector3 m_targetPos;
    private Vector3 m_lastPos;
    private Vector3 m_averSpeed;

    public BallState m_ballState { get; private set; } = BallState.Stop;

    /// <summary>The hop that follows a landing with that velocity.</summary>
    public static Radar GetRebound(Vector3 start, Vector3 spd, float g)
    {
        // The time to rise and fall back to the same height. It needs a downward spd.Y: with -3.5
        // and a g of 10 the hop lasts 0.7 seconds, and an X speed of 2 carries it 1.4 along.
        float time = -2f * spd.Y / g;
        return new Radar(start, start + spd.IgnoreY() * time, time, g);
    }

    /// <summary>Starts a flight of <paramref name="sec"/> seconds, of which <paramref name="startTime"/> count as flown already.</summary>
    public void FlyTo(Vector3 p, float sec, float startTime)
    {
        m_ballState = BallState.Flying;
        m_targetPos = p;
        m_currentPath = new Radar(Node.Position, p, MathF.Max(sec, ShortestFlight), GRAVITY);
        (m_pathStartTime, m_timePlus) = (Clock.Time, startTime);
        // m_lastPos moves along, so that the next Move doesn't take the jump onto the new arc for
        // speed.
        Node.Position = m_lastPos = m_currentPath.GetPointAt(startTime);
    }

    public void Rebound(float y)
    {
        Node.SetY(y);
        // With the default m_loss, a landing at (3, -5, 0) leaves (1.8, -3.5, 0), which is fast
        // enough for another hop.
        m_averSpeed *= m_loss;
        if (MathF.Abs(m_averSpeed.Y) < SlowestBounce)
        {
            m_currentPath = null;
            // Compares squares, so the limit of 0.1 means a ground speed of about 0.32.
            m_ballState = m_averSpeed.XZ().LengthSquared() < SlowestRollSquared ? BallState.Stop : BallState.Rolling;
        }
        else
        {
            Radar hop = GetRebound(Node.Position, m_averSpeed, GRAVITY);
            FlyTo(hop.m_end, hop.m_time, 0f);
        }
    }

    public Vector3 GetTargetPos() => m_targetPos;

    public float GetPathStartTime() => (float)m_pathStartTime;

    public float GetFullTime() => m_currentPath?.GetFullTime() ?? 0f;

    public float GetRadarPercent() => m_currentPath is null ? 0f : GetCurrentTime() / GetFullTime();

    public float GetCurrentTime() => m_currentPath is null ? 0f : m_timePlus + (float)(Clock.Time - m_pathStartTime);

    public float GetTimeAtY(float y) => m_currentPath?.GetSecAroundY(y) ?? -1f;

    protected override void OnUpdate()
    {
        // A Delta of zero would make Move divide by zero when it measures the speed.
        if (m_ballState == BallState.Stop || Clock.Delta == 0f)
        {
            return;
        }

        Move();
        float resting = Node.Position.GetGroundPos(groundLayer).Y + m_radius;
        // The small margin keeps rounding from turning a ball at rest height into a new landing.
        if (Node.Position.Y < resting - 1e-4f)
        {
            // Runs before the callback, which therefore sees the corrected position and can call
            // FlyTo without having it overridden.
            Rebound(resting);
            falldownCallback?.Invoke(Node.Position);
        }

        if (m_currentPath is not null && m_currentPath != lastTurndownRadar && GetRadarPercent() >= 0.5f)
        {
            lastTurndownRadar = m_currentPath;
            turndownCallback?.Invoke(Node.Position);
        }
    }

    private void Move()
    {
        if (m_currentPath is not null)
        {
            Node.Position = m_currentPath.GetPointAt(GetCurrentTime());
        }
        else
        {
            Node.Position += m_averSpeed.IgnoreY() * RollKeptPerFrame * Clock.Delta;
            m_ballState = m_averSpeed.LengthSquared() < SlowestRollSquared ? BallState.Stop : BallState.Rolling;
        }

        m_averSpeed = (Node.Position - m_lastPos) / Clock.Delta;
        m_lastPos = Node.Position;
    }
}
