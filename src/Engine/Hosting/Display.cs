namespace Pithead.Engine;

/// <summary>The size of the window in pixels, real or pretended.</summary>
public static class Display
{
    /// <summary>A desktop's nominal pixels to the inch.</summary>
    public const float Dpi = 96f;

    public static Vector2 Size => Runtime.Current.DisplaySize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static float Aspect => Size.X / Size.Y;
}
