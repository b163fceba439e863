/*
 * Wraps an OpenGL framebuffer whose colour goes to a texture or, when multisampled, to a
 * renderbuffer that can't be sampled. The constructor binds the new framebuffer first, because the
 * attach helpers act on the one that is bound, and it stays bound afterwards. A multisampled
 * picture gets out through CopyTo, which resolves it into a plain target that BindTexture or Read
 * can then use. The ids are plain driver handles, so they live until Dispose.
 */
namespace Pithead.Desktop;

/// <summary>An off-screen picture to draw on: with a depth buffer for the world, or without for the finished frame.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const int Samples = 4;

    private readonly uint frame;
    private readonly uint color;
    private readonly uint depth;
    private readonly uint texture;

    public RenderTarget(int width, int height, bool hasDepth = false, bool multisampled = false)
    {
        // The size and the sample flag come before the attachments, since both attach helpers read
        // them.
        Width = width;
        Height = height;
        IsMultisampled = multisampled;
        uint id;
        Gl.GenFramebuffers(1, &id);
        frame = id;
        Gl.BindFramebuffer(Gl.Framebuffer, frame);
        color = multisampled ? AttachBuffer(Gl.ColorAttachment0, Gl.Rgba8) : 0;
        texture = multisampled ? 0 : AttachTexture();
        depth = hasDepth ? AttachBuffer(Gl.DepthAttachment, Gl.DepthComponent24) : 0;
    }

    public int Width { get; }

    public int Height { get; }

    public bool IsMultisampled { get; }

    public void BindTexture() => Gl.BindTexture(Gl.Texture2D, texture);

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, frame);
        // The viewport is context state, not part of the framebuffer, so it has to be set again
        // with each binding.
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Draws on a target, or with null on the window, which is as large as the frame.</summary>
    public static void Bind(RenderTarget? target, int width, int height)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, target?.frame ?? 0);
        Gl.Viewport(0, 0, width, height);
    }

    /// <summary>Copies the picture, merging its samples, to a target of the same size, or with null to the window.</summary>
    public void CopyTo(RenderTarget? other)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, frame);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, other?.frame ?? 0);
        // Both rectangles are equal because OpenGL doesn't scale while it resolves samples. Only
        // colour is copied, not depth.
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

        // OpenGL returns the bottom row first, while a Picture starts at the top.
        picture.FlipVertically();
        return picture;
    }

    public void Dispose()
    {
        // The two renderbuffers stand side by side so that one call deletes both from ids + 1. An
        // attachment that wasn't made is 0, which OpenGL skips when deleting.
        uint* ids = stackalloc uint[] { frame, color, depth, texture };
        Gl.DeleteFramebuffers(1, ids);
        Gl.DeleteRenderbuffers(2, ids + 1);
        Gl.DeleteTextures(1, ids + 3);
    }

    private uint AttachTexture()
    {
        uint id = Textures.CreateSmooth(Width, Height, Gl.Rgba8, Gl.Rgba);
        Gl.BindTexture(Gl.Texture2D, 0);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment0, Gl.Texture2D, id, 0);
        return id;
    }

    private uint AttachBuffer(uint attachment, uint storage)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        // Zero samples gives ordinary storage. Colour and depth share the flag because a
        // framebuffer is incomplete when its sample counts differ.
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, IsMultisampled ? Samples : 0, storage, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
