namespace Pithead.Content;

/// <summary>Keeps a <see cref="BigCoal"/> layer's surface unstretched as the game scales it, and clears its face away at the end.</summary>
public sealed class LayerLook : Component
{
    private int shownCells = -1;

    public bool Earthy { get; set; }

    public Node Face { get; set; } = null!;

    protected override void OnDraw()
    {
        int cells = (int)MathF.Round(Node.Parent!.LocalScale.Z);
        if (cells != shownCells)
        {
            shownCells = cells;
            Face.SetActive(cells > 0);
            Node.Parent.Get<MeshView>().Enabled = cells > 0;
            Node.Get<MeshView>().Mesh = cells > 0 ? Meshes.Of(BigCoal.Surface, (cells, Earthy)) : null;
            Node.LocalScale = new Vector3(1, 1, 1f / Math.Max(cells, 1));
        }
    }
}
