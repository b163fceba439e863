namespace Pithead.Desktop;

/// <summary>A square depth picture of the world as the sun sees it.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private readonly int size;
    private readonly uint frame;
    private readonly uint texture;

    public ShadowMap(int size)
    {
        this.size = size;
        texture = Textures.CreateSmooth(size, size, Gl.DepthComponent16, Gl.DepthComponent);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureCompareMode, Gl.CompareRefToTexture);
        Gl.BindTexture(Gl.Texture2D, 0);

        uint id;
        Gl.GenFramebuffers(1, &id);
        frame = id;
        Gl.BindFramebuffer(Gl.Framebuffer, frame);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, texture, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    /// <summary>Starts drawing on this map: on a copy of <paramref name="basis"/>, or with null on an empty one.</summary>
    public void Begin(ShadowMap? basis)
    {
        Gl.BindTexture(Gl.Texture2D, 0);
        Gl.BindFramebuffer(Gl.Framebuffer, frame);
        Gl.Viewport(0, 0, size, size);
        if (basis is null)
        {
            Gl.Clear(Gl.DepthBufferBit);
            return;
        }

        Gl.BindFramebuffer(Gl.ReadFramebuffer, basis.frame);
        Gl.BlitFramebuffer(0, 0, size, size, 0, 0, size, size, Gl.DepthBufferBit, Gl.Nearest);
    }

    public void BindTexture() => Gl.BindTexture(Gl.Texture2D, texture);

    public void Dispose()
    {
        uint* ids = stackalloc uint[] { frame, texture };
        Gl.DeleteFramebuffers(1, ids);
        Gl.DeleteTextures(1, ids + 1);
    }
}
