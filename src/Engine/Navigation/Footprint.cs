namespace Pithead.Engine;

/// <summary>A turned rectangle on the ground. Ground points are (x, z).</summary>
/// <param name="Right">The unit direction of its first side.</param>
internal readonly record struct Footprint(Vector2 Center, Vector2 Right, Vector2 HalfSize)
{
    public const int CornerCount = 4;

    private Vector2 Forward => new(-Right.Y, Right.X);

    public Footprint Grown(float margin) => this with { HalfSize = HalfSize + new Vector2(margin) };

    public Vector2 Corner(int index) =>
        Center + Right * (index % 2 == 0 ? HalfSize.X : -HalfSize.X) + Forward * (index < 2 ? HalfSize.Y : -HalfSize.Y);

    /// <summary>How far the rectangle can grow before it takes in the point; negative for a point inside.</summary>
    public float Clearance(Vector2 point)
    {
        var outside = Vector2.Abs(ToLocal(point)) - HalfSize;
        return MathF.Max(outside.X, outside.Y);
    }

    /// <summary>Whether a straight line cuts it: no side of the rectangle, nor the line itself, separates the two.</summary>
    public bool Blocks(Vector2 from, Vector2 to)
    {
        var middle = ToLocal((from + to) / 2f);
        var half = ToLocal(to) - middle;
        var reach = Vector2.Abs(half);
        return MathF.Abs(middle.X) < HalfSize.X + reach.X
            && MathF.Abs(middle.Y) < HalfSize.Y + reach.Y
            && MathF.Abs(middle.X * half.Y - middle.Y * half.X) <= HalfSize.X * reach.Y + HalfSize.Y * reach.X;
    }

    private Vector2 ToLocal(Vector2 point) => new(Vector2.Dot(point - Center, Right), Vector2.Dot(point - Center, Forward));
}
