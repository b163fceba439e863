using System.Diagnostics;
using Raylib_cs;
using Color = Pithead.Engine.Color;

namespace Pithead.Desktop;

/// <summary>The window and all that is drawn in it. A process has one at a time, and uses it from the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Pithead";

    private const float Aspect = 9f / 16f;
    private const int SmallestHeight = 400;
    private const int UsualRefreshRate = 60;

    /// <summary>Leaves room for the title bar and a task bar.</summary>
    private const float ShareOfMonitor = 0.88f;

    private static readonly Color EmptyBackground = Color.Hex(0x2A2833);

    private readonly DrawList drawList = new();
    private readonly WorldRenderer world;
    private readonly UiPainter ui;
    private readonly EdgeFilter edgeFilter;
    private readonly SmoothingGovernor? governor;
    private RenderTarget? samples;
    private RenderTarget? frame;
    private Runtime? shown;
    private FailureScreen? failure;

    /// <summary>Opens a window of a fixed size that draws as fast as it is asked to.</summary>
    /// <exception cref="DisplayException">There is no display.</exception>
    public GameWindow(int width, int height)
        : this(width, height, default)
    {
    }

    private GameWindow(int width, int height, ConfigFlags flags)
    {
        NativeWindow.Open(width, height, Title, flags);
        var quality = GraphicsQuality.Detect();
        world = new WorldRenderer(quality);
        edgeFilter = new EdgeFilter();
        governor = quality == GraphicsQuality.Software ? new SmoothingGovernor() : null;
        ui = new UiPainter();
    }

    /// <summary>In the last frame: shadows, world and UI.</summary>
    public int DrawCalls => world.DrawCalls + ui.DrawCalls;

    /// <summary>In view in the last frame.</summary>
    public int Triangles => world.Triangles + ui.Triangles;

    /// <summary>Drawn into the shadow map in the last frame.</summary>
    public int ShadowTriangles => world.ShadowTriangles;

    /// <summary>How many meshes hold memory on the graphics card.</summary>
    public int UploadedMeshes => world.UploadedMeshes;

    internal int UiAtlasHeight => ui.AtlasHeight;

    internal int RefreshRate { get; private set; } = UsualRefreshRate;

    internal Vector2 Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    internal bool IsMinimised => Raylib.IsWindowMinimized();

    internal bool IsFocused => Raylib.IsWindowFocused();

    /// <summary>Opens the player's window: upright, as tall as fits the monitor, and resizable.</summary>
    internal static GameWindow OpenForPlayer()
    {
        const ConfigFlags Flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow;
        var window = new GameWindow((int)(SmallestHeight * Aspect), SmallestHeight, Flags);

        // The monitor can only be measured once there is a window.
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        float height = MathF.Max(SmallestHeight, MathF.Min(room.Y, room.X / Aspect) * ShareOfMonitor);
        Vector2 size = new Vector2(9f, 16f) * MathF.Floor(height / 16f);
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2f;
        Raylib.SetWindowMinSize((int)(SmallestHeight * Aspect), SmallestHeight);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
        window.RefreshRate = Math.Max(UsualRefreshRate, Raylib.GetMonitorRefreshRate(monitor));
        return window;
    }

    internal void SetIcon(Sprite? icon)
    {
        // On macOS an icon belongs to the application bundle.
        if (icon is not null && !OperatingSystem.IsMacOS())
        {
            Image image = Raylib.LoadImageFromMemory(".png", File.ReadAllBytes(icon.FilePath));
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            Raylib.SetWindowIcon(image);
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Draws the game at its display size, and shows it.</summary>
    public void Draw(Runtime runtime)
    {
        long began = Stopwatch.GetTimestamp();
        Render(runtime, keep: false);
        Raylib.SwapScreenBuffer();
        governor?.Record(Stopwatch.GetElapsedTime(began));
        NativeHeap.Trim();
    }

    /// <summary>The frame that was drawn last.</summary>
    public Picture Screenshot()
    {
        // The window's own picture can't be read back once shown, so the last frame is drawn again where it can be.
        Render(shown ?? throw new InvalidOperationException("Nothing has been drawn yet."), keep: true);
        Picture picture = frame!.Read();
        picture.MakeOpaque();

        // A series of pictures is in no hurry, and shouldn't lose quality because each of them was slow.
        governor?.Reset();
        return picture;
    }

    public void SaveScreenshot(string path) => Screenshot().Save(path);

    /// <summary>
    /// One model, on stage or not, filling a transparent picture. The default angles show the front and left side of a vehicle.
    /// </summary>
    public Picture RenderModel(Node model, int width, int height, float pitch = 28f, float yaw = 130f) =>
        Portrait.Take(world, model, width, height, pitch, yaw);

    /// <summary>
    /// Draws a frame straight into the window, or with <paramref name="keep"/> into a picture that can be read. Under software GL
    /// a copy of the whole frame costs as much as the edge filter.
    /// </summary>
    private void Render(Runtime runtime, bool keep)
    {
        shown = runtime;
        runtime.Draw(drawList);
        bool multisample = governor?.Multisample ?? true;
        int width = Math.Max(1, (int)runtime.DisplaySize.X);
        int height = Math.Max(1, (int)runtime.DisplaySize.Y);
        if (samples is null || samples.Width != width || samples.Height != height || samples.IsMultisampled != multisample)
        {
            samples?.Dispose();
            samples = new RenderTarget(width, height, hasDepth: true, multisample);
            NativeHeap.Trim(now: true);
        }

        if (keep && (frame is null || frame.Width != width || frame.Height != height))
        {
            frame?.Dispose();
            frame = new RenderTarget(width, height);
        }

        if (Camera.Main is { } camera)
        {
            world.Draw(drawList.Items, Viewpoint.Of(camera, (float)width / height), Lighting.Current, camera.Background, samples);
        }
        else
        {
            world.Draw([], default, Lighting.Current, EmptyBackground, samples);
        }

        RenderTarget? output = keep ? frame : null;
        if (multisample)
        {
            samples.CopyTo(output);
        }
        else
        {
            edgeFilter.Copy(samples, output);
        }

        RenderTarget.Bind(output, width, height);
        if (runtime.Failure is { } reason)
        {
            (failure ??= new FailureScreen(reason, runtime.Host.AssetDir)).Draw(width, height);
        }
        else
        {
            ui.Draw();
        }
    }

    public void Dispose()
    {
        samples?.Dispose();
        frame?.Dispose();
        ui.Dispose();
        failure?.Dispose();
        edgeFilter.Dispose();
        world.Dispose();
        Raylib.CloseWindow();
    }
}
