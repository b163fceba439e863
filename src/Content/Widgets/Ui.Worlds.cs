namespace Pithead.Content;

// Pictures of the worlds' own machines.
public static partial class Ui
{
    /// <summary>A world's upgrade items on one spot, hidden, for the game to show one of by its icon index.</summary>
    public static Node ItemIcons(string name, int world, float size) => Group(name, size, size).With(
        WorldSprites.Items(world).Select(item => item.Mark is { } mark
            ? Icon(item.Picture, item.Picture, size).Hidden().With(Icon("Mark", mark, 0.4f * size).AtBottomRight(-2f, -2f))
            : Icon(item.Picture, item.Picture, 0.8f * size).Hidden()));

    /// <summary>One picture for each world on one spot, for the game to show the current world's.</summary>
    public static Node WorldIcons(string name, float size, Func<int, string> sprite) =>
        Icons(name, size, WorldSprites.Worlds.Select(sprite));
}
