/*
 * Holds the moon's colours and the shapes that its models share. Apart from Gilded, which picks a
 * colour, and AddFlames, which adds an animated node, the methods draw onto a MeshBuilder at its
 * current origin, so a caller moves, turns or scales the builder first and the part follows. Some
 * parts are drawn on a builder scaled by their radius, which makes their profile numbers fractions
 * of it. Others mix in fixed lengths, and those need a minimum size to keep their profile in
 * order.
 */
namespace Pithead.Content;

/// <summary>The parts that the moon's machines and buildings are put together from.</summary>
public static class MoonParts
{
    public static readonly Color Plating = Color.Hex(0xC9CCE0);
    public static readonly Color Deck = Color.Hex(0x565578);
    public static readonly Color Space = Color.Hex(0x2C2F55);
    public static readonly Color Solar = Color.Hex(0x2F56B8);
    public static readonly Color Pink = Color.Hex(0xF277D2);
    public static readonly Color Frost = Color.Hex(0xC4FBFF);
    public static readonly Color Safety = Color.Hex(0xFF8C28);

    /// <summary>The colour, or gold at the highest rank.</summary>
    public static Color Gilded(this Color color, int rank) => rank == Livery.Ranks ? Palette.Gold : color;

    /// <summary>A lift engine standing on its nozzle, twice its radius high, with a glowing intake on top.</summary>
    public static void Thruster(this MeshBuilder mesh, float radius, Color band) => mesh.Scaled(radius).Lathe(
        8,
        [Palette.Iron, band, Palette.Hull, Palette.Hull, Palette.Glow],
        (0.6f, 0), (0.95f, 0.5f), (1, 1.2f), (0.95f, 1.75f), (0.66f, 1.9f), (0, 2));

    /// <summary>A jet that points down from the origin.</summary>
    public static void Flame(this MeshBuilder mesh, float radius, float length) =>
        mesh.Lathe(6, [Palette.Glow, Frost], (0, -length), (radius, -length * 0.35f), (radius * 0.75f, 0));

    /// <summary>Adds unlit, flickering jets. They stretch from the part's origin, so put that at the nozzles.</summary>
    public static Node AddFlames<T>(this Node parent, Action<MeshBuilder, T> shape, T argument, float height)
    {
        // The name matters: animation clips find the jets by "Flames", as the rocket's do to
        // switch them on and off. The pulse stretches y alone, so the jets grow longer but not
        // wider.
        Node flames = Markers.Flat(parent.AddPart("Flames", shape, argument, new Vector3(0, height, 0)));
        flames.Add<LoopTween>().Pulse(new Vector3(1, 1.3f, 1), 0.22f);
        return flames;
    }

    /// <summary>A pilot's glass bubble on a collar.</summary>
    public static void Canopy(this MeshBuilder mesh, float width, float height, float depth, Color collar)
    {
        // Halving width and depth turns the unit circle into an oval of the full size asked for.
        // The collar reaches 1.12 and starts at -0.1, so it stands a little wider than width and
        // dips below the origin to hide the joint on a sloping hull.
        MeshBuilder unit = mesh.Scaled(width / 2, height, depth / 2);
        unit.Lathe(
            10, [collar, collar, Space, Solar, Palette.Glass],
            (1.12f, -0.1f), (1.1f, 0.14f), (1, 0.16f), (0.88f, 0.52f), (0.52f, 0.88f), (0, 1));
    }

    /// <summary>A swept fin that stands on the origin, its tip trailing towards -z.</summary>
    public static void Fin(this MeshBuilder mesh, float height, float length, Color color) => mesh.Extrude(
        height * 0.14f, color, (length / 2, 0), (-length * 0.4f, height), (-length * 0.8f, height), (-length / 2, 0));

    /// <summary>A ring of straight bars, level and centred on the origin.</summary>
    public static void Hoop(this MeshBuilder mesh, float radius, float width, float height, Color color, int sides = 12)
    {
        // Half the side of a polygon drawn round the outer edge, so the bars meet there without
        // gaps and overlap further in. Radius 5, width 1.3 and 12 sides give 5.65 * 0.268 = 1.51,
        // a bar about 3 long.
        float half = (radius + width / 2) * MathF.Tan(MathF.PI / sides);
        // A box stands on its origin, so it is lowered by half its height to centre the ring.
        mesh.Around(sides).At(0, -height / 2, radius).Box(2 * half, height, width, color);
    }

    /// <summary>A flat ring painted on a floor, whole or in dashes.</summary>
    public static void RingMark(this MeshBuilder mesh, float radius, float width, Color color, int sides = 24, float share = 1) =>
        mesh.Around(sides).At(0, 0, radius).Plate(2 * (radius + width / 2) * MathF.Tan(MathF.PI / sides) * share, width, color);

    /// <summary>An arrowhead painted on a floor, pointing to +z.</summary>
    public static void Chevron(this MeshBuilder mesh, float width, Color color) => mesh.Pitch(90).Scaled(width, width, 1)
        .Marking(color, (0, 0.35f), (0.5f, -0.1f), (0.5f, -0.35f), (0, 0.08f), (-0.5f, -0.35f), (-0.5f, -0.1f));

    /// <summary>A dish on a stubby mount, looking up towards -z.</summary>
    public static void Dish(this MeshBuilder mesh, float radius, Color rim)
    {
        MeshBuilder unit = mesh.Scaled(radius);
        unit.Cone(0.32f, 0.8f, Plating, 6, 0.14f);
        MeshBuilder bowl = unit.Up(0.75f).Pitch(-38);
        // The profile climbs the outside to the rim at (1, 0.38) and then runs back down to the
        // middle, which gives the bowl an inner face as well as an outer one.
        bowl.Lathe(
            12, [Plating, Plating, rim, Palette.Hull, Plating],
            (0.1f, -0.05f), (0.62f, 0.1f), (1, 0.38f), (0.88f, 0.4f), (0.5f, 0.18f), (0, 0.1f));
        // The struts start on the bowl's inner face, which is about 0.3 high at 0.7 from the
        // middle, and meet at 0.95, where the red cone covers the joint.
        bowl.Around(3).Beam(new(0, 0.3f, 0.7f), new(0, 0.95f, 0), 0.05f, Palette.Steel);
        bowl.Up(0.9f).Cone(0.11f, 0.22f, Palette.Red, 5);
    }

    /// <summary>A sheet of solar cells on a post, leaning towards -z.</summary>
    public static void SolarPanel(this MeshBuilder mesh, float width, float depth, float height)
    {
        mesh.Cone(0.6f, height, Palette.Steel, 4, 0.3f);
        MeshBuilder sheet = mesh.Up(height).Pitch(-24);
        sheet.Box(width, 0.3f, depth, Palette.Hull);
        // Cells are about 2.6 wide or more, but there are at least two columns, so a narrow sheet
        // gets slimmer ones. Width 9 gives 3 columns of (9 - 0.4) / 3 = 2.87, with plates 0.25
        // less so that the white sheet shows between them.
        int columns = Math.Max(2, (int)(width / 2.6f));
        float cell = (width - 0.4f) / columns;
        sheet.Up(0.3f).Across(columns, cell).Along(2, depth / 2 - 0.2f).Plate(cell - 0.25f, depth / 2 - 0.45f, Solar);
    }

    public static void Aerial(this MeshBuilder mesh, float height)
    {
        mesh.Cone(0.28f, height, Palette.Chrome, 4, 0.12f);
        mesh.Up(height).Lathe(5, Palette.Red, (0, -0.5f), (0.5f, 0), (0, 0.5f));
    }

    /// <summary>A white dome with a band of lit windows and a coloured cap.</summary>
    public static void HabDome(this MeshBuilder mesh, float radius, Color accent)
    {
        MeshBuilder unit = mesh.Scaled(radius);
        unit.Lathe(
            14, [Deck, accent, Space, Palette.Hull, Palette.Hull, accent, Palette.Hull, Palette.Glow],
            (1.08f, 0), (1.04f, 0.1f), (1, 0.2f), (1, 0.38f), (0.88f, 0.66f), (0.62f, 0.9f), (0.44f, 0.99f), (0.24f, 1.05f), (0, 1.1f));
        // Placed from the unscaled builder, so the sizes are multiplied by radius here. The panes
        // run from 0.23 to 0.35 of the radius, inside the dark upright band from 0.2 to 0.38, and
        // 0.975 sets them on the flats of the 14 sides.
        mesh.Up(radius * 0.23f).Around(14).At(0, 0, -radius * 0.975f).Panel(radius * 0.28f, radius * 0.12f, Palette.Lamp);
    }

    /// <summary>A dome of triangular panes on a white ring.</summary>
    public static void GlassDome(this MeshBuilder mesh, float radius, Color glass)
    {
        const int Sides = 10;
        const int Tiers = 3;
        mesh.Lathe(Sides * 2, [Deck, Palette.Hull], (radius * 1.1f, 0), (radius * 1.07f, 0.8f), (radius * 1.03f, 2), (radius * 0.9f, 2));
        // What is drawn on sector is repeated round the dome, so the loop describes a single slice
        // of 36 degrees.
        MeshBuilder sector = mesh.Up(2).Around(Sides);
        for (int tier = 0; tier < Tiers; tier++)
        {
            // Each tier is shifted by half a slice, so the joints of one ring fall midway between
            // those of the ring below and the panes interlock as triangles.
            float step = tier / 2f;
            Pane(Joint(step, tier), Joint(step + 1, tier), Joint(step + 0.5f, tier + 1), glass.Shade(0.92f + 0.06f * tier));
            Pane(Joint(step + 1, tier), Joint(step + 1.5f, tier + 1), Joint(step + 0.5f, tier + 1), glass.Shade(1.08f));
        }

        // A point on the sphere: tier sets the climb, 30 degrees at a time, and step the turn, 36
        // degrees at a time. At tier 3 the joints meet at the pole, which closes the dome.
        Vector3 Joint(float step, int tier) => Maths.Euler(-90f * tier / Tiers, step * 360 / Sides, 0).Rotate(Vector3.UnitZ) * radius;

        void Pane(Vector3 a, Vector3 b, Vector3 c, Color color)
        {
            Vector3 middle = (a + b + c) / 3;
            sector.Facet(a, b, c, Palette.Hull);
            // The glass is the same triangle shrunk to 0.84 and pushed 0.08 outwards, so it clears
            // the white one beneath and leaves its edge showing as a frame.
            sector.At(middle.Normalized() * 0.08f).Facet(Inset(a), Inset(b), Inset(c), color);

            Vector3 Inset(Vector3 corner) => Vector3.Lerp(middle, corner, 0.84f);
        }
    }

    /// <summary>A pressurised tube lying along x, with portholes and coloured hoops.</summary>
    public static void Module(this MeshBuilder mesh, float radius, float length, Color accent)
    {
        float end = length / 2;
        mesh.Across(2, length * 0.55f).Taper(1.6f, radius * 0.7f, radius * 2, 1.2f, radius * 1.2f, Deck);
        MeshBuilder axis = mesh.Up(radius * 1.15f);
        // The roll lays the lathe's upright axis along x. The end caps and hoops have fixed
        // lengths, taking 2.4 at each end, so length must be more than 4.8 for the profile to keep
        // its order.
        axis.Roll(-90).Lathe(
            10, [Plating, accent, Palette.Hull, accent, Plating],
            (radius * 0.55f, -end), (radius, 1 - end), (radius, 2.4f - end), (radius, end - 2.4f),
            (radius, end - 1), (radius * 0.55f, end));
        // The tube has 10 sides: 36 degrees is one facet up and 0.952 brings the ports onto its
        // flat. Length 14 gives 4 - 1 = 3 ports a side, and a short tube still gets one.
        MeshBuilder ports = axis.BothEnds().Pitch(36).At(0, 0, -radius * 0.952f).Across(Math.Max(1, (int)(length / 3.2f) - 1), 3);
        ports.Spot(radius * 0.27f, Space, 8);
        ports.Over().Spot(radius * 0.19f, Palette.Lamp, 8);
    }

    /// <summary>A ball tank on legs.</summary>
    public static void Tank(this MeshBuilder mesh, float radius, Color band)
    {
        MeshBuilder unit = mesh.Scaled(radius);
        unit.Yaw(45).Around(4).Beam(new(0, 0, 1), new(0, 1.2f, 0.88f), 0.16f, Palette.Steel);
        // The ball's middle is at 1.3 radii, so it hangs 0.3 above the ground and tops out at
        // 2.35.
        unit.Up(1.3f).Lathe(
            10, [Plating, Palette.Hull, band, Palette.Hull, Palette.Hull, band],
            (0, -1), (0.66f, -0.75f), (0.98f, -0.2f), (0.98f, 0.2f), (0.7f, 0.72f), (0.3f, 0.96f), (0, 1.05f));
    }

    public static void Cargo(this MeshBuilder mesh, float size, Color color)
    {
        mesh.Box(size, size * 0.8f, size * 1.5f, color, size * 0.12f);
        // The straps are slightly wider and taller than the crate, so they stand proud of its
        // faces.
        mesh.Along(2, size * 0.8f).Box(size * 1.05f, size * 0.83f, size * 0.16f, Palette.Hull);
    }

    /// <summary>
    /// The foot and the lamp head have fixed sizes and the shaft takes up the rest, so height has
    /// to be more than 2.6 for the profile to keep rising.
    /// </summary>
    public static void LightPost(this MeshBuilder mesh, float height) => mesh.Lathe(
        5, [Deck, Palette.Hull, Palette.Glow, Frost], (0.9f, 0), (0.35f, 1), (0.3f, height - 1.6f), (0.9f, height - 0.7f), (0, height));

    /// <summary>A worker in a space suit, 5 high, facing -z.</summary>
    public static void Astronaut(this MeshBuilder mesh, Color stripe, Color? cloth = null)
    {
        Color suit = cloth ?? Palette.White;
        mesh.Across(2, 0.9f).Box(0.75f, 1.6f, 0.85f, suit);
        mesh.Up(1.5f).Box(1.9f, 1.8f, 1.2f, suit);
        mesh.At(0, 1.7f, 0.9f).Box(1.6f, 1.9f, 0.8f, stripe);
        mesh.BothSides().Beam(new(1, 3, 0), new(1.6f, 1.7f, -0.3f), 0.6f, stripe);
        mesh.Up(4.1f).Ball(1.05f, suit, 6);
        // The visor is a smaller ball set forward: it reaches 1.22 to the front against the head's
        // 1.05, so just its face shows.
        mesh.At(0, 4.15f, -0.5f).Ball(0.72f, Space, 6);
    }

    /// <summary>One pointed crystal with a pale tip.</summary>
    public static void Crystal(this MeshBuilder mesh, float radius, float height, Color color)
    {
        const int Sides = 5;
        var tip = new Vector3(0, height, 0);
        for (int side = 0; side < Sides; side++)
        {
            // The remainder runs 0, 2, 4, 1, 3 round the crystal, so neighbouring faces differ in
            // shade and the edges stay visible.
            Color face = Color.Lerp(color.Shade(0.9f), Color.White, 0.09f * (side * 2 % Sides));
            mesh.Triangle(Corner(side, 0.7f, 0), Corner(side + 1, 0.7f, 0), Corner(side + 1, 1, 0.7f), face.Shade(0.9f));
            mesh.Triangle(Corner(side, 0.7f, 0), Corner(side + 1, 1, 0.7f), Corner(side, 1, 0.7f), face);
            mesh.Triangle(Corner(side, 1, 0.7f), Corner(side + 1, 1, 0.7f), tip, Color.Lerp(face, Color.White, 0.5f));
        }

        // The girth is a share of radius and the rise a share of height. Side 5 turns a full 360
        // degrees and lands on side 0 again, which closes the ring.
        Vector3 Corner(int side, float girth, float rise) =>
            Maths.Euler(0, side * 360f / Sides, 0).Rotate(new Vector3(0, rise * height, girth * radius));
    }

    /// <summary>A tall crystal with smaller ones leaning out round it.</summary>
    public static void Crystals(this MeshBuilder mesh, float height, int seed, Color color, int count = 4)
    {
        // The seed fixes the whole cluster. The draws are taken in order, so adding or moving one
        // changes the look of what is drawn after it.
        var dice = new Dice(seed);
        mesh.Yaw(dice.Range(0, 360)).Pitch(dice.Range(0, 9)).Up(-0.5f).Crystal(height * 0.19f, height, color);
        for (int i = 0; i < count; i++)
        {
            float size = height * dice.Range(0.42f, 0.7f);
            // Each small crystal has its own slice and strays at most 0.6 of the way across it, so
            // neighbours stay at least 0.4 of a slice apart: 36 degrees when count is 4.
            mesh.Yaw((i + dice.Range(0, 0.6f)) * 360 / count).At(0, -height * 0.06f, height * 0.14f).Pitch(dice.Range(20, 40))
                .Crystal(size * 0.2f, size, color);
        }
    }
}
