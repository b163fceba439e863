namespace Pithead.Framework;

/// <summary>The arc of a thrown object that gets from start to end in a given time.</summary>
public class Radar : MathPath
{
    public const float GRAVITY = 10;

    public float m_xspeed;
    public float m_yspeed;
    public float m_zspeed;
    public float G;

    public Radar(Vector3 start, Vector3 end, float time, float g)
    {
        m_start = start;
        m_end = end;
        m_time = time;
        if (time == 0)
        {
            // Without gravity too, so that it stays at its start.
            Log.Error("Time is 0");
            return;
        }

        G = g;
        m_xspeed = (end.X - start.X) / time;
        m_yspeed = (end.Y - start.Y) / time + time * g * 0.5f;
        m_zspeed = (end.Z - start.Z) / time;
    }

    public override Vector3 GetPointAt(float sec)
    {
        var point = m_start + new Vector3(m_xspeed, m_yspeed - 0.5f * G * sec, m_zspeed) * sec;
        return point.IsLegal() ? point : Vector3.Zero;
    }

    /// <summary>The mean velocity over the <paramref name="cell"/> seconds before a time (after it, at the start).</summary>
    public Vector3 GetSpeedAt(float sec, float cell)
    {
        float until = sec == 0 ? cell : sec;
        return (GetPointAt(until) - GetPointAt(until - cell)) / cell;
    }

    public override Vector3 GetPointAroundZ(float z) => GetPointAt((z - m_start.Z) / m_zspeed);

    /// <summary>When the arc comes down through height y, or -1 if it never gets that high.</summary>
    public float GetSecAroundY(float y) => Discriminant(y) > 0 ? (m_yspeed + MathF.Sqrt(Discriminant(y))) / G : -1;

    public Vector3 GetPointAroundY(float y) => Discriminant(y) > 0 ? GetPointAt(GetSecAroundY(y)) : Vector3.Zero;

    /// <summary>The top of the arc.</summary>
    public Vector3 GetVertex() => GetPointAt(m_yspeed / G);

    private float Discriminant(float y) => m_yspeed * m_yspeed - 2 * G * (y - m_start.Y);
}
