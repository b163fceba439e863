namespace Pithead.World;

/// <summary>A queue whose slots are distances along a spline, kept in their x.</summary>
public class SplineGroup : Group
{
    private const float MeasureDelay = 0.1f;

    /// <summary>Distances count from the spline's start; otherwise from its end, for a road whose start is reshaped each trip.</summary>
    public bool isStartOK;

    protected override void InitGroupPoints()
    {
        if (isStartOK)
        {
            ReadSlots(Distance);
        }
        else
        {
            RunAfter(MeasureDelay, () => ReadSlots(Distance));
        }
    }

    private Vector3 Distance(Node slot)
    {
        var marker = slot.Get<SplineFollower>();
        return new Vector3(isStartOK ? marker.StartPosition : marker.Spline!.Length - marker.StartPosition, 0, 0);
    }
}
