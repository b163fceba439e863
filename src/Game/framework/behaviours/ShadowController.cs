/*
 * Feeds light direction, shadow plane and fade values to child views once a frame. The views are
 * picked by shader name when the component is created and again on each OnMeshChange event.
 */
namespace Pithead.Framework;

/// <summary>Tells the meshes below it that draw a projected shadow where the light comes from.</summary>
public sealed class ShadowController : Component
{
    public const string ShaderName = "Custom/RuntimeShadow";

    public Node? m_Light;
    public Vector4 m_ShadowPlane = new(0f, 0.4f, 0f, 0f);

    private MeshView[] m_LstMat = [];

    /// <summary>
    /// A view added, or switched to this shader, later is missed until this runs again, because the
    /// frame loop walks only the cached array.
    /// </summary>
    public void RefreshRender() => m_LstMat = [.. Node.FindAll<MeshView>().Where(view => view.Material.Shader == ShaderName)];

    public void OnMeshChange(object[] args) => RefreshRender();

    protected override void OnCreated()
    {
        RefreshRender();
        EvtDispatcher.AddListener(Events.OnMeshChange, OnMeshChange);
    }

    protected override void OnUpdate()
    {
        if (m_Light is null)
        {
            return;
        }

        foreach (MeshView view in m_LstMat)
        {
            // The controller's own position is sent, so all views below it share one origin.
            view.SetVector("_WorldPos", new Vector4(Node.Position, 0f));
            view.SetVector("_ShadowProjDir", new Vector4(m_Light.Forward, 0f));
            view.SetVector("_ShadowPlane", m_ShadowPlane);
            view.SetVector("_ShadowFadeParams", new Vector4(1f, 0.9f, 0.8f, 0.7f));
        }
    }

    protected override void OnDestroyed() => EvtDispatcher.RemoveListener(Events.OnMeshChange, OnMeshChange);
}
