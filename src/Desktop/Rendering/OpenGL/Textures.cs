namespace Pithead.Desktop;

internal static unsafe class Textures
{
    /// <summary>Makes an empty texture that blends between its texels and doesn't repeat, and leaves it bound.</summary>
    public static uint CreateSmooth(int width, int height, uint storage, uint format)
    {
        uint id;
        Gl.GenTextures(1, &id);
        Gl.BindTexture(Gl.Texture2D, id);
        Gl.TexImage2D(Gl.Texture2D, 0, storage, width, height, 0, format, Gl.UnsignedByte, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapT, Gl.ClampToEdge);
        return id;
    }

    /// <summary>
    /// Copies the texels from the corner of one texture to the corner of another, on the card. Where the context can't copy
    /// between textures (OpenGL 3.3 without the extension, as on macOS and older drivers), the first is read as a framebuffer.
    /// Every binding is left as it was.
    /// </summary>
    public static void Copy(uint from, uint to, int width, int height)
    {
        if (Direct.IsOffered)
        {
            Gl.CopyImageSubData(from, to, width, height);
            return;
        }

        uint reading = (uint)Gl.GetInteger(Gl.ReadFramebufferBinding);
        uint bound = (uint)Gl.GetInteger(Gl.TextureBinding2D);
        uint frame;
        Gl.GenFramebuffers(1, &frame);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, frame);
        Gl.FramebufferTexture2D(Gl.ReadFramebuffer, Gl.ColorAttachment0, Gl.Texture2D, from, 0);
        Gl.ReadBuffer(Gl.ColorAttachment0);
        Gl.BindTexture(Gl.Texture2D, to);
        Gl.CopyTexSubImage2D(Gl.Texture2D, 0, 0, 0, 0, 0, width, height);
        Gl.BindTexture(Gl.Texture2D, bound);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, reading);
        Gl.DeleteFramebuffers(1, &frame);
    }

    /// <summary>Asked of the first context; a process has one window at a time, all on the same driver.</summary>
    private static class Direct
    {
        public static readonly bool IsOffered = Gl.Offers(4, 3, "GL_ARB_copy_image");

        static Direct()
        {
        }
    }
}
