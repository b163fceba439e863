namespace Pithead.Progression;

/// <summary>The camera goes along with a machine until an event, or for some seconds.</summary>
public sealed class CamFollowTutorial : BaseTutorial
{
    public const float NoCountdown = -1f;

    private const float HandScale = 2f;

    // A step's view was chosen for where its machine usually is. If it is further off the middle than this share of the camera's size,
    // the camera closes in on it at this rate.
    private const float Slack = 0.12f;
    private const float CatchUpRate = 3f;

    public Node? target;
    public readonly string TargetPath;
    public readonly Vector3 CameraStartValue;
    public readonly Camera camera = Camera.Main!;
    public readonly Node cameraTra = Camera.Main!.Node;
    public readonly Events StartEvt, EndEvt;
    public readonly Action? StartAct, EndAct;
    public float cameraAnimSec;
    public Vector3 OldPosition;
    public readonly bool IsHandFollow;

    /// <summary>Reserved: the size comes from <see cref="CameraStartValue"/>.</summary>
    public float cameraSize = 80f;

    public CamFollowTutorial(
        string _targetPath,
        Vector3 cameraValue,
        Events _starte,
        Events _ende,
        TutorialPanel pnl,
        float camAnimSec,
        Action? _startEvt,
        Action? _endEvt,
        bool _isHandFollow)
        : base(pnl, false)
    {
        (TargetPath, CameraStartValue, cameraAnimSec, IsHandFollow) = (_targetPath, cameraValue, camAnimSec, _isHandFollow);
        (StartEvt, EndEvt, StartAct, EndAct) = (_starte, _ende, _startEvt, _endEvt);
    }

    private CameraRaycastEvent Taps => cameraTra.Get<CameraRaycastEvent>();

    private Vector3 HandPosition => panel.ToLocal(ToolManager.Instance.GetUiPosition(target!.Position));

    /// <summary>
    /// The overlay keeps the pointer from the world meanwhile, save for the speed button and the hand's hole: a finger that went
    /// down on a building would otherwise tap it the moment the step ends, under the next step's words.
    /// </summary>
    public override void Start()
    {
        panel.ShowMask(false, false);
        target = Stage.Find(TargetPath);
        Taps.CanClick = IsHandFollow;
        Taps.MoveCamera(CameraStartValue, CameraRaycastEvent.ViewSeconds, true);
        After(CameraRaycastEvent.ViewSeconds, StartFollowing);

        // The machine doesn't wait for the camera to arrive.
        if (EndEvt != Events.None)
        {
            bindings.On(EndEvt, EndEvtCB);
        }
    }

    public override void Exit()
    {
        (Taps.CanClick, Taps.OnlyTarget) = (true, null);
        panel.ShutHole();
        panel.ReleaseCamera();
        base.Exit();
    }

    public void OnUpdate()
    {
        if (target is { IsDestroyed: false })
        {
            ControlCam();
            ControlHand();
        }

        if (cameraAnimSec != NoCountdown)
        {
            cameraAnimSec = MathF.Max(0f, cameraAnimSec - Clock.Delta);
            isFinish |= cameraAnimSec == 0f;
        }
    }

    public void ControlCam()
    {
        // Views say nothing of the camera's height, so it must keep that while the machine climbs or descends.
        Vector3 position = cameraTra.Position + Level(target!.Position - OldPosition);
        OldPosition = target.Position;

        Vector3 offCentre = Level(OldPosition - position);
        float excess = offCentre.Length() - Slack * camera.Size;
        cameraTra.Position = excess > 0f
            ? position + Vector3.Normalize(offCentre) * excess * Maths.Clamp01(CatchUpRate * Clock.Delta)
            : position;
    }

    public void ControlHand()
    {
        if (IsHandFollow)
        {
            panel.MoveHoleTo(HandPosition);
        }
    }

    public void EndEvtCB(object[] args)
    {
        isFinish = true;
        EndAct?.Invoke();
    }

    private void StartFollowing()
    {
        if (StartEvt != Events.None)
        {
            EvtDispatcher.Trigger(StartEvt);
        }

        // A hasty player can be here before the world has made its machines.
        target ??= Stage.Find(TargetPath);
        OldPosition = target?.Position ?? default;
        bindings.On(SupportBehavior.inst?.m_onLateUpdate, OnUpdate);
        if (IsHandFollow && target is not null)
        {
            TutorialPanel.LockCamera(true);
            panel.SetMaskHoleTo(HandPosition, HandScale, true);
            Taps.OnlyTarget = target;
            panel.OpenHole(Taps.WouldHit);
        }

        StartAct?.Invoke();
    }

    /// <summary>The level move that looks the same as the given one through the camera.</summary>
    private Vector3 Level(Vector3 move) => (move - cameraTra.Forward * (move.Y / cameraTra.Forward.Y)).WithY(0f);
}
