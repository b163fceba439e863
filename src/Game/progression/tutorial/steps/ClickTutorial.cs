namespace Pithead.Progression;

/// <summary>
/// The hand points at a widget or a building until an event says that it was pressed. Nothing else takes the pointer meanwhile, so if
/// the target can't be pressed after all, the step gives up rather than hold the player for ever.
/// </summary>
public sealed class ClickTutorial : BaseTutorial
{
    private const float PointAfter = 0.1f;
    private const float GiveUpAfter = 3f;

    public readonly Events FinishEvt;
    public readonly Func<Node?>? getTargetFunc;
    public readonly bool isUI;
    public readonly bool showHand = true;

    /// <summary>Where the hand points, in the overlay's units.</summary>
    public Vector3 TargetPosition;

    public readonly Vector3 CamPosition;
    public readonly float MaskScale;

    /// <summary>The widget, or the building's tap box.</summary>
    public Node? clickTarget;

    // Reserved: no step uses these.
    public Vector2 screenPosition;
    public Func<object[], bool>? evtFinishFunc;

    private ScrollView? lockedList;
    private float secondsOutOfReach;

    public ClickTutorial(Events _finishEvt, TutorialPanel pnl, Func<Node?> tgtFunc, float _maskScale)
        : base(pnl, false) => (FinishEvt, getTargetFunc, isUI, MaskScale) = (_finishEvt, tgtFunc, true, _maskScale);

    public ClickTutorial(Events evtName, TutorialPanel pnl, Vector3 _position, Vector3 _camPosition, float _maskScale)
        : base(pnl, false) => (FinishEvt, TargetPosition, CamPosition, MaskScale) = (evtName, _position, _camPosition, _maskScale);

    /// <summary>The building that a step without a widget means. Every building raises the same event.</summary>
    public BaseFactoryType Building { get; init; }

    public bool HasGivenUp { get; private set; }

    public override void Start()
    {
        bindings.On(FinishEvt, OnCallback);
        After(PointAfter, RefreshPosition);
        if (isUI)
        {
            TutorialPanel.ShowHud(true);
        }

        bindings.On(SupportBehavior.inst?.m_onLateUpdate, OnUpdate);
    }

    public override void Exit()
    {
        TutorialPanel.ShowHud(false);
        panel.ShutHole();
        lockedList?.IsLocked = false;
        if (!isUI)
        {
            CameraRaycastEvent.Main.OnlyTarget = null;
            panel.ReleaseCamera();
        }

        base.Exit();
    }

    public void RefreshPosition()
    {
        if (isUI)
        {
            clickTarget = getTargetFunc!();
        }
        else
        {
            // A bonus mine may turn up right under the hand.
            CameraRaycastEvent.Main.OnlyTarget = clickTarget = UpgradePanel.CameraPointOf(Building)?.Node;
            CameraRaycastEvent.Main.MoveCamera(CamPosition, CameraRaycastEvent.ViewSeconds, true);
            TutorialPanel.LockCamera(true);
        }

        if (clickTarget is null)
        {
            return;
        }

        panel.KeepHandOff(isUI ? ScreenOf(clickTarget) : null, clickTarget);
        panel.SetMaskHoleTo(TargetPosition, MaskScale, showHand);
        panel.OpenHole(Admits);
        if (isUI)
        {
            panel.WidenHoleFor(clickTarget.Rect());
            lockedList = clickTarget.FindAbove<ScrollView>();
            lockedList?.Reveal(clickTarget.Rect());
            lockedList?.IsLocked = true;
        }
    }

    public void OnCallback(object[] args) => isFinish = true;

    public void OnUpdate()
    {
        // A notice about the save lies over the overlay too, and the player can close it.
        if (isFinish || Mgr.uiMgr.Get<StoreNoticePanel>() is not null)
        {
            return;
        }

        bool isShown = clickTarget is { IsDestroyed: false, IsActiveInTree: true };
        if (isShown && isUI)
        {
            // Widgets move when the window is resized.
            TargetPosition = panel.ToLocal(clickTarget!.Position);
            panel.MoveHoleTo(TargetPosition);
        }

        bool isInReach = isShown && ScreenOf(UiPointer.HitTest(panel.HandPoint)?.Node) == ScreenOf(clickTarget);
        secondsOutOfReach = isInReach ? 0f : secondsOutOfReach + Clock.Delta;
        if (secondsOutOfReach > GiveUpAfter)
        {
            Log.Warning($"{panel.CurrentType}: step {panel.index.ToText()} is skipped, as its target can't be pressed.");
            isFinish = HasGivenUp = true;
        }
    }

    /// <summary>The screen that a node is part of; null for the world.</summary>
    private static Node? ScreenOf(Node? node)
    {
        Node screens = Mgr.uiMgr.GetUIRoot();
        while (node is not null && node.Parent != screens)
        {
            node = node.Parent;
        }

        return node;
    }

    private bool Admits(Vector2 screenPoint)
    {
        if (isFinish || clickTarget is not { IsDestroyed: false })
        {
            return false;
        }

        // A target without a size only marks a place on a screen that takes taps anywhere.
        return isUI
            ? clickTarget.Rect().Size == Vector2.Zero || clickTarget.Rect().Contains(screenPoint)
            : CameraRaycastEvent.Main.WouldHit(screenPoint);
    }
}
