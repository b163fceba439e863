namespace Zorvane;

/// <summary>Lets a screen take the pointer.</summary>
public sealed class UIGraphicRaycaster : Raycaster
{
    /// <summary>Sets the layers whose objects block the pointer.</summary>
    public void SetLayerMask(int mask) => BlockingMask = mask;
}
