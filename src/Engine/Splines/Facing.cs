namespace Pithead.Engine;

/// <summary>How a <see cref="SplineFollower"/> turns its node.</summary>
public enum Facing
{
    /// <summary>Nose along the curve, up and down slopes too.</summary>
    Along,

    /// <summary>Nose along the curve, but staying level.</summary>
    Level,

    None,
}
