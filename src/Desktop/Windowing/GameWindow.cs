using Raylib_cs;
using Color = Pithead.Engine.Color;

namespace Pithead.Desktop;

/// <summary>The window and all that is drawn in it. A process has one at a time, and uses it from the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Pithead";

    private static readonly Color EmptyBackground = Color.Hex(0x2A2833);

    private readonly DrawList drawList = new();
    private readonly WorldRenderer world;
    private readonly UiPainter ui;
    private RenderTarget? samples;
    private RenderTarget? frame;

    /// <summary>Opens a window of a fixed size that draws as fast as it is asked to.</summary>
    /// <exception cref="DisplayException">There is no display.</exception>
    public GameWindow(int width, int height)
        : this(width, height, default)
    {
    }

    internal GameWindow(int width, int height, ConfigFlags flags)
    {
        NativeWindow.Open(width, height, Title, flags);
        world = new WorldRenderer(GraphicsQuality.Detect());
        ui = new UiPainter();
    }

    /// <summary>In the last frame: shadows, world and UI.</summary>
    public int DrawCalls => world.DrawCalls + ui.DrawCalls;

    /// <summary>In view in the last frame.</summary>
    public int Triangles => world.Triangles + ui.Triangles;

    /// <summary>How many meshes hold memory on the graphics card.</summary>
    public int UploadedMeshes => world.UploadedMeshes;

    /// <summary>Draws the game at its display size, and shows it.</summary>
    public void Draw(Runtime runtime)
    {
        runtime.Draw(drawList);
        int width = Math.Max(1, (int)runtime.DisplaySize.X);
        int height = Math.Max(1, (int)runtime.DisplaySize.Y);
        if (samples is null || frame is null || frame.Width != width || frame.Height != height)
        {
            samples?.Dispose();
            frame?.Dispose();
            samples = new RenderTarget(width, height, forWorld: true);
            frame = new RenderTarget(width, height, forWorld: false);
        }

        if (Camera.Main is { } camera)
        {
            world.Draw(drawList.Items, Viewpoint.Of(camera, (float)width / height), Lighting.Current, camera.Background, samples);
        }
        else
        {
            world.Draw([], default, Lighting.Current, EmptyBackground, samples);
        }

        samples.CopyTo(frame);
        frame.Bind();
        ui.Draw();
        frame.CopyTo(null);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>The frame that was drawn last.</summary>
    public Picture Screenshot()
    {
        Picture picture = frame?.Read() ?? throw new InvalidOperationException("Nothing has been drawn yet.");
        picture.MakeOpaque();
        return picture;
    }

    public void SaveScreenshot(string path) => Screenshot().Save(path);

    /// <summary>
    /// One model, on stage or not, filling a transparent picture. The default angles show the front and left side of a vehicle.
    /// </summary>
    public Picture RenderModel(Node model, int width, int height, float pitch = 28f, float yaw = 130f) =>
        Portrait.Take(world, model, width, height, pitch, yaw);

    public void Dispose()
    {
        samples?.Dispose();
        frame?.Dispose();
        ui.Dispose();
        world.Dispose();
        Raylib.CloseWindow();
    }
}
