/*
 * Holds an upright rectangle as two corners with y up, which nothing forces into order, so a box
 * can come out inverted and IsEmpty is the test for that.
 */
namespace Pithead.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box2(Vector2 Min, Vector2 Max)
{
    public Box2(float left, float bottom, float right, float top)
        : this(new Vector2(left, bottom), new Vector2(right, top))
    {
    }

    public static Box2 Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Box2 Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point so far across the box: (0, 0) is Min and (1, 1) is Max.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>
    /// Edges count as inside, so a box of zero size still contains its single point although
    /// IsEmpty is true.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Box2 Grown(Vector2 margin) => new(Min - margin, Max + margin);

    public Box2 Inside(Insets insets) => new(Min.X + insets.Left, Min.Y + insets.Bottom, Max.X - insets.Right, Max.Y - insets.Top);

    /// <summary>
    /// Boxes that don't meet give an inverted result: x spans 0 to 2 and 3 to 5 yield Min 3, Max 2.
    /// </summary>
    public Box2 Intersect(Box2 other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest box that holds this one once it is transformed.</summary>
    public Box2 Transformed(in Matrix3x2 matrix)
    {
        var half = Size / 2;
        // Absolute values add both half-axes' reach: a 4 by 2 box turned 90 degrees reaches (0, 2)
        // + (1, 0), so becomes 2 by 4.
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return Around(Vector2.Transform(Center, matrix), reach * 2);
    }

    public override string ToString() => $"{Min} to {Max}";
}
