namespace Pithead.Content;

/// <summary>
/// The rough top of a coal strip. The game shortens a strip by scaling it, which would smear any detail, so this child undoes the scale
/// and shows as many cells as are left. Looks only.
/// </summary>
public sealed class StripCrust : Component
{
    private float shownLength;

    public Vector3 Cell { get; set; }

    /// <summary>Which of the patterns it wears; neighbours differ.</summary>
    public int Look { get; set; }

    protected override void OnDraw()
    {
        float length = Node.Parent!.LocalScale.Z;
        if (length == shownLength || length <= 0)
        {
            return;
        }

        shownLength = length;
        int cells = Math.Max(1, (int)MathF.Round(length));
        Node.LocalScale = new Vector3(1, 1, 1f / cells);

        // Every second seam below the ground lies under earth, or a cut into the one above it would be coal on coal and not show.
        bool earthy = (int)MathF.Round(Node.Position.Y / Cell.Y) % 2 != 0;
        Node.Get<MeshView>().Mesh = Meshes.Of(CoalPieces.Crust, (Cell, cells, Look, earthy));
    }
}
