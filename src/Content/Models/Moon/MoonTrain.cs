/*
 * Supplies the moon's look for the trains that PitTrain.Rig puts together. Build hands over the
 * Engine and Wagon drawing methods and the coupling distance; both methods take the order flag,
 * get their colours from Paint and start from the same floating Skids. The wagon's lengths derive
 * from Coupling, so it stretches with the spacing.
 */
namespace Pithead.Content;

/// <summary>The moon's trains float over their guideway: a white one for everyday loads, a purple and gold one for orders.</summary>
public static class MoonTrain
{
    /// <summary>From one wagon to the next: this world's forklifts are the widest, and three stand side by side at each.</summary>
    public const float Coupling = 31;

    /// <summary>
    /// Leaves a gap of 1.6 between wagon bodies, which the iron beam in Wagon bridges by running
    /// the full Coupling.
    /// </summary>
    private const float WagonLength = Coupling - 1.6f;

    public static Node Build(Node parent, bool order) => PitTrain.Rig(parent, order, Coupling, Engine, Wagon, spokes: null);

    private static (Color Body, Color Stripe) Paint(bool order) =>
        order ? (VipModels.Purple, Palette.Gold) : (Palette.Hull, MoonParts.Safety);

    private static void Engine(MeshBuilder mesh, bool order)
    {
        (Color body, Color stripe) = Paint(order);
        Skids(mesh, 21);
        mesh.Extrude(8.4f, 0.9f, body, (-11, 2.6f), (11.5f, 2.6f), (13.5f, 3.6f), (9, 6.4f), (2, 9.4f), (-11, 9.4f));
        // Narrower than the body but traced slightly outside it, so it shows as a raised stripe
        // over the nose and roof.
        mesh.Extrude(2.6f, stripe, (-11.1f, 8), (13, 3), (13.7f, 3.7f), (9.1f, 6.55f), (2, 9.55f), (-11.1f, 9.55f));
        // 23 degrees is the slope of the nose, which falls 3 over a length of 7.
        mesh.At(0, 8, 4.4f).Pitch(23).Canopy(5.4f, 2.4f, 7, stripe);
        MeshBuilder flanks = mesh.BothSides().Wall(Side.East, 4.2f);
        flanks.At(-1, 3.8f, 0).Panel(18, 0.9f, stripe);
        flanks.At(-4.5f, 6.7f, 0).Across(4, 2.7f).Spot(0.9f, Palette.Glass, 8);
        mesh.BothSides().At(2.7f, 10.2f, -9.5f).Pitch(90).Lathe(
            8, [Palette.Glow, Palette.Iron, body, stripe], (0, -2.6f), (1.1f, 0), (1.5f, 0.8f), (1.5f, 5.5f), (0.5f, 7.5f));
        mesh.At(0, 9.4f, -7).Fin(order ? 3.6f : 2.8f, 5, stripe);
    }

    private static void Wagon(MeshBuilder mesh, bool order)
    {
        (Color body, Color stripe) = Paint(order);
        Skids(mesh, Coupling - 3);
        mesh.Up(2.4f).Box(1.6f, 1.2f, Coupling, Palette.Iron);
        mesh.Up(2.4f).Box(7.6f, 1, WagonLength, MoonParts.Space);
        mesh.Up(3.3f).Tray(8.2f, 3.3f, WagonLength, 0.55f, 0.2f, body, stripe, MoonParts.Deck);
        // The end walls reach 15.2 from the middle, which leaves 0.6 between neighbouring wagons.
        mesh.Along(2, WagonLength - 0.4f).Up(2.6f).Box(8.8f, 4.5f, 1.4f, body, 0.5f);
        MeshBuilder flanks = mesh.BothSides().Up(4.6f).Wall(Side.East, 4.1f).Across(3, 5.8f);
        if (order)
        {
            flanks.Star(1.15f, Palette.Gold);
        }
        else
        {
            flanks.Lozenge(4, 0.9f, Palette.Glow);
        }
    }

    private static void Skids(MeshBuilder mesh, float length)
    {
        mesh.Up(1.2f).Box(5.6f, 1.4f, length, Palette.Iron);
        // The pads are half a length apart but 0.36 long, so a dark gap of 0.14 stays between
        // them.
        mesh.BothSides().At(3.6f, 1.4f, 0).Along(2, length / 2).Box(1.5f, 1.1f, length * 0.36f, Palette.Glow, 0.3f);
    }
}
