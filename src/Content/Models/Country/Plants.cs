/*
 * Trees, bushes, stones and flowers are stamped from meshes that Meshes.Of gives for a shape
 * function and its argument. A shape function uses nothing but that argument and fixed numbers, so
 * equal arguments describe equal shapes; size and turn are put on the builder outside it. The dice
 * passed in make the choices, and the order of the draws matters: adding or moving one changes
 * whatever is drawn from the same dice afterwards.
 */
namespace Pithead.Content;

/// <summary>What grows and lies about in the first world. Each call stamps one of a few shared shapes, at a size of its own.</summary>
public static class Plants
{
    private static readonly Color[] Greens = [Color.Hex(0x56A548), Color.Hex(0x469A4C), Color.Hex(0x6DB844), Color.Hex(0x93C83E)];
    private static readonly Color[] Showy = [Color.Hex(0xF2B134), Color.Hex(0xEE8A3A), Color.Hex(0xF6A9C0)];
    /// <summary>
    /// White fills two of the four places, so an even pick chooses it twice as often as either
    /// other colour.
    /// </summary>
    private static readonly Color[] Petals = [Palette.White, Palette.Hazard, Color.Hex(0xF58FB0), Palette.White];

    /// <summary>Mostly a round green tree; now and then a poplar, or one in blossom or autumn colour.</summary>
    public static void Tree(MeshBuilder mesh, Dice dice)
    {
        float kind = dice.Next();
        // One draw settles both colour and shape. 0.05 gives a showy round tree, 0.5 a green round
        // one and 0.9 a green poplar; as the two limits don't overlap, a poplar is never showy.
        Color leaves = dice.Pick(kind < 0.08f ? Showy : Greens);
        mesh.Scaled(dice.Range(0.85f, 1.3f)).Stamp(kind > 0.86f ? Meshes.Of(PoplarShape, leaves) : Meshes.Of(RoundShape, leaves));
    }

    public static void Blossom(MeshBuilder mesh) => mesh.Scaled(0.8f).Stamp(Meshes.Of(RoundShape, Showy[2]));

    public static void AppleTree(MeshBuilder mesh, Dice dice) => mesh.Yaw(dice.Range(0, 360)).Scaled(0.8f).Stamp(Meshes.Of(static tree =>
    {
        RoundShape(tree, Greens[2]);
        // At height 9 the crown is about 5.2 in radius, so apples of radius 1 set at 5 stick out
        // through the leaves.
        tree.Around(4).At(0, 9, 5).Cone(1, 1.3f, Palette.Red, 4);
        tree.Yaw(45).Around(3).At(0, 11.8f, 3.2f).Cone(1, 1.3f, Palette.Red, 4);
    }));

    public static void Bush(MeshBuilder mesh, Dice dice) => mesh.Scaled(dice.Range(1.9f, 3.1f))
        .Stamp(Meshes.Of(static (bush, leaves) => bush.Up(0.5f).Rock(1, 3, leaves.Facets()), dice.Pick(Greens)));

    /// <summary>
    /// The size is drawn first, then the seed. The cast drops the fraction, so 2.7 gives seed 2,
    /// and the small rock takes the next seed to differ from the large one.
    /// </summary>
    public static void Boulders(MeshBuilder mesh, Dice dice) => mesh.Scaled(dice.Range(0.6f, 1.4f)).Stamp(Meshes.Of(
        static (rocks, seed) =>
        {
            Color[] stone = Color.Hex(0xB4B2B0).Facets();
            rocks.Up(0.9f).Scaled(1, 0.75f, 1).Rock(3.2f, seed, stone);
            rocks.At(3.6f, 0.4f, 1).Rock(1.5f, seed + 1, stone);
        },
        (int)dice.Range(0, 3)));

    public static void Flowers(MeshBuilder mesh, Dice dice) => mesh.Stamp(Meshes.Of(
        static (clump, petals) =>
        {
            // The clump has dice of its own with a fixed seed, so its five flowers, 72 degrees
            // apart, lie the same way in every colour. The caller's dice pick the petals and
            // nothing else.
            var spots = new Dice(4);
            for (int i = 0; i < 5; i++)
            {
                clump.Yaw(i * 72).At(0, 0.15f, spots.Range(1, 3.2f)).Plate(1, 1, petals);
            }
        },
        dice.Pick(Petals)));

    public static void Tuft(MeshBuilder mesh, Dice dice) => mesh.Scaled(dice.Range(0.8f, 1.3f)).Stamp(Meshes.Of(
        static tuft => tuft.Around(3).At(0, 0, 0.5f).Pitch(22).Cone(0.55f, 2.3f, Color.Hex(0x74B84A), 3)));

    private static void RoundShape(MeshBuilder mesh, Color leaves)
    {
        // The trunk starts 1 below the ground, which hides its foot where the ground dips, and
        // ends at 5, inside the crown that begins at 3.6.
        mesh.Up(-1).Sleeve(1.4f, 6, 1.4f, Palette.Timber);
        mesh.Lathe(
            7,
            [leaves.Shade(0.85f), leaves.Shade(0.95f), leaves, leaves.Shade(1.08f)],
            (0, 3.6f), (4.3f, 5), (5.5f, 8.4f), (3.9f, 11.8f), (0, 13.2f));
    }

    private static void PoplarShape(MeshBuilder mesh, Color leaves)
    {
        mesh.Up(-1).Sleeve(1.1f, 5, 1.1f, Palette.Timber);
        mesh.Lathe(6, leaves.Shade(0.88f), (0, 2), (3.3f, 5), (2.9f, 11), (0, 17.5f));
    }
}
