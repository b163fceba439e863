namespace Pithead.Desktop;

/// <summary>Keeps the meshes in use on the graphics card, and lets go of those that haven't been drawn for a while.</summary>
/// <param name="picksTriangles">Passed on to each <see cref="GpuMesh"/>.</param>
internal sealed class MeshCache(bool picksTriangles) : IDisposable
{
    public const int KeepFrames = 300;

    private readonly Dictionary<Mesh, GpuMesh> meshes = [];
    private long frame;

    public int Count => meshes.Count;

    public GpuMesh Get(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out GpuMesh? uploaded))
        {
            meshes[mesh] = uploaded = new GpuMesh(picksTriangles);
        }

        uploaded.Update(mesh);
        uploaded.LastUsedFrame = frame;
        return uploaded;
    }

    public void EndFrame()
    {
        frame++;
        foreach ((Mesh mesh, GpuMesh uploaded) in meshes)
        {
            if (frame - uploaded.LastUsedFrame > KeepFrames)
            {
                uploaded.Dispose();
                meshes.Remove(mesh);
            }
            else
            {
                uploaded.ForgetFacings(before: frame - KeepFrames);
            }
        }
    }

    public void Dispose()
    {
        foreach (GpuMesh uploaded in meshes.Values)
        {
            uploaded.Dispose();
        }

        meshes.Clear();
    }
}
