/*
 * Draws and takes the pointer around a target whose bounds are worked out anew at each read, in
 * this node's space, so that the picture and the hit test agree on the hole.
 */
namespace Pithead.Framework;

/// <summary>An overlay that leaves one rectangle open, to the eye and to the pointer.</summary>
public sealed class Mask : Graphic
{
    public UiRect? _target;

    private Box2? Hole => _target is { IsDestroyed: false } ? _target.BoundsIn(Node) : null;

    public void SetTarget(UiRect? target) => _target = target;

    /// <summary>
    /// With no live target the comparison is null against true, so the whole rectangle takes the
    /// pointer although Paint draws nothing.
    /// </summary>
    public override bool Hits(Vector2 localPoint) => base.Hits(localPoint) && Hole?.Contains(localPoint) != true;

    protected override void Paint(UiPaint paint)
    {
        if (Hole is not { } hole)
        {
            return;
        }

        Box2 frame = Rect.Bounds;
        for (int side = 0; side < 4; side++)
        {
            // Each side is a four-cornered strip between hole and frame, cut into two triangles.
            // At side 3, Corner wraps index 4 round to 0 and closes the ring.
            paint.Triangle(Corner(hole, side), Corner(frame, side), Corner(frame, side + 1), Color);
            paint.Triangle(Corner(hole, side), Corner(frame, side + 1), Corner(hole, side + 1), Color);
        }
    }

    // Clockwise from the top left.
    private static Vector2 Corner(Box2 box, int index) =>
        new(index % 4 is 1 or 2 ? box.Max.X : box.Min.X, index % 4 < 2 ? box.Max.Y : box.Min.Y);
}
