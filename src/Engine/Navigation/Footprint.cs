namespace Pithead.Engine;

/// <summary>A turned rectangle on the ground. Ground points are (x, z).</summary>
/// <param name="Right">The unit direction of its first side.</param>
internal readonly record struct Footprint(Vector2 Center, Vector2 Right, Vector2 HalfSize)
{
    public const int CornerCount = 4;

    private Vector2 Forward => new(-Right.Y, Right.X);

    public Footprint Grown(float margin) => this with { HalfSize = HalfSize + new Vector2(margin) };

    /// <summary>Draws back the one side that has to move least to leave a point outside, by a gap.</summary>
    public Footprint Sparing(Vector2 point, float gap)
    {
        Vector2 local = ToLocal(point);
        Vector2 depth = HalfSize + new Vector2(gap) - Vector2.Abs(local);
        if (depth.X <= 0f || depth.Y <= 0f)
        {
            return this;
        }

        Vector2 cut = depth * (depth.X < depth.Y ? Vector2.UnitX : Vector2.UnitY) / 2f;
        var shift = Vector2.CopySign(cut, -local);
        return new Footprint(Center + Right * shift.X + Forward * shift.Y, Right, HalfSize - cut);
    }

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
