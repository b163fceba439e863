using System.Text.Json;
using Pithead.Content;

namespace Pithead.Desktop;

/// <summary>A rectangle of the desktop, in screen units from the top left.</summary>
internal readonly record struct ScreenRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public long Overlap(ScreenRect other)
    {
        long width = Math.Min(Right, other.Right) - Math.Max(X, other.X);
        long height = Math.Min(Bottom, other.Bottom) - Math.Max(Y, other.Y);
        return width > 0 && height > 0 ? width * height : 0;
    }
}

/// <summary>
/// Where the player left the window, and whether it was maximised. It has a small file of its own, which keeps the save as it is;
/// the rectangle is the one the window has when it isn't maximised.
/// </summary>
internal sealed record WindowPlace(ScreenRect Rect, bool IsMaximised)
{
    public const string FileName = "window.json";

    private const float Aspect = 9f / 16f;

    /// <summary>Leaves room for the title bar and a task bar.</summary>
    private const float ShareOfMonitor = 0.88f;

    /// <summary>Five numbers and a flag take some 80 bytes; a larger file is no place of the window's.</summary>
    private const long LargestFile = 4 << 10;

    /// <summary>No desktop reaches this far; a file that says more is damaged.</summary>
    private const int Farthest = 1 << 15;

    /// <summary>How many pixels tall the smallest lettering must be to be read.</summary>
    private const float SmallestLetters = 10f;

    /// <summary>
    /// The smallest window in which the smallest lettering is still that tall, whatever its shape. The screens are drawn at the
    /// window's width over 720 or its height over 1280, whichever is less.
    /// </summary>
    public static (int Width, int Height) Readable { get; } = (
        (int)MathF.Ceiling(UiSpace.DesignSize.X * SmallestLetters / Theme.SmallestText),
        (int)MathF.Ceiling(UiSpace.DesignSize.Y * SmallestLetters / Theme.SmallestText));

    /// <summary>What a new player gets: upright, as tall as fits the monitor, in its middle.</summary>
    public static ScreenRect Usual(ScreenRect monitor)
    {
        float height = MathF.Min(monitor.Height, monitor.Width / Aspect) * ShareOfMonitor;
        int unit = Math.Max(1, (int)(height / 16f));
        return Centred(monitor, 9 * unit, 16 * unit);
    }

    /// <summary>As small as can be read, but on a small monitor no more than the usual window, so that it always fits.</summary>
    public static (int Width, int Height) Smallest(IEnumerable<ScreenRect> monitors)
    {
        (int width, int height) = Readable;
        foreach (ScreenRect usual in monitors.Where(monitor => !monitor.IsEmpty).Select(Usual))
        {
            (width, height) = (Math.Min(width, usual.Width), Math.Min(height, usual.Height));
        }

        return (width, height);
    }

    /// <summary>
    /// Where the window opens: where it was left, if that lies whole on a monitor. Else it is shrunk to fit the monitor that holds
    /// most of it, and moved onto it; and put in the middle of the current monitor if none holds any of it.
    /// </summary>
    public static WindowPlace Choose(WindowPlace? saved, IReadOnlyList<ScreenRect> monitors, int current)
    {
        ScreenRect[] usable = [.. monitors.Where(monitor => !monitor.IsEmpty)];
        if (usable.Length == 0)
        {
            usable = [new ScreenRect(0, 0, (int)UiSpace.DesignSize.X, (int)UiSpace.DesignSize.Y)];
        }

        ScreenRect here = current >= 0 && current < monitors.Count && !monitors[current].IsEmpty ? monitors[current] : usable[0];
        if (saved is null)
        {
            return new WindowPlace(Usual(here), IsMaximised: false);
        }

        ScreenRect rect = saved.Rect;
        ScreenRect home = usable.MaxBy(rect.Overlap);
        bool isOff = home.Overlap(rect) == 0;
        if (isOff)
        {
            home = here;
        }

        (int smallestWidth, int smallestHeight) = Smallest(usable);
        int width = Fit(rect.Width, smallestWidth, home.Width);
        int height = Fit(rect.Height, smallestHeight, home.Height);
        ScreenRect placed = isOff
            ? Centred(home, width, height)
            : new ScreenRect(Math.Clamp(rect.X, home.X, home.Right - width), Math.Clamp(rect.Y, home.Y, home.Bottom - height), width, height);
        return new WindowPlace(placed, saved.IsMaximised);
    }

    /// <summary>The place kept in the file, or null if there is none or it is damaged or absurd.</summary>
    public static WindowPlace? Read(string path)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(StoreFiles.ReadBounded(path, LargestFile) ?? throw new JsonException());
            JsonElement root = document.RootElement;
            var rect = new ScreenRect(Number("x"), Number("y"), Number("width"), Number("height"));
            bool isSane = rect.Width is > 0 and < Farthest && rect.Height is > 0 and < Farthest &&
                Math.Abs(rect.X) < Farthest && Math.Abs(rect.Y) < Farthest;
            return isSane ? new WindowPlace(rect, root.GetProperty("maximised").GetBoolean()) : null;

            int Number(string name) => root.GetProperty(name).GetInt32();
        }
        catch (Exception exception) when (StoreFiles.IsDiskTrouble(exception) ||
            exception is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            return null;
        }
    }

    /// <summary>Writes the file whole or not at all. A window that comes back at the usual place is no reason to fail.</summary>
    public void Write(string path)
    {
        try
        {
            StoreFiles.Replace(path, file =>
            {
                using var json = new Utf8JsonWriter(file);
                json.WriteStartObject();
                json.WriteNumber("x", Rect.X);
                json.WriteNumber("y", Rect.Y);
                json.WriteNumber("width", Rect.Width);
                json.WriteNumber("height", Rect.Height);
                json.WriteBoolean("maximised", IsMaximised);
                json.WriteEndObject();
            });
        }
        catch (Exception exception) when (StoreFiles.IsDiskTrouble(exception))
        {
        }
    }

    private static ScreenRect Centred(ScreenRect monitor, int width, int height) =>
        new(monitor.X + (monitor.Width - width) / 2, monitor.Y + (monitor.Height - height) / 2, width, height);

    /// <summary>A length no shorter than the smallest, and shrunk to a share of the monitor where the monitor is too small.</summary>
    private static int Fit(int length, int smallest, int room)
    {
        length = Math.Max(length, smallest);
        return length <= room ? length : Math.Max(smallest, (int)(room * ShareOfMonitor));
    }
}
