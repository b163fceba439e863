/*
 * Blends start to middle and middle to end, then blends the two results, each by the elapsed share
 * of the time.
 */
namespace Pithead.World;

/// <summary>A quadratic curve flown in a set time.</summary>
public class Bezier(Vector3 s, Vector3 e, Vector3 m, float t)
{
    public readonly Vector3 m_start = s;
    public readonly Vector3 m_end = e;
    public readonly Vector3 m_middle = m;
    public readonly float m_time = t;

    public Vector3 GetPointAt(float sec)
    {
        // Without a positive time the flight counts as finished.
        float u = m_time > 0 ? Math.Clamp(sec / m_time, 0, 1) : 1;
        return Vector3.Lerp(Vector3.Lerp(m_start, m_middle, u), Vector3.Lerp(m_middle, m_end, u), u);
    }
}
