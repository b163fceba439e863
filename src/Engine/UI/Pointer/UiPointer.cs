namespace Pithead.Engine;

/// <summary>Finds the widgets at a point, given in screen pixels.</summary>
public static class UiPointer
{
    /// <summary>The top-most graphic that takes the pointer at a point.</summary>
    public static Graphic? HitTest(Vector2 screenPoint) => HitTest(UiSystem.Current.CollectGraphics(), screenPoint);

    public static bool IsOver(Vector2 screenPoint) => HitTest(screenPoint) is not null;

    /// <summary>The node whose handlers would hear a press at a point.</summary>
    public static Node? PressTarget(Vector2 screenPoint) => Nearest<IPressHandler>(HitTest(screenPoint));

    /// <summary>
    /// Whether a press at a point would reach what is there now: not while that came under the pointer by itself a moment ago, as a
    /// button that takes another's place does.
    /// </summary>
    public static bool TakesPressAt(Vector2 screenPoint) => !UiSystem.Current.IsTooNew(PressTarget(screenPoint), screenPoint);

    internal static Node? Nearest<T>(Graphic? hit)
        where T : class => (hit?.Node.FindAbove<T>() as Component)?.Node;

    /// <summary>The top-most of these graphics, given from back to front, that takes the pointer at a point.</summary>
    internal static Graphic? HitTest(ReadOnlySpan<ShownGraphic> shown, Vector2 screenPoint)
    {
        for (int i = shown.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref shown[i];
            if (item.TakesPointer && item.Clip.Contains(screenPoint) && Matrix3x2.Invert(item.ToScreen, out var toLocal)
                && item.Graphic.Hits(Vector2.Transform(screenPoint, toLocal)))
            {
                return item.Graphic;
            }
        }

        return null;
    }
}
