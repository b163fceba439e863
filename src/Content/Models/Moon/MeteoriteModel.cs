namespace Pithead.Content;

/// <summary>The meteorite's rings of coal, and the glowing heart that they are wrapped round.</summary>
public static class MeteoriteModel
{
    /// <summary>A little less than a ring sinks, so that what is cut goes just under the layer below and shows its colour.</summary>
    public const float LayerHeight = Circular.SinkDepth - 0.6f;

    public const float HeartRadius = 13;
    public const float RingWidth = 7.5f;
    public const float HeartHeight = 29;

    private const float SegmentLength = 5;
    private const float VeinWidth = 0.75f;
    private const float Foot = -0.6f;
    private const float Skirt = 2.2f;

    /// <summary>Degrees left open on either side of east, so that a ring's end never counts as its beginning.</summary>
    private const float Gap = 0.05f;

    private static readonly Color[] Violet = [.. Palette.Coal.Select(facet => Color.Lerp(facet, Color.Hex(0x7C62C4), 0.42f))];
    private static readonly Color[] Blue = [.. Palette.Coal.Select(facet => facet.Shade(1.2f))];
    private static readonly Color Bed = Color.Hex(0x4F7FD6);

    public static float MiddleOf(int slot) => HeartRadius + (slot + 0.5f) * RingWidth;

    /// <summary>One ring, standing on the origin. Slots count from the heart outwards; a lid closes over the heart.</summary>
    public static void Ring(MeshBuilder mesh, (int Layer, int Slot, bool IsOutermost, bool IsLid) ring)
    {
        var dice = new Dice(ring.Layer * 31 + ring.Slot);
        IReadOnlyList<Color> coal = ring.Layer % 2 == 0 ? Violet : Blue;
        float middle = MiddleOf(ring.Slot);
        int segments = (int)(MathF.Tau * middle / SegmentLength);
        Vector3[] before = Section(0);
        Wall(before[0], before[1], before[3], before[4], -Vector3.UnitZ);
        for (int segment = 1; segment <= segments; segment++)
        {
            Vector3[] after = Section(segment);
            Wall(before[0], before[1], after[1], after[0], -after[2].WithY(0));
            Wall(before[4], before[3], after[3], after[4], after[2].WithY(0));
            for (int edge = 1; edge <= 2; edge++)
            {
                mesh.Facet(before[edge], before[edge + 1], after[edge + 1], dice.Pick(coal));
                mesh.Facet(before[edge], after[edge + 1], after[edge], dice.Pick(coal));
            }

            Vein(before, after);
            if (segment > 1 && segment < segments - 1)
            {
                Dress(after);
            }

            before = after;
        }

        Wall(before[0], before[1], before[3], before[4], Vector3.UnitZ);
        for (int lump = 0; ring.IsLid && lump < 9; lump++)
        {
            MeshBuilder spot = mesh.Yaw(-24 - lump * 39).At(6 + lump % 2 * 4.5f, LayerHeight - 1.2f, 0);
            spot.Rock(2.8f, lump, coal);
            if (ring.Layer == 1 && lump % 2 == 0)
            {
                spot.Roll(-12).Crystals(lump == 4 ? 16 : 9, lump, lump == 6 ? MoonParts.Pink : Palette.Glow, count: 2);
            }
        }

        // From the inner foot over the ridge to the outer foot.
        Vector3[] Section(int segment)
        {
            float angle = float.Lerp(Gap, 360 - Gap, segment / (float)segments) * Maths.DegToRad;
            float inner = ring.IsLid ? 0.5f : middle - RingWidth / 2;
            float outer = middle + RingWidth / 2;
            float crag = ring.IsOutermost ? dice.Range(-1.6f, 1.4f) : 0;
            float skirt = ring.IsOutermost ? dice.Range(0.6f, 1.3f) * Skirt : 0;
            return
            [
                At(inner, Foot), At(inner, LayerHeight - 0.7f), At(middle + dice.Range(-2, 2), LayerHeight + dice.Range(-0.4f, 0.6f)),
                At(outer + crag, LayerHeight - 0.7f), At(outer + skirt, Foot),
            ];

            Vector3 At(float radius, float y) => new(MathF.Cos(angle) * radius, y, MathF.Sin(angle) * radius);
        }

        void Wall(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 outwards)
        {
            (b, d) = Vector3.Dot(Vector3.Cross(b - a, c - a), outwards) >= 0 ? (b, d) : (d, b);
            mesh.Triangle(a, b, c, dice.Pick(coal));
            mesh.Triangle(a, c, d, dice.Pick(coal));
        }

        // A glowing crack runs along the outer edge, which is what shows the meteorite to be made of rings.
        void Vein(Vector3[] from, Vector3[] to)
        {
            if (Curves.Noise(to[3], 16, ring.Layer) > 0.3f)
            {
                Color glow = (ring.Layer % 3 == 2 ? MoonParts.Pink : Palette.Glow).Shade(dice.Range(0.85f, 1));
                (Vector3 a, Vector3 b) = (Maths.MoveTowards(from[3], from[2], VeinWidth), Maths.MoveTowards(to[3], to[2], VeinWidth));
                mesh.Up(0.12f).Facet(from[3], a, b, glow);
                mesh.Up(0.12f).Facet(from[3], b, to[3], glow);
            }
        }

        void Dress(Vector3[] section)
        {
            float draw = dice.Next();
            if (draw < 0.07f && ring.IsOutermost)
            {
                // These lean out over the rings below, so they can be large without poking through the one above.
                mesh.Aimed(section[3], section[3] + section[3].WithY(0)).Up(-2).Pitch(30)
                    .Crystals(dice.Range(7, 11), (int)(draw * 1000), draw < 0.02f ? MoonParts.Pink : Palette.Glow, count: 2);
            }
            else if (draw < 0.06f)
            {
                mesh.At(section[2]).Up(-0.5f).Yaw(dice.Range(0, 360)).Pitch(dice.Range(5, 30))
                    .Crystal(dice.Range(0.8f, 1.3f), dice.Range(3, 4.2f), draw < 0.025f ? MoonParts.Pink : Palette.Glow);
            }
            else if (draw < 0.22f && ring.IsOutermost)
            {
                mesh.At(section[3]).Up(-1.2f).Rock(dice.Range(2, 3.2f), (int)(draw * 1000), coal);
            }
        }
    }

    /// <summary>The loose coal at the cut.</summary>
    public static void Rubble(MeshBuilder mesh)
    {
        mesh.At(-2, 2, 0).Rock(2.2f, 1, Palette.Coal);
        mesh.At(2, 2.2f, 0.6f).Rock(2.3f, 2, Palette.Coal);
        mesh.At(0.4f, 0.6f, -2.6f).Rock(1.3f, 3, Palette.Coal);
    }

    /// <summary>The glassy floor under the lowest rings, scored where they lie.</summary>
    public static void Floor(MeshBuilder mesh, int rings)
    {
        for (int slot = rings - 1; slot >= -1; slot--)
        {
            float edge = MiddleOf(slot) + RingWidth / 2;
            MeshBuilder step = mesh.Up(0.04f * (rings - slot));
            step.Cylinder(edge, 0.01f, Color.Lerp(Palette.Glow, Bed, Maths.Clamp01(0.3f + slot * 0.1f)), 48);
            step.RingMark(edge - 0.4f, 0.7f, MoonParts.Frost, 48);
        }
    }

    /// <summary>The great crystal, which shines by itself and gives off sparks.</summary>
    public static void AddHeart(Node parent)
    {
        Node heart = parent.AddPart("Heart", Heart).Still();
        heart.Get<MeshView>().Material = Material.Lit with { IsLit = false };
        heart.AddChild("Sparks", new Vector3(0, 10, 0)).Add(new ParticleEmitter
        {
            Material = Material.Unlit,
            Color = MoonParts.Frost,
            Area = new Vector3(2 * HeartRadius, 8, 2 * HeartRadius),
            Rate = 7,
            Size = 1.5f,
            StartSpeed = 6,
            Lifetime = 3,
            Spin = 120,
        });
    }

    private static void Heart(MeshBuilder mesh)
    {
        mesh.Heap(2 * HeartRadius, 5, 2 * HeartRadius, 0.2f, seed: 2, Palette.MoonRock.Facets(0.15f));
        mesh.Crystals(HeartHeight, 4, Color.Hex(0x7DF6F2), count: 0);
        var dice = new Dice(9);
        Color[] hues = [Color.Hex(0x22B8E6), MoonParts.Pink, Color.Hex(0x7C8CFF)];
        for (int i = 0; i < 13; i++)
        {
            bool tall = i % 2 == 0;
            float height = tall ? dice.Range(15, 20) : dice.Range(8, 12);
            mesh.Yaw(i * 360f / 13).At(0, 0, tall ? 4.5f : 7).Pitch(tall ? 19 : 26).Crystal(height * 0.16f, height, hues[i % hues.Length]);
        }
    }
}
