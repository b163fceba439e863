namespace Pithead.Engine;

/// <summary>Fades every graphic on and below its node, or lets the pointer through them.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool TakesPointer { get; set; } = true;

    /// <summary>Draws the group larger or smaller about its pivot. Positions and the pointer know nothing of it.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Draws the node's children this far from where they are. Positions and the pointer know nothing of it.</summary>
    public Vector2 ChildShift { get; set; }
}
