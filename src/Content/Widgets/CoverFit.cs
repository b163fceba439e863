namespace Pithead.Content;

/// <summary>Keeps a stretched rectangle square, and just large enough to cover its parent.</summary>
public sealed class CoverFit : Component
{
    protected override void OnDraw()
    {
        Vector2 room = Node.Parent!.Rect().Size;
        Node.Rect().Size = new Vector2(MathF.Max(room.X, room.Y));
    }
}
