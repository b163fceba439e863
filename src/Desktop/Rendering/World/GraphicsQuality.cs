namespace Pithead.Desktop;

/// <summary>How much the shadows may cost. Both levels give the same look; a graphics card just draws it more finely.</summary>
/// <param name="ShadowBlur">How many texels the shadow filter reaches.</param>
/// <param name="TrianglesPerFlush">
/// Software GL sets triangles up on our thread and fills them on others, which sit idle until they are handed a share.
/// </param>
/// <param name="PicksTriangles">
/// Whether to leave out, before the driver sees them, the parts of large meshes out of view and the faces turned away. Software
/// GL spends as long on such a triangle as on one it draws; a graphics card throws them away for less than picking them costs.
/// </param>
internal sealed record GraphicsQuality(int ShadowMapSize, bool FineShadows, float ShadowBlur, int TrianglesPerFlush, bool PicksTriangles)
{
    public static GraphicsQuality Software { get; } =
        new(ShadowMapSize: 1536, FineShadows: false, ShadowBlur: 1.6f, TrianglesPerFlush: 20_000, PicksTriangles: true);

    public static GraphicsQuality Hardware { get; } =
        new(ShadowMapSize: 4096, FineShadows: true, ShadowBlur: 3f, TrianglesPerFlush: int.MaxValue, PicksTriangles: false);

    public static unsafe GraphicsQuality Detect()
    {
        string driver = new((sbyte*)Gl.GetString(Gl.Renderer));
        string[] slow = ["llvmpipe", "softpipe", "software", "swiftshader", "basic render"];
        return slow.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Software : Hardware;
    }
}
