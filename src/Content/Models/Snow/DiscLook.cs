namespace Pithead.Content;

/// <summary>Shows the grid of the disc above it as rough facets, and follows the digging. Looks only.</summary>
public sealed class DiscLook : Component
{
    /// <summary>Dug ground lies just under the top of the next disc, so that it shows only while the disc is rising again.</summary>
    private const float Sunk = 0.08f;

    private static readonly Color[] Frozen =
    [
        Color.Hex(0x8FB4D6), Color.Hex(0x9DC2E0), Color.Hex(0x86A8CC), Color.Hex(0xA9CFEA), Color.Hex(0x94B9DA), Color.Hex(0x56638A),
    ];

    private Mesh? facets;
    private Vector3[] roughness = [];
    private int shownVersion;

    public int Seed { get; set; }

    public bool IsFrozen { get; set; }

    protected override void OnDraw()
    {
        Mesh grid = Node.Parent!.Get<MeshView>().Mesh!;
        if (facets is not null && grid.Version == shownVersion)
        {
            return;
        }

        shownVersion = grid.Version;
        facets ??= Node.Get<MeshView>().Mesh = Paint(grid);
        for (int corner = 0; corner < grid.Indices.Length; corner++)
        {
            int index = grid.Indices[corner];
            Vector3 point = grid.Positions[index];
            facets.Positions[corner] = point + (point.Y > 0 ? roughness[index] : roughness[index] with { Y = -Sunk });
        }

        facets.Changed();
    }

    private Mesh Paint(Mesh grid)
    {
        var dice = new Dice(Seed);
        roughness = [.. grid.Positions.Select(_ => dice.Offset(0.6f) with { Y = dice.Range(0, 0.7f) })];
        IReadOnlyList<Color> colors = IsFrozen ? Frozen : Palette.Coal;
        return new Mesh(
            new Vector3[grid.Indices.Length],
            normals: null,
            [.. Enumerable.Range(0, grid.TriangleCount).SelectMany(_ => Enumerable.Repeat(dice.Pick(colors).Shade(1.1f), 3))],
            [.. Enumerable.Range(0, grid.Indices.Length)]);
    }
}
