namespace Pithead.World;

/// <summary>What airships and transport ships share: an animated model that flies along a route, with stops.</summary>
public abstract class PooledShip : Component
{
    public float m_MoveSpeed = 30;
    public SplineFollower m_PlaneController = null!;
    public Spline m_Spline = null!;
    public Animator m_Animator = null!;
    public Node Model = null!;

    protected override void OnCreated()
    {
        m_PlaneController = Node.Get<SplineFollower>();
        Model = Node.Child("Model");
        m_Animator = Model.Get<Animator>();
    }

    protected void TakeRoute()
    {
        m_PlaneController.Spline = m_Spline;
        m_PlaneController.Prepare();
    }

    /// <summary>Flies on to a distance along the route and stops just there, however long the frames are.</summary>
    protected IEnumerator<Wait> FlyTo(float distance)
    {
        m_PlaneController.Speed = m_MoveSpeed;
        while (m_PlaneController.Position < distance)
        {
            yield return Wait.Frame;
        }

        m_PlaneController.Speed = 0;
        m_PlaneController.Position = distance;
        m_PlaneController.Prepare();
    }
}
