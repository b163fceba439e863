namespace Pithead.DevTools;

/// <summary>The developer's camera panel: circles a building in perspective, and hides the main screen for a clean picture.</summary>
public sealed class BugPanel : UIObject
{
    private const float FlightSeconds = 0.5f;

    public BugPanelCom m_panel = null!;

    /// <summary>The camera's rig.</summary>
    public Node? Traget;

    /// <summary>How fast the rig turns now, and how fast after a flight, in degrees a second.</summary>
    public int Speed, RunSpeed = -10;

    /// <summary>The camera's pose within the rig when the panel opened.</summary>
    public Vector3 InitPos, InitAngle;

    private Camera camera = null!;

    public override void Init()
    {
        m_panel = m_go.Get<BugPanelCom>();
        bindings.On(SupportBehavior.inst?.m_onUpdate, OnUpdata);
        bindings.On(m_panel.CoalAreaBtn, CoalAreaBtnCB);
        bindings.On(m_panel.CoalShatterPlantBtn, CoalShatterPlantBtnCB);
        bindings.On(m_panel.SmallCoalAreaBtn, SmallCoalAreaBtnCB);
        bindings.On(m_panel.ResetBtn, ResetBtnCB);
        bindings.On(m_panel.CloseBtn, CloseBtnCB);
        bindings.On(m_panel.OpenUIBtn, OpenUIBtnCB);

        camera = Camera.Main!;
        Traget = camera.Node.Parent;
        CentreRig();
        (InitPos, InitAngle) = (camera.Node.LocalPosition, camera.Node.LocalEulerAngles);
    }

    public void Open() => m_go.SetActive(true);

    private static void OpenUIBtnCB()
    {
        if (Mgr.uiMgr.Get<MainPanel>() is { } main)
        {
            bool shows = !main.m_go.IsActiveInTree;
            main.m_go.SetActive(shows);
            Mgr.uiMgr.Get<TopPanel>()?.m_panel.TopRoot.SetActive(shows);
        }
    }

    private void OnUpdata()
    {
        if (Speed != 0 && Traget is { IsDestroyed: false })
        {
            Traget.Rotate(new Vector3(0, Speed * Clock.Delta, 0));
        }
    }

    /// <summary>The middle of the box that a tap on the building hits, wherever the world has put the building.</summary>
    private static Vector3 MiddleOf(Component building) => building.Node.Get<BoxCollider>(building.Node.Name + "Box").Bounds.Center;

    private void CoalAreaBtnCB() => FlyTo(BaseWorldCom.Inst.m_CoalArea);

    private void CoalShatterPlantBtnCB() => FlyTo(BaseWorldCom.Inst.m_CoalShatterPlant);

    private void SmallCoalAreaBtnCB() => FlyTo(BaseWorldCom.Inst.m_SmallCoalArea);

    private void ResetBtnCB()
    {
        RestoreCamera();
        Speed = 0;
        Traget?.Rotation = Quaternion.Identity;
        camera.Orthographic = true;
    }

    /// <summary>Only hides the panel: the rig goes on turning.</summary>
    private void CloseBtnCB() => m_go.SetActive(false);

    private void FlyTo(Component building)
    {
        RestoreCamera();
        Traget?.KillTweens();
        Traget?.TweenPosition(MiddleOf(building), FlightSeconds);
        Speed = RunSpeed;
        camera.Orthographic = false;
    }

    private void RestoreCamera()
    {
        camera.Node.TryGet<CameraMovementController>()?.Halt();
        (camera.Node.LocalPosition, camera.Node.LocalEulerAngles) = (InitPos, InitAngle);
    }

    /// <summary>Slides the rig under what the camera looks at, so that whatever the rig flies to is in the middle of the picture.</summary>
    private void CentreRig()
    {
        Vector3 eye = camera.Node.Position;
        Traget?.Position = CameraMovementController.GetPointInPlane(camera, Display.Size / 2, new Plane(Vector3.UnitY, 0));
        camera.Node.Position = eye;
    }
}
