namespace Pithead.Engine;

/// <summary>One report of a tap, swipe or pinch. Positions are pixels from the bottom left.</summary>
/// <param name="PinchDelta">Pixels by which the fingers closed or opened since the last report; never negative.</param>
public readonly record struct Gesture(Vector2 StartPosition, Vector2 Position, float PinchDelta = 0f, int Fingers = 1);
