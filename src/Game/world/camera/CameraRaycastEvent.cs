namespace Pithead.World;

/// <summary>
/// Turns taps into calls on the world's objects, and makes the camera's scripted moves. A view is the camera's x and z, and its size.
/// </summary>
public class CameraRaycastEvent : Component
{
    /// <summary>How long the move to a building's view, or back from it, takes.</summary>
    public const float ViewSeconds = 0.5f;

    public const string SmallAreaBox = "SmallCoalAreaBox";

    private const float TapReach = 1000;

    // The ride beside an order train. Its legs are as long as the train's, so the two keep level.
    private const float RideLeadIn = 40;
    private const float RideCruise = 105;
    private const float RideBraking = 40;
    private const float RideSettleSeconds = 1;
    private const int WhistleSound = 7;
    private static readonly Vector3 RideStart = new(37, -356, 100);

    public readonly int m_Layer = Layers.Mask(Layers.Raycast);
    public Camera m_Camera = null!;
    public Ray ray;
    public RayHit[] otherHit = [];

    /// <summary>The view to go back to when the upgrade screen closes; zero while there is none.</summary>
    public Vector3 m_OldValue;

    public bool CanClick = true;

    /// <summary>While it is set, taps go to this object alone, through whatever lies over it.</summary>
    public Node? OnlyTarget;

    private CameraMovementController pan = null!;
    private CameraZoomController zoom = null!;
    private Routine? ride;

    /// <summary>What the press of the tap under way found, as the player saw it when pressing.</summary>
    private RayHit? pressedOn;

    /// <summary>A glide of the game's own, not one the player asked for, has come to its end.</summary>
    public event Action? Glided;

    public static CameraRaycastEvent Main => Camera.Main!.Node.Get<CameraRaycastEvent>();

    public Node m_MainCamera => Node;

    public void HandleOn_SimpleTap(Gesture gesture)
    {
        RayHit? pressed = pressedOn;
        pressedOn = null;
        if (CanClick && Pick(gesture.Position) is var released && Aimed(pressed, released) is { } hit)
        {
            DoSomeThing(hit);
        }
    }

    public bool WouldHit(Vector2 screenPoint) => Pick(screenPoint) is not null;

    /// <summary>The bonus mine that a tap at a point of the screen would take, were nothing over it.</summary>
    public BonusMine? BonusMineAt(Vector2 screenPoint) => CanClick && Pick(screenPoint) is { } hit ? hit.Node.TryGet<BonusMine>() : null;

    public void DoSomeThing(RayHit hit)
    {
        BaseFactoryModle? factory = FactoryOf(hit.Node.Name);
        if (factory is not null)
        {
            // Closing sends the camera back, so it must come before the box's own move.
            Mgr.uiMgr.Close<UpgradePanel>();
        }

        hit.Node.TryGet<Click>()?.ColliderCB();
        if (factory is null)
        {
            return;
        }

        if (factory is SmallCoalAreaModel { IsUnLocak: false } locked)
        {
            Mgr.uiMgr.Add<UnLockPanel>().Init(locked);
        }
        else
        {
            Mgr.uiMgr.Add<UpgradePanel>().Init(factory);
        }

        EvtDispatcher.Trigger(Events.OnClickBox);
    }

    /// <summary>Glides to a view, in place of whatever move or ride is under way.</summary>
    public void MoveCamera(Vector3 view, float time, bool canRecordOldValue) => Glide(view, time, canRecordOldValue, isAsked: false);

    /// <summary>Glides to the view that has a point of the ground in the middle, at the present size, as far as the view may go.</summary>
    public void GlideTo(Vector3 point)
    {
        Vector3 at = pan.GetCorrectedCameraPosition(GetCameraPosition(point).WithY(Node.Position.Y));
        Glide(new Vector3(at.X, at.Z, m_Camera.Size), ViewSeconds, canRecordOldValue: false, isAsked: true);
    }

    public void ResetCamera(object[] args)
    {
        if (m_OldValue != Vector3.Zero)
        {
            MoveCamera(m_OldValue, ViewSeconds, true);
        }
    }

    /// <summary>Rides into the station beside a train. The player can't pan or zoom meanwhile.</summary>
    public void FollowTrain(float speed)
    {
        MoveCamera(RideStart, RideLeadIn / speed, true);
        pan.Enabled = zoom.Enabled = false;
        Mgr.audioMgr.PlaySound(WhistleSound);
        ride = Run(Ride(speed));
    }

    /// <summary>The view from here, at the given size; 0 stands for the present size.</summary>
    public Vector3 GetValue(float orthographicSize) =>
        new(Node.Position.X, Node.Position.Z, orthographicSize == 0 ? m_Camera.Size : orthographicSize);

    /// <summary>Where the camera must stand, at its present height and angles, to look at a point of the ground.</summary>
    public Vector3 GetCameraPosition(Vector3 point) => point.WithY(0) + Node.Forward * (Node.Position.Y / Node.Forward.Y);

    protected override void OnCreated()
    {
        m_Camera = Node.Get<Camera>();
        pan = Node.Get<CameraMovementController>();
        zoom = Node.Get<CameraZoomController>();
    }

    protected override void OnStart()
    {
        Gestures.Pressed += OnPressed;
        Gestures.Tapped += HandleOn_SimpleTap;
        this.Listen(Events.OnUpgradePanelCloase, ResetCamera);
    }

    protected override void OnDestroyed()
    {
        Gestures.Pressed -= OnPressed;
        Gestures.Tapped -= HandleOn_SimpleTap;
    }

    private static int PriorityOf(RayHit hit) => hit.Node.TryGet<Click>()?.Layer ?? 0;

    /// <summary>
    /// What the player aimed at: what the press found, where it was drawn then, or else what is under the release. A vehicle drives
    /// on while the button is held, and one that was under the press takes the tap even once it has left the spot.
    /// </summary>
    private static RayHit? Aimed(RayHit? pressed, RayHit? released) =>
        pressed is { } first && first.Node.IsActiveInTree ? first : released;

    private void OnPressed(Gesture gesture) => pressedOn = CanClick ? Pick(gesture.Position) : null;

    private void Glide(Vector3 view, float time, bool canRecordOldValue, bool isAsked)
    {
        if (ride is not null)
        {
            EndRide();
        }

        if (canRecordOldValue)
        {
            m_OldValue = GetValue(0);
        }

        pan.Halt();
        Node.KillTweens();
        m_Camera.KillTweens();
        Node.TweenPosition(new Vector3(view.X, Node.Position.Y, view.Y), time).Eased(Ease.OutQuart);
        m_Camera.TweenSize(view.Z, time).Eased(Ease.OutQuart).Then(() =>
        {
            zoom.RefreshZoom();
            if (!isAsked)
            {
                Glided?.Invoke();
            }
        });
    }

    private static BaseFactoryModle? FactoryOf(string box) => box switch
    {
        "CoalAreaBox" => DataStatic.GetCurrentWorld().m_CoalAreaModle,
        "CoalShatterPlantBox" => DataStatic.GetCurrentWorld().m_CoalShatterPlantModel,
        "CoalOfficeBox" => DataStatic.GetCurrentWorld().m_CoalOfficeModel,
        SmallAreaBox => DataStatic.GetCurrentWorld().m_SmallCoalAreaModel,
        _ => null,
    };

    private RayHit? Pick(Vector2 screenPoint)
    {
        ray = m_Camera.ScreenToRay(screenPoint);
        otherHit = [.. Physics.RaycastAll(ray, TapReach, m_Layer).Where(hit => OnlyTarget is null || hit.Node.IsWithin(OnlyTarget))];
        return otherHit.Length > 0 ? otherHit.MaxBy(PriorityOf) : null;
    }

    private IEnumerator<Wait> Ride(float speed)
    {
        yield return Wait.Seconds(RideLeadIn / speed);
        Node.TweenX(RideStart.X - RideCruise, RideCruise / speed).Eased(Ease.Linear).Then(() =>
            Node.TweenX(RideStart.X - RideCruise - RideBraking, RideBraking / speed + RideSettleSeconds)
                .Eased(Ease.OutSine).Then(EndRide));
    }

    private void EndRide()
    {
        ride?.Stop();
        ride = null;
        pan.Enabled = zoom.Enabled = true;
    }
}
