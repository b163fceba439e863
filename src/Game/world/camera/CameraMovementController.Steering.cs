namespace Pithead.World;

// Steering the camera from code.
public partial class CameraMovementController
{
    /// <summary>How far inside the bounds, across and in depth, a position must lie to be valid.</summary>
    public float horizontalMargin, depthMargin;

    private Vector3 Margin => new(horizontalMargin, 0, depthMargin);

    /// <summary>
    /// Measures the ground in view. Only the upright middle of the window counts, so that a wide window shows more of the world
    /// and can still be panned as far.
    /// </summary>
    public void RefreshBounds()
    {
        Vector2 half = UiSpace.DesignSize * (Display.Height / UiSpace.DesignSize.Y / 2);
        SizeZoom = 1 / currentCamera.Size;
        SizeXY = GroundAt(Display.Size / 2 + half) - GroundAt(Display.Size / 2 - half);
    }

    /// <summary>Glides as if the ground were dragged by so many pixels.</summary>
    public void ApplyMovement(Vector2 screenDelta)
    {
        targetPosition = Bounded(Node.Position - (GroundAt(screenDelta) - GroundAt(Vector2.Zero)));
        status = enumStatus.AUTOMOVE;
    }

    public Tween MoveTween(Vector3 position, float seconds)
    {
        Halt();
        return Node.TweenPosition(position, seconds);
    }

    public void Lock() => IsLocked = true;

    public void Unlock() => (IsLocked, ElementLockedOn) = (false, null);

    public void LockOnElement(Node element) => ElementLockedOn = element;

    public void FocusOnWorldPoint(Vector3 point) => SetCameraPosition(CalculateCameraPositionToFocusOnPoint(point));

    public Tween FocusOnWorldPointAnimated(Vector3 point, float seconds) =>
        MoveTween(CalculateCameraPositionToFocusOnPoint(point), seconds);

    public Vector3 CalculateCameraPositionToFocusOnPoint(Vector3 point) => point - Node.Forward * cameraZoom.DistanceToGround;

    /// <summary>The point of the ground in the middle of the window.</summary>
    public Vector3 CalculateFocusedPoint() => GroundAt(Display.Size / 2);

    public bool IsValidPosition(Vector3 position) => GetCorrectedCameraPosition(position) == position;

    public Vector3 GetCorrectedCameraPosition(Vector3 position) =>
        Vector3.Min(Vector3.Max(position, MinPos + Margin), MaxPos - Margin).WithY(position.Y);

    /// <summary>The last valid position on the way from one that is valid to another, found by halving.</summary>
    public Vector3 IteratePosition(Vector3 valid, Vector3 wanted)
    {
        while (Vector3.Distance(valid, wanted) > ArrivedWithin && !IsValidPosition(wanted))
        {
            Vector3 middle = (valid + wanted) / 2;
            (valid, wanted) = IsValidPosition(middle) ? (middle, wanted) : (valid, middle);
        }

        return IsValidPosition(wanted) ? wanted : valid;
    }

    public void OnEnableFromTutorial() => Listen(true);

    public void OnDisableFromTutorial() => Listen(false);
}
