namespace Pithead.Engine;

/// <summary>The space in which screens have their world positions: the window's middle is its origin, and y points up.</summary>
public static class UiSpace
{
    /// <summary>The window's height in this space, whatever its size in pixels.</summary>
    public const float Height = 10;

    public static Vector2 DesignSize => new(720, 1280);

    /// <summary>The most screen pixels to a design pixel at which the design size still fits the window.</summary>
    public static float DesignZoom => Math.Min(Display.Width / DesignSize.X, Display.Height / DesignSize.Y);

    /// <summary>The length of one design pixel in this space.</summary>
    public static float PixelScale => DesignZoom * Height / Display.Height;

    private static Matrix3x2 ScreenMatrix
    {
        get
        {
            float pixels = Display.Height / Height;
            return new Matrix3x2(pixels, 0, 0, pixels, Display.Width / 2f, Display.Height / 2f);
        }
    }

    public static Vector2 ToScreen(Vector3 position) => Vector2.Transform(position.XY(), ScreenMatrix);

    public static Vector3 FromScreen(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ScreenMatrix, out var inverse);
        return new Vector3(Vector2.Transform(screenPoint, inverse), 0);
    }

    /// <summary>The point of this space that covers a point of the scene.</summary>
    public static Vector3 FromWorld(Vector3 scenePosition) =>
        Camera.Main is { } camera ? FromScreen(Project(camera, scenePosition)) : default;

    /// <summary>Where on the screen a point of a widget is, on a screen or in the world.</summary>
    public static Vector2 ToScreen(Node widget, Vector2 localPoint) => Vector2.Transform(localPoint, LocalToScreen(widget));

    public static bool TryToLocal(Node widget, Vector2 screenPoint, out Vector2 localPoint)
    {
        bool hasArea = Matrix3x2.Invert(LocalToScreen(widget), out var inverse);
        localPoint = hasArea ? Vector2.Transform(screenPoint, inverse) : default;
        return hasArea;
    }

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>Without a camera the widget is on a screen. With one, it is taken to be too small for perspective to bend.</summary>
    internal static Matrix3x2 LocalToScreen(Node widget, Camera? camera)
    {
        var m = widget.LocalToWorld;
        if (camera is null)
        {
            return Flatten(m) * ScreenMatrix;
        }

        var origin = Project(camera, m.Translation);
        var x = Project(camera, Vector3.Transform(Vector3.UnitX, m)) - origin;
        var y = Project(camera, Vector3.Transform(Vector3.UnitY, m)) - origin;
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);
    }

    private static Matrix3x2 LocalToScreen(Node widget) =>
        LocalToScreen(widget, Canvas.Above(widget) is { Mode: CanvasMode.World } ? Camera.Main : null);

    private static Vector2 Project(Camera camera, Vector3 position) => camera.WorldToScreen(position).XY();
}
