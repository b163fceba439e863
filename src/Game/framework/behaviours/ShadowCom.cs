namespace Pithead.Framework;

/// <summary>A blob shadow that follows a target over the ground, and shrinks as the target rises.</summary>
public sealed class ShadowCom : Component
{
    public const string PROPRETY_SHADOW_PATH = "BallShadow";

    private const float Lift = 0.01f;

    public Node? m_target;
    public Ground? m_ground;

    /// <summary>The scale under a target that touches the ground.</summary>
    public float m_plusValue = 2.5f;

    public Vector3 m_defaultScale = Vector3.One;
    public float groundLayer;

    public static ShadowCom CreateShadow(float plusValue, Node target, Ground ground)
    {
        ShadowCom shadow = Mgr.assetMgr.Require<Node>(eAssetType.Template, PROPRETY_SHADOW_PATH).Clone().GetMissingComponent<ShadowCom>();
        (shadow.m_plusValue, shadow.m_target, shadow.m_ground) = (plusValue, target, ground);
        return shadow;
    }

    public void SetGroundLayer(int l) => groundLayer = l;

    protected override void OnStep()
    {
        if (m_target is null || m_ground is null)
        {
            return;
        }

        Node.Position = m_target.Position.WithY(m_ground.GetYByPos(Node.Position) + Lift);
        float height = MathF.Max(0f, m_target.Position.Y - Node.Position.Y);
        Node.LocalScale = m_target.IsActiveInTree ? new Vector3(m_plusValue / (height + 1f)) : Vector3.Zero;
    }
}
