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
}
