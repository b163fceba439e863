namespace Pithead.World;

/// <summary>The registry of a world's splines.</summary>
public class CarPathManager : PersistentSingleton<CarPathManager>
{
    /// <summary>The shared spline.</summary>
    public Spline GetSpline(SplineType type) => Node.Get<Spline>(type.ToString());

    /// <summary>A copy that the caller may reshape, and must destroy.</summary>
    public Spline CreatSpline(SplineType type) => GetSpline(type).Node.Clone(Node).Get<Spline>();

    /// <summary>The way down into the pit, shifted sideways to a strip. It is shared, so read its points at once.</summary>
    public Spline GetShaft(float x)
    {
        Spline shaft = GetSpline(SplineType.ChangeCoalPath);
        shaft.Node.Position = shaft.Node.Position with { X = x };
        return shaft;
    }
}
