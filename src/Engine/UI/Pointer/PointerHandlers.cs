namespace Pithead.Engine;

/// <summary>Where the pointer is and how far it moved since the last event, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

/// <summary>Hears presses on its node's graphic, and on those below its node that have no handler of their own.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>Follows every press, wherever it ends, and also when the press turns into a drag.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }

    void OnPointerClick(PointerEvent pointer)
    {
    }
}

public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer)
    {
    }

    void OnPointerExit(PointerEvent pointer)
    {
    }
}

public interface IDragHandler
{
    /// <summary>The pointer went down here; a drag may follow.</summary>
    void OnGrab(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    /// <summary>Follows every grab.</summary>
    void OnLetGo(PointerEvent pointer);
}

public interface IWheelHandler
{
    /// <summary>The wheel turned so many notches, positive away from the player.</summary>
    void OnWheel(float notches);
}
