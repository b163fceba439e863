namespace Pithead.Playtest;

/// <summary>What a player can do with the mouse, the keys and time. Pixels count from the top left.</summary>
public static class PlayerCommands
{
    [Command("wait")]
    public static void Wait(GameDriver game, double seconds) => game.Wait(seconds);

    [Command("tap")]
    public static void Tap(GameDriver game, float x, float y) => game.Tap(game.Pixel(x, y));

    [Command("tap")]
    public static void Tap(GameDriver game, string path) => game.Tap(path);

    [Command("drag")]
    public static void Drag(GameDriver game, float x1, float y1, float x2, float y2) => game.Drag(game.Pixel(x1, y1), game.Pixel(x2, y2));

    [Command("wheel")]
    public static void Wheel(GameDriver game, float notches) => game.Wheel(notches);

    [Command("key")]
    public static void PressKey(GameDriver game, string name) => game.PressKey(name.ToUpperInvariant() switch
    {
        "ESC" => Key.Escape,
        [>= '0' and <= '9' and var digit] => Key.D0 + (digit - '0'),
        _ => Enum.TryParse(name, ignoreCase: true, out Key key) ? key : throw new PlaytestException($"There is no key \"{name}\"."),
    });

    /// <summary>Puts the camera over a place, as if the player had dragged and zoomed it there.</summary>
    [Command("view")]
    public static void View(GameDriver game, float x, float z, float size)
    {
        Camera camera = Camera.Main ?? throw new PlaytestException("The scene has no camera.");
        camera.Node.Position = new Vector3(x, camera.Node.Position.Y, z);
        camera.Size = size;
        game.Frame();
    }

    [Command("away")]
    public static void Away(GameDriver game, double minutes) => game.Restart(TimeSpan.FromMinutes(minutes));

    [Command("crash")]
    public static void Crash(GameDriver game) => game.Crash();
}
