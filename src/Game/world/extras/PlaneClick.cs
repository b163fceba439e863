namespace Pithead.World;

/// <summary>The tap target on the VIP's craft.</summary>
public class PlaneClick : Click
{
    /// <summary>True while the visitor waits on the ground.</summary>
    public bool CanClick;

    public override void ColliderCB()
    {
        if (CanClick)
        {
            Mgr.uiMgr.Add<VipPanel>();
        }
    }
}
