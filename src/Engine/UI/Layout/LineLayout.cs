namespace Pithead.Engine;

/// <summary>
/// What rows and columns share: children one after another along an axis, 0 for x and 1 for y. A child of no length there, such
/// as an empty column within a column, takes no spacing either.
/// </summary>
public abstract class LineLayout(int along) : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Whether children are made as wide as the column, or as high as the row.</summary>
    public bool StretchChildren { get; set => Change(ref field, value); }

    protected override Vector2 Measure(List<UiRect> children, Vector2 room)
    {
        int across = 1 - along;
        var total = Vector2.Zero;
        int spaced = 0;
        foreach (var child in children)
        {
            var size = child.Size;
            if (StretchChildren)
            {
                size[across] = room[across];
                child.Size = size;
            }

            total[along] += size[along];
            total[across] = Math.Max(total[across], size[across]);
            spaced += size[along] > 0 ? 1 : 0;
        }

        total[along] += Spacing * Math.Max(spaced - 1, 0);
        return total;
    }

    protected override void Arrange(List<UiRect> children, Box2 content)
    {
        float done = 0;
        foreach (var child in children)
        {
            var spare = content.Size - child.Size;
            PutTopLeft(child, along == 0
                ? new Vector2(content.Min.X + done, content.Max.Y - spare.Y * (1 - Alignment.Y))
                : new Vector2(content.Min.X + spare.X * Alignment.X, content.Max.Y - done));
            done += child.Size[along] > 0 ? child.Size[along] + Spacing : 0;
        }
    }
}

/// <summary>Children from left to right.</summary>
public sealed class RowLayout() : LineLayout(0);

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(1);
