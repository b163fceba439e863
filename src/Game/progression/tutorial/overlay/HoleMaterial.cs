namespace Pithead.Progression;

/// <summary>The hole of the overlay's dim layer.</summary>
public sealed class HoleMaterial(Spotlight layer)
{
    /// <summary>The hole's radius; 0 dims everything.</summary>
    public int _Silder
    {
        get => (int)layer.HoleRadius;
        set => layer.HoleRadius = value;
    }

    public Vector2 _Center
    {
        get => layer.HoleCenter;
        set => layer.HoleCenter = value;
    }
}
