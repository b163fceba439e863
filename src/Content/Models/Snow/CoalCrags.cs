/*
 * Draws pillars of coal, with their feet and snowy caps, as bands of triangles between rings of
 * points. Shafts, Feet and Caps all start from Pillars, which gives the same two outlines each
 * time for a kind, so separately built parts fit on each other. Strip stretches a shaft one cell
 * high and sets a cap on it; Chunk holds the feet and a hidden set of fragments. All chance comes
 * from seeded Dice, so adding, dropping or reordering a draw changes the shapes and colours that
 * come after it.
 */
namespace Pithead.Content;

/// <summary>
/// The coal of the mountain: pairs of pillars, each pair standing on a chunk and capped with as much snow as its kind has. The kinds go
/// from 0, the bare foothills, to the white summits.
/// </summary>
public static class CoalCrags
{
    public const int Kinds = 3;

    /// <summary>The room that one step of a strip takes up.</summary>
    public static readonly Vector3 Cell = new(17, 2 * MountainCom.ChunkSeat, 8);

    /// <summary>
    /// Band walks this many points, so each ring passed to it must have as many.
    /// </summary>
    private const int Sides = 5;
    private const int Looks = 2;
    private const float PillarRadius = 5.9f;

    private static readonly Color[] Coal = [.. Palette.Coal.Select(color => color.Shade(1.16f))];
    private static readonly Color[] Snow = [SnowParts.Fresh, Palette.Snow, Palette.Snow.Shade(0.97f)];

    /// <summary>Stands on its pivot and is as many cells high as its scale along y.</summary>
    public static Node Strip(Node parent, string name, int kind, int steps, int seed)
    {
        Node strip = parent.AddPart(name, Shafts, kind);
        // The shaft is drawn one cell high, so the scale along y is the number of steps.
        strip.LocalScale = new Vector3(1, steps, 1);
        // At the top of the unscaled shaft, so the strip's scale carries it along. CragCap reads
        // that scale from its parent and undoes the stretch: at 4 steps the cap is scaled by 1/4.
        // It must therefore stay a direct child of the strip.
        strip.AddPart("Cap", Caps, (kind, seed % Looks), new Vector3(0, Cell.Y, 0)).Add<CragCap>();
        return strip;
    }

    /// <summary>Centred. Child 0 is whole, and child 1 holds the group "Fragments".</summary>
    public static Node Chunk(Node parent, string name, int kind)
    {
        Node chunk = parent.AddChild(name);
        chunk.AddPart("Whole", Feet, kind);
        Node broken = chunk.AddChild("Broken");
        broken.SetActive(false);
        Node group = broken.AddChild("Fragments");
        var dice = new Dice(kind);
        for (int i = 0; i < 6; i++)
        {
            // Spreads the six pieces over x -6.64 to 6.64 in steps of about 2.66, in two rows
            // along z.
            Vector3 at = new((i - 2.5f) * Cell.X / 6.4f, dice.Range(-1.4f, 0.4f), i % 2 == 0 ? -2.8f : 1.2f);
            group.AddPart("Fragment", static mesh => mesh.Rock(3.6f, seed: 3, Coal), at).LocalEulerAngles = dice.Offset(180);
        }

        return chunk;
    }

    private static void Shafts(MeshBuilder mesh, int kind)
    {
        var dice = new Dice(kind + 20);
        foreach ((Vector3 middle, Vector3[] outline) in Pillars(kind))
        {
            // The upper end is the plain outline again, and Caps begins with the same ring, so
            // shaft and cap meet edge to edge.
            Band(mesh.At(middle), Ring(outline, 1, 0, dice), Ring(outline, 1, Cell.Y, dice), () => dice.Pick(Coal));
        }
    }

    private static void Feet(MeshBuilder mesh, int kind)
    {
        var dice = new Dice(kind + 30);
        foreach ((Vector3 middle, Vector3[] outline) in Pillars(kind))
        {
            // Kept and used for both bands. A second call to Ring would draw other offsets and
            // tear a crack between them.
            Vector3[] bulge = Ring(outline, 1.13f, 0, dice, roughness: 0.9f);
            Band(mesh.At(middle), Ring(outline, 1.16f, -Cell.Y / 2, dice), bulge, () => dice.Pick(Coal));
            Band(mesh.At(middle), bulge, Ring(outline, 0.98f, Cell.Y / 2 + 0.3f, dice), () => dice.Pick(Coal));
        }
    }

    private static void Caps(MeshBuilder mesh, (int Kind, int Look) cap)
    {
        var dice = new Dice(cap.Kind * 10 + cap.Look);
        // Counting from the look decides which pillar of the pair is the taller: the first for
        // look 0, the second for look 1.
        int pillar = cap.Look;
        foreach ((Vector3 middle, Vector3[] outline) in Pillars(cap.Kind))
        {
            bool isTaller = pillar++ % 2 == 0;
            float shoulder = isTaller ? 3.4f : 0.9f;
            float peak = dice.Range(2.4f, 3.4f) + (isTaller ? cap.Kind * 0.9f : 0);
            // For kinds 0, 1 and 2 this is 0.1, 0.6 and 1.1 on the taller pillar and -0.15, 0.35
            // and 0.85 on the other. In the foothills only the taller tip is therefore white, and
            // the band below it stays coal as its limit of -0.1 is under zero.
            float snowy = cap.Kind * 0.5f + (isTaller ? 0.1f : -0.15f);
            Vector3[] rim = Ring(outline, 0.97f, shoulder, dice, roughness: 0.8f);
            Vector3[] crown = Ring(outline, 0.55f, shoulder + peak * 0.7f, dice, roughness: 0.7f);
            Vector3 tip = dice.Offset(0.8f) with { Y = shoulder + peak };
            MeshBuilder at = mesh.At(middle);
            Band(at, Ring(outline, 1, 0, dice), rim, () => dice.Pick(Coal));
            Band(at, rim, crown, () => dice.Pick(dice.Next() < snowy - 0.2f ? Snow : Coal));
            // The upper ring is the tip repeated, which closes the pillar to a point. The second
            // triangle of each side has no area but still draws a colour from the dice.
            Band(at, crown, [.. crown.Select(_ => tip)], () => dice.Pick(snowy > 0 ? Snow : Coal));
        }
    }

    /// <summary>
    /// Makes its own dice from the kind instead of taking the caller's, whose draws would otherwise
    /// alter the outlines from one part to the next.
    /// </summary>
    private static IEnumerable<(Vector3 Middle, Vector3[] Outline)> Pillars(int kind)
    {
        var dice = new Dice(kind + 1);
        foreach (int side in (int[])[-1, 1])
        {
            float turn = dice.Range(0, MathF.Tau);
            Vector3[] outline =
            [
                .. Enumerable.Range(0, Sides).Select(i => turn + (i + dice.Range(-0.12f, 0.12f)) * MathF.Tau / Sides)
                    .Select(angle => new Vector3(MathF.Sin(angle) * 0.9f, 0, MathF.Cos(angle)) * PillarRadius),
            ];
            yield return (new Vector3(side * Cell.X * 0.24f, 0, side * (kind % 2 == 0 ? 1 : -0.6f)), outline);
        }
    }

    /// <summary>
    /// Spreads the outline about the pillar's middle, lifts it to y, then shifts each point at
    /// random, half as far sideways as up and down.
    /// </summary>
    private static Vector3[] Ring(Vector3[] outline, float spread, float y, Dice dice, float roughness = 0) =>
        [.. outline.Select(point => point * spread + Vector3.UnitY * y + dice.Offset(roughness) * new Vector3(0.5f, 1, 0.5f))];

    private static void Band(MeshBuilder mesh, Vector3[] below, Vector3[] above, Func<Color> paint)
    {
        for (int i = 0; i < Sides; i++)
        {
            int next = (i + 1) % Sides;
            mesh.Triangle(below[i], below[next], above[next], paint());
            mesh.Triangle(below[i], above[next], above[i], paint());
        }
    }
}
