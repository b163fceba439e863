namespace Pithead.Engine;

public enum PointerAction
{
    Down,
    Move,
    Up,
    Wheel,
}

/// <summary>One thing the mouse did, at a pixel from the bottom left. Wheel notches are positive away from the player.</summary>
public readonly record struct PointerInput(PointerAction Action, Vector2 Position, float Wheel = 0f);

/// <summary>A system that wants the pointer: the UI, or the world's gestures behind it.</summary>
public interface IPointerReceiver
{
    /// <summary>Receivers with a higher priority are asked first.</summary>
    int Priority { get; }

    /// <summary>True takes the input from those behind. Whoever takes a press gets everything up to its release.</summary>
    bool Receive(in PointerInput input);
}
