namespace Pithead.World;

/// <summary>Pans the camera: the ground follows a drag, drifts on when it is let go, and stays within the bounds.</summary>
public partial class CameraMovementController : Component
{
    private const float FollowRate = 15;
    private const float ArrivedWithin = 0.1f;
    private const float SlowestDrift = 0.05f;

    public readonly Plane plane = new(Vector3.UnitY, 0);

    /// <summary>The previous and the present point of the swipe, on the screen and on the ground.</summary>
    public readonly Vector2[] touch2D = new Vector2[2];

    public readonly Vector3[] touch3D = new Vector3[2];

    /// <summary>The reciprocal of the camera's size at the start, and the ground that was in view then.</summary>
    public float SizeZoom;

    public Vector3 SizeXY;
    public bool IsInitialized;
    public bool IsLocked;
    public Node? ElementLockedOn;
    public CameraZoomController cameraZoom = null!;
    public enumStatus status;
    public enumAxis Axis;
    public Camera currentCamera = null!;

    /// <summary>The share of the drift that is lost each second.</summary>
    public float inertia = 5;

    public Vector3 targetPosition;
    public Vector3 lastMove;

    /// <summary>The camera keeps half of <see cref="GetSize"/> inside this rectangle.</summary>
    public Vector3 MinBound, MaxBound;

    /// <summary>Widgets through which a swipe may start.</summary>
    public List<Node> NonGUIObjects = [];

    public bool lastSwipeStartOk;

    public enum enumStatus
    {
        NONE,
        SWIPE,
        INTERTIA,
        AUTOMOVE,
    }

    public enum enumAxis
    {
        BOTH,
        HORIZONTAL,
        VERTICAL,
    }

    public Node currentCameraTransform => Node;

    public bool ListeningEvents { get; private set; }

    public Vector3 GetSize => SizeXY * (currentCamera.Size * SizeZoom);

    public Vector3 MinPos => MinBound + GetSize / 2;

    public Vector3 MaxPos => MaxBound - GetSize / 2;

    /// <summary>The point of a level plane that is seen at a point of the screen.</summary>
    public static Vector3 GetPointInPlane(Camera camera, Vector2 screenPoint, Plane plane)
    {
        Ray ray = camera.ScreenToRay(screenPoint);
        return ray.At((plane.Normal.Y * plane.D - ray.Origin.Y) / ray.Direction.Y);
    }

    public void Listen(bool listens)
    {
        if (listens && !ListeningEvents)
        {
            Gestures.SwipeStarted += HandleOn_SwipeStart;
            Gestures.Swiped += HandleOn_Swipe;
            Gestures.SwipeEnded += HandleOn_SwipeEnd;
        }
        else if (!listens)
        {
            Gestures.SwipeStarted -= HandleOn_SwipeStart;
            Gestures.Swiped -= HandleOn_Swipe;
            Gestures.SwipeEnded -= HandleOn_SwipeEnd;
        }

        ListeningEvents = listens;
    }

    public void HandleOn_SwipeStart(Gesture gesture)
    {
        lastSwipeStartOk = IsInitialized && !CheckUI(gesture.StartPosition);
        if (lastSwipeStartOk)
        {
            // The player's hand wins over a glide that is still under way.
            Node.KillTweens();
            targetPosition = Node.Position;
            status = enumStatus.SWIPE;
            touch2D[0] = gesture.StartPosition;
            HandleOn_Swipe(gesture);
        }
    }

    public void HandleOn_Swipe(Gesture gesture)
    {
        if (!lastSwipeStartOk || gesture.Fingers > 1)
        {
            return;
        }

        touch2D[1] = gesture.Position;
        touch3D[0] = GroundAt(touch2D[0]);
        touch3D[1] = GroundAt(touch2D[1]);
        touch2D[0] = touch2D[1];
        Vector3 delta = touch3D[1] - touch3D[0];
        delta = Axis switch
        {
            enumAxis.HORIZONTAL => delta.WithY(0),
            enumAxis.VERTICAL => delta.WithX(0),
            _ => delta,
        };

        // Holding the target in bounds lets a drag that has run into the edge come straight back.
        targetPosition = Bounded(targetPosition - delta);
    }

    public void HandleOn_SwipeEnd(Gesture gesture)
    {
        if (status == enumStatus.SWIPE)
        {
            status = enumStatus.INTERTIA;
        }
    }

    public bool CheckUI(Vector2 screenPosition) => UiPointer.HitTest(screenPosition) is { } hit && !NonGUIObjects.Contains(hit.Node);

    /// <summary>Looks at what would be seen from the position, from the usual distance. Returns where that puts the camera.</summary>
    public Vector3 SetCameraPosition(Vector3 pos)
    {
        Node.Position = pos;
        return Node.Position = CalculateCameraPositionToFocusOnPoint(CalculateFocusedPoint());
    }

    public void RepositionCamera() => Node.Position = Bounded(Node.Position);

    /// <summary>Ends any drag or drift.</summary>
    public void Halt()
    {
        status = enumStatus.NONE;
        lastMove = Vector3.Zero;
        lastSwipeStartOk = false;
    }

    /// <summary>Moves the camera so that a point of the ground is seen at a point of the screen, and eases it back within bounds.</summary>
    public void Pin(Vector3 ground, Vector2 screenPoint)
    {
        Node.Position += ground - GroundAt(screenPoint);
        targetPosition = Bounded(Node.Position);
        status = enumStatus.AUTOMOVE;
    }

    public Vector3 GroundAt(Vector2 screenPoint) => GetPointInPlane(currentCamera, screenPoint, plane);

    protected override void OnCreated() => currentCamera = Node.Get<Camera>();

    protected override void OnShown() => Listen(true);

    protected override void OnHidden()
    {
        Listen(false);
        Halt();
    }

    protected override void OnStart()
    {
        targetPosition = SetCameraPosition(Node.Position);
        RefreshBounds();
        IsInitialized = true;
        Log.Info(FormattableString.Invariant($"size:{SizeXY}"));
    }

    protected override void OnUpdate()
    {
        if (ElementLockedOn is { IsDestroyed: false } element)
        {
            FocusOnWorldPoint(element.Position);
        }
        else if (!IsLocked && status != enumStatus.NONE)
        {
            Glide();
        }
    }

    private void Glide()
    {
        Vector3 from = Node.Position;
        if (status == enumStatus.INTERTIA)
        {
            // A scripted view may lie out of bounds: there the drift only may not lead further out.
            Vector3 wanted = SetCameraPosition(from + lastMove);
            Node.Position = Vector3.Clamp(Bounded(wanted), Vector3.Min(from, wanted), Vector3.Max(from, wanted));
            lastMove *= 1 - Maths.Clamp01(inertia * Clock.Delta);
            status = lastMove.Length() < SlowestDrift ? enumStatus.NONE : status;
            return;
        }

        lastMove = (targetPosition - from) * Maths.Clamp01(FollowRate * Clock.Delta);
        SetCameraPosition(from + lastMove);
        if (status == enumStatus.AUTOMOVE && Vector3.Distance(targetPosition, Node.Position) < ArrivedWithin)
        {
            status = enumStatus.INTERTIA;
        }
    }

    private Vector3 Bounded(Vector3 position) => Vector3.Min(Vector3.Max(position, MinPos), MaxPos).WithY(position.Y);
}
