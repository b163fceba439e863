/*
 * LocalFlyTo and WorldFlyTo choose the coordinate space and hand over to FlyTo, which builds the
 * curve and notes the start time. OnUpdate then chases the moving point on the curve until the
 * object is close to the target, snaps it there, reports and destroys. A null bezier means that no
 * flight is under way.
 */
namespace Pithead.World;

/// <summary>Flies its object to a target along a curve that bulges in a random direction.</summary>
public class BezierFlyCom : Component
{
    private const float Bulge = 1f / 3;
    private const float CatchUpPerFrame = 0.3f;

    public Vector3 targetPos;
    public Bezier? bezier;
    public float startTime;
    public bool isLocalposition = true;
    public float stopDistance;
    public float delaySec;
    public Action<Node>? arriveCallback;

    /// <summary>On arrival the whole object goes, and not only this component.</summary>
    public bool autoDestroy = true;

    private static float Now => TimeScaleStatic.inst.GetGameTime();

    private Vector3 Place
    {
        get => isLocalposition ? Node.LocalPosition : Node.Position;
        set
        {
            if (isLocalposition)
            {
                Node.LocalPosition = value;
            }
            else
            {
                Node.Position = value;
            }
        }
    }

    public void LocalFlyTo(float delay, Vector3 pos, float sec, float stopDis, bool is2D, Action<Node>? onArrive)
    {
        // Must precede FlyTo, which reads the starting place in this space.
        isLocalposition = true;
        FlyTo(delay, pos, sec, stopDis, is2D, onArrive);
    }

    public void WorldFlyTo(float delay, Vector3 pos, float sec, float stopDis, bool is2D, Action<Node>? onArrive)
    {
        isLocalposition = false;
        FlyTo(delay, pos, sec, stopDis, is2D, onArrive);
    }

    public void Reset()
    {
        targetPos = Vector3.Zero;
        bezier = null;
        startTime = stopDistance = delaySec = 0;
        arriveCallback = null;
        isLocalposition = autoDestroy = true;
    }

    protected override void OnUpdate()
    {
        float flown = Now - startTime - delaySec;
        if (bezier is null || flown <= 0)
        {
            return;
        }

        // Closes 30% of the gap in each frame, so a gap of 10 becomes 7. The object therefore
        // trails the curve and can arrive later than the flight time.
        Place = Vector3.Lerp(Place, bezier.GetPointAt(flown), CatchUpPerFrame);
        // The comparison is strict, so arrival needs a stopDistance above 0.
        if (Vector3.Distance(Place, targetPos) >= stopDistance)
        {
            return;
        }

        Place = targetPos;
        bezier = null;
        // Called before the destruction, so the receiver still gets a live node.
        arriveCallback?.Invoke(Node);
        if (autoDestroy)
        {
            Node.Destroy();
        }
        else
        {
            Destroy();
        }
    }

    protected override void OnDestroyed() => bezier = null;

    private void FlyTo(float delay, Vector3 pos, float sec, float stopDis, bool is2D, Action<Node>? onArrive)
    {
        Vector3 axes = is2D ? new Vector3(1, 1, 0) : Vector3.One;
        Vector3 direction = is2D ? new Vector3(Rng.InsideCircle(), 0) : Rng.InsideSphere().Normalized();
        // The midpoint is pushed sideways by up to a third of the distance: for a flight of 30, at
        // most 10. In 2D the axes drop z from both parts, which leaves the middle at z 0.
        Vector3 middle = (pos + Place) * axes / 2 + direction * ((pos - Place) * axes).Length() * Bulge;
        bezier = new Bezier(Place, pos, middle, sec);
        targetPos = pos;
        delaySec = delay;
        stopDistance = stopDis;
        arriveCallback = onArrive;
        startTime = Now;
    }
}
