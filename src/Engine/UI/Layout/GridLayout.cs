namespace Pithead.Engine;

/// <summary>Children in equal cells, row after row.</summary>
public sealed class GridLayout : LayoutGroup
{
    private int shownColumns = 1;

    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>Cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>Whether a row that isn't full follows the alignment, instead of starting under the first column.</summary>
    public bool AlignLastRow { get; set => Change(ref field, value); }

    protected override Vector2 Measure(List<UiRect> children, Vector2 room)
    {
        var pitch = CellSize + Spacing;
        shownColumns = Columns > 0 ? Columns : Math.Max(1, (int)((room.X + Spacing.X + 0.01f) / pitch.X));
        int rows = (children.Count + shownColumns - 1) / shownColumns;
        return Vector2.Max(new Vector2(shownColumns, rows) * pitch - Spacing, Vector2.Zero);
    }

    protected override void Arrange(List<UiRect> children, Box2 content)
    {
        var pitch = CellSize + Spacing;
        for (int i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, shownColumns);
            int emptyCells = AlignLastRow ? Math.Max(0, (row + 1) * shownColumns - children.Count) : 0;
            children[i].Size = CellSize;
            float x = content.Min.X + (column + emptyCells * Alignment.X) * pitch.X;
            PutTopLeft(children[i], new Vector2(x, content.Max.Y - row * pitch.Y));
        }
    }
}
