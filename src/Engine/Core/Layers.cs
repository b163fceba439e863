namespace Pithead.Engine;

/// <summary>The named layers that a node can lie on, and masks of them.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 1;
    public const int Raycast = 2;
    public const int Game = 3;
    public const int Plane = 4;

    public const int AllMask = ~0;

    /// <summary>The layer of that name, or -1.</summary>
    public static int Named(string name) => name switch
    {
        nameof(Default) => Default,
        nameof(UI) => UI,
        nameof(Raycast) => Raycast,
        nameof(Game) => Game,
        nameof(Plane) => Plane,
        _ => -1,
    };

    public static int Mask(int layer) => layer < 0 ? 0 : 1 << layer;
}
