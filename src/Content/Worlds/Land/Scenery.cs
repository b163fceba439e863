namespace Pithead.Content;

/// <summary>A world's ground and everything that stands still on it, drawn on first use and then shared by the whole process.</summary>
public sealed class Scenery(GroundPalette palette, Action<Landscape> draw)
{
    // The floor has few triangles, so it is cheaper in big pieces.
    private const float FloorChunk = 400;
    private const float PropChunk = 140;

    private readonly Lazy<(Mesh[] Floor, Mesh[] Props)> baked = new(() =>
    {
        var land = new Landscape(palette);
        draw(land);
        return (land.Floor.ToChunks(FloorChunk), land.Props.ToChunks(PropChunk));
    });

    /// <summary>Adds "Scenery" with its "Floor" and "Props", and returns it.</summary>
    public Node AddTo(Node root)
    {
        Node scenery = root.AddChild("Scenery");
        Node floor = scenery.AddChild("Floor");
        foreach (Mesh chunk in baked.Value.Floor)
        {
            floor.AddPart("Chunk", chunk).Get<MeshView>().Material = Material.NoShadow;
        }

        Node props = scenery.AddChild("Props");
        foreach (Mesh chunk in baked.Value.Props)
        {
            props.AddPart("Chunk", chunk).Still();
        }

        return scenery;
    }
}
