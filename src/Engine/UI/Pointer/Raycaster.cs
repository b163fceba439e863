namespace Pithead.Engine;

/// <summary>Lets the pointer find the graphics on and below its node.</summary>
public class Raycaster : Component
{
    /// <summary>The layers whose solid objects would shield the graphics. Screens are drawn over everything, so none ever does.</summary>
    public int BlockingMask { get; set; }

    /// <summary>Whether graphics that are turned away would be skipped. Screens are flat, so none ever is.</summary>
    public bool IgnoreReversed { get; set; } = true;
}
