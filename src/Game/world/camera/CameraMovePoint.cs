namespace Pithead.World;

/// <summary>The unseen box over a building. It carries the view from which the building is seen behind its upgrade screen.</summary>
public class CameraMovePoint : Click
{
    public float X;
    public float Z;
    public float Size;

    public override void ColliderCB()
    {
        if (Node.Name != CameraRaycastEvent.SmallAreaBox || DataStatic.GetCurrentWorld().m_SmallCoalAreaModel.IsUnLocak)
        {
            CameraRaycastEvent.Main.MoveCamera(GetValue(), CameraRaycastEvent.ViewSeconds, true);
        }

        EvtDispatcher.Trigger(Events.OnClickBox);
    }

    /// <summary>Goes to the view without remembering the one before, as a change of tab does.</summary>
    public void OnTapMove()
    {
        CameraRaycastEvent.Main.MoveCamera(GetValue(), CameraRaycastEvent.ViewSeconds, false);
        EvtDispatcher.Trigger(Events.OnClickBox);
    }

    public Vector3 GetValue() => new(X, Z, Size);
}
