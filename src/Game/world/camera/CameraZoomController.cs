/*
 * Turns pinches into changes of the camera's size while the ground under the pinch stays put on
 * the screen. Showing the component subscribes its gesture handlers and hiding it removes them. A
 * pinch suspends the movement controller's own listening until it ends, and each step between
 * reads the factor back from the camera, shifts it and writes the size. The camera and its size
 * range must be set before the first showing, which already reads them.
 */
namespace Pithead.World;

/// <summary>Zooms the camera about the point that is pinched, which with a mouse is the one under the pointer.</summary>
public class CameraZoomController : Component
{
    /// <summary>The pixels of pinch that span the whole range.</summary>
    public const float ZOOM_INVERSE_SPEED = 750;

    /// <summary>0 is closest and 1 furthest. A scripted move may leave it outside that range.</summary>
    public float CurrentZoomFactor;

    public Camera Camera = null!;

    /// <summary>The camera's size when closest (x) and when furthest (y).</summary>
    public Vector2 _zoom;

    /// <summary>Unused: zooming never changes the camera's distance.</summary>
    public Vector3 OriginalDist;

    public CameraMovementController cameraMovement = null!;
    public bool initialized;
    /// <summary>
    /// Set only when a pinch itself stopped the panning, so its end never switches on panning that
    /// was already off.
    /// </summary>
    public bool wasCameraMovementEnabled;

    public bool ListeningEvents { get; private set; }

    public float MinZoom => _zoom.X;

    public float MaxZoom => _zoom.Y;

    public float DistanceToGround => (Camera.Far - Camera.Near) / 2;

    /// <summary>
    /// The inverse of SetZoom's interpolation, left unclamped: with sizes 4 to 12, a size of 6
    /// gives 0.25. The two limits must differ, or this divides by zero.
    /// </summary>
    public void RefreshZoom() => CurrentZoomFactor = (Camera.Size - MinZoom) / (MaxZoom - MinZoom);

    public void SetZoom(float zoomFactor)
    {
        CurrentZoomFactor = Maths.Clamp01(zoomFactor);
        Camera.Size = float.Lerp(MinZoom, MaxZoom, CurrentZoomFactor);
    }

    public void ZoomIn(float delta) => SetZoom(CurrentZoomFactor + delta);

    public void ZoomOut(float delta) => SetZoom(CurrentZoomFactor - delta);

    public void HandleOn_Pinch(Gesture gesture)
    {
        if (cameraMovement.ListeningEvents)
        {
            wasCameraMovementEnabled = true;
            cameraMovement.Listen(false);
        }
    }

    public void HandleOn_PinchEnd(Gesture gesture)
    {
        if (wasCameraMovementEnabled && cameraMovement.IsShown)
        {
            cameraMovement.Listen(true);
        }

        wasCameraMovementEnabled = false;
    }

    public void HandleOn_PinchIn(Gesture gesture) => ZoomAbout(gesture.Position, gesture.PinchDelta);

    public void HandleOn_PinchOut(Gesture gesture) => ZoomAbout(gesture.Position, -gesture.PinchDelta);

    public void EnableZoomFromTutorial()
    {
        // A second subscription would run each handler twice for one gesture.
        if (!ListeningEvents)
        {
            ListeningEvents = true;
            Gestures.Pinched += HandleOn_Pinch;
            Gestures.PinchedIn += HandleOn_PinchIn;
            Gestures.PinchedOut += HandleOn_PinchOut;
            Gestures.PinchEnded += HandleOn_PinchEnd;
        }
    }

    public void DisableZoomFromTutorial()
    {
        ListeningEvents = false;
        Gestures.Pinched -= HandleOn_Pinch;
        Gestures.PinchedIn -= HandleOn_PinchIn;
        Gestures.PinchedOut -= HandleOn_PinchOut;
        Gestures.PinchEnded -= HandleOn_PinchEnd;
        // With the handlers gone, the end of a pinch under way would not arrive, so it is ended
        // here to give panning back.
        HandleOn_PinchEnd(default);
    }

    protected override void OnShown()
    {
        if (!initialized)
        {
            initialized = true;
            RefreshZoom();
        }

        EnableZoomFromTutorial();
    }

    protected override void OnHidden() => DisableZoomFromTutorial();

    private void ZoomAbout(Vector2 screenPoint, float pixels)
    {
        // Must be read before the size changes, since Pin then brings this same ground point back
        // under the pinch.
        Vector3 ground = cameraMovement.GroundAt(screenPoint);
        // A scripted move may have changed the size since the last pinch; starting from a stale
        // factor would make the view jump.
        RefreshZoom();
        // A pinch of 75 pixels shifts the factor by 0.1.
        SetZoom(CurrentZoomFactor + pixels / ZOOM_INVERSE_SPEED);
        if (cameraMovement is { IsShown: true, IsLocked: false })
        {
            cameraMovement.Pin(ground, screenPoint);
        }
    }
}
