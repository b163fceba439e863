namespace Pithead.Desktop;

/// <summary>An off-screen picture to draw on: multisampled with a depth buffer for the world, or plain for the finished frame.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const int Samples = 4;

    private readonly uint frame;
    private readonly uint color;
    private readonly uint depth;

    public RenderTarget(int width, int height, bool forWorld)
    {
        Width = width;
        Height = height;
        uint id;
        Gl.GenFramebuffers(1, &id);
        frame = id;
        Gl.BindFramebuffer(Gl.Framebuffer, frame);
        color = Attach(Gl.ColorAttachment0, Gl.Rgba8, forWorld ? Samples : 0);
        depth = forWorld ? Attach(Gl.DepthAttachment, Gl.DepthComponent24, Samples) : 0;
    }

    public int Width { get; }

    public int Height { get; }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, frame);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Copies the picture, merging its samples, to a target of the same size, or with null to the window.</summary>
    public void CopyTo(RenderTarget? other)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, frame);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, other?.frame ?? 0);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBufferBit, Gl.Nearest);
    }

    public Picture Read()
    {
        var picture = new Picture(Width, Height);
        Bind();
        fixed (byte* pixels = picture.Pixels)
        {
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, pixels);
        }

        picture.FlipVertically();
        return picture;
    }

    public void Dispose()
    {
        uint* ids = stackalloc uint[] { frame, color, depth };
        Gl.DeleteFramebuffers(1, ids);
        Gl.DeleteRenderbuffers(2, ids + 1);
    }

    private uint Attach(uint attachment, uint storage, int samples)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, storage, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
