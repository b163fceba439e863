namespace Pithead.Engine;

/// <summary>Fades every graphic on and below its node, or lets the pointer through them.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool TakesPointer { get; set; } = true;
}
