/*
 * Puts together one world's island from the models and colours in its WorldModels. Build lays the
 * ground as a single mesh, then stands the landmark, drill and truck on it, each under a node of
 * its own. Ground draws the layered slab, the coal and the dressing, so what differs between
 * worlds comes in through the models argument.
 */
namespace Pithead.Content;

/// <summary>A world in miniature, for the map: a slice of its ground with a building, a drill at the coal and a truck.</summary>
public static class MapIsland
{
    private const float Radius = 42f;
    private const int Sides = 11;

    /// <summary>
    /// The index of a spot is also the seed of what stands there. On the moon, seeds 0 to 4 give
    /// crystals of size 11, 14, 17, 11 and 14.
    /// </summary>
    private static readonly Vector2[] DressingSpots = [new(-17f, 27f), new(-28f, 17f), new(-6f, 34f), new(35f, -11f), new(28f, -23f)];

    public static void Build(Node parent, WorldModels models)
    {
        parent.AddPart("Ground", Ground, models);
        Stand(models.Landmark, new Vector3(13f, 0f, 16f), yaw: 0f, scale: 1.05f);
        Stand(models.Drill.Build, new Vector3(-13f, 0f, -12f), yaw: -78f, scale: 1.3f);
        Stand(models.Truck.Build, new Vector3(10f, 0f, -24f), yaw: 150f, scale: 1.5f);

        void Stand(Action<Node> build, Vector3 at, float yaw, float scale)
        {
            // Place, turn and scale go on this extra node, because some builders set a transform
            // on the model itself and the two must not overwrite each other.
            Node stand = parent.AddChild("Stand", at);
            (stand.LocalEulerAngles, stand.LocalScale) = (new Vector3(0f, yaw, 0f), new Vector3(scale));
            build(stand);
        }
    }

    private static void Ground(MeshBuilder mesh, WorldModels models)
    {
        Color[] strata = [models.Rock.Shade(0.7f), Palette.Coal[1], models.Rock];
        mesh.Lathe(Sides, strata, (Radius - 14f, -20f), (Radius - 6f, -13f), (Radius - 3.5f, -9f), (Radius - 1f, -3f));
        // The turf starts at -3.2, a little below the rock's top at -3, and is 1 wider, so it laps
        // over the seam.
        mesh.Lathe(Sides, models.Ground, (Radius, -3.2f), (Radius + 0.6f, -1f), (Radius - 0.6f, 0f));

        mesh.At(-33f, 2f, -3f).Rock(6.5f, 1, Palette.Coal);
        mesh.At(-33f, 1f, -13f).Rock(5f, 2, Palette.Coal);
        mesh.At(-27f, 1f, 5f).Rock(4.5f, 3, Palette.Coal);
        mesh.At(-20f, 0.5f, -28f).Rock(2.4f, 4, Palette.Coal);
        for (int i = 0; i < DressingSpots.Length; i++)
        {
            models.Dressing(mesh.At(DressingSpots[i].X, 0f, DressingSpots[i].Y), i);
        }
    }
}
