using System.Diagnostics;
using Raylib_cs;
using Color = Pithead.Engine.Color;

namespace Pithead.Desktop;

/// <summary>The window and all that is drawn in it. A process has one at a time, and uses it from the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Pithead";

    private const int UsualRefreshRate = 60;

    /// <summary>Asking the window where it is waits for the display, so it is asked only now and then.</summary>
    private const int FramesBetweenLooks = 30;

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
    private string? placeFile;
    private ScreenRect normalPlace;
    private int framesSinceLook;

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

    /// <summary>
    /// Opens the player's window, resizable, where it was left in the data folder's last run, else upright and as tall as fits the
    /// monitor. Without a folder it is not kept.
    /// </summary>
    internal static GameWindow OpenForPlayer(string? dataDir = null)
    {
        const ConfigFlags Flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow;
        (int width, int height) = WindowPlace.Readable;
        var window = new GameWindow(width, height, Flags);

        // The monitors can only be measured once there is a window.
        ScreenRect[] monitors = [.. Enumerable.Range(0, Raylib.GetMonitorCount()).Select(Monitor)];
        int current = Raylib.GetCurrentMonitor();
        window.placeFile = dataDir is null ? null : Path.Combine(dataDir, WindowPlace.FileName);
        WindowPlace place = WindowPlace.Choose(window.placeFile is { } file ? WindowPlace.Read(file) : null, monitors, current);
        (width, height) = WindowPlace.Smallest(monitors);
        Raylib.SetWindowMinSize(width, height);
        Raylib.SetWindowSize(place.Rect.Width, place.Rect.Height);
        Raylib.SetWindowPosition(place.Rect.X, place.Rect.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (place.IsMaximised)
        {
            Raylib.MaximizeWindow();
        }

        Raylib.PollInputEvents();
        window.normalPlace = place.Rect;
        window.RefreshRate = Math.Max(UsualRefreshRate, Raylib.GetMonitorRefreshRate(current));
        return window;

        static ScreenRect Monitor(int index)
        {
            Vector2 corner = Raylib.GetMonitorPosition(index);
            return new ScreenRect((int)corner.X, (int)corner.Y, Raylib.GetMonitorWidth(index), Raylib.GetMonitorHeight(index));
        }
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
        if (placeFile is not null && ++framesSinceLook >= FramesBetweenLooks)
        {
            framesSinceLook = 0;
            LookWhereItIs();
        }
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
            (failure ??= new FailureScreen(reason, runtime.StoreIsKept, runtime.Host.AssetDir, runtime.Host.Language)).Draw(width, height);
        }
        else
        {
            ui.Draw();
        }
    }

    /// <summary>Notes the window's place, unless it is maximised or minimised and so not where the player put it.</summary>
    private void LookWhereItIs()
    {
        if (!Raylib.IsWindowMaximized() && !Raylib.IsWindowMinimized() && !Raylib.IsWindowFullscreen())
        {
            Vector2 corner = Raylib.GetWindowPosition();
            normalPlace = new ScreenRect((int)corner.X, (int)corner.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }
    }

    public void Dispose()
    {
        if (placeFile is not null)
        {
            LookWhereItIs();
            new WindowPlace(normalPlace, Raylib.IsWindowMaximized()).Write(placeFile);
        }

        samples?.Dispose();
        frame?.Dispose();
        ui.Dispose();
        failure?.Dispose();
        edgeFilter.Dispose();
        world.Dispose();
        Raylib.CloseWindow();
    }
}
