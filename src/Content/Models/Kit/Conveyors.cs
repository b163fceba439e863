/*
 * Builds a belt conveyor as a fixed frame with a separate row of slats, so that a Treadmill can
 * act on the slats alone. Belt hands Frame and Slats to AddPart as mesh recipes, with the end
 * points in the parent's space. AddLoad is called separately and must get the same two points,
 * because only these and the shared speed tie the coal to its belt.
 */
namespace Pithead.Content;

/// <summary>Running belts on trestles.</summary>
public static class Conveyors
{
    private const float SlatSpacing = 3;
    private const float BeltSpeed = 12;
    private const float TrestleSpacing = 20;
    private const float LumpSpacing = 4.5f;

    /// <summary>Adds a belt whose surface runs between two points of the parent; its trestles stand on the parent's y 0.</summary>
    public static Node Belt(Node parent, Vector3 from, Vector3 to, float width = 4, Color? frame = null)
    {
        Node belt = parent.AddPart("Belt", Frame, (from, to, width, frame ?? Palette.Hazard)).Still();
        Vector3 way = Vector3.Normalize(to - from);
        Node slats = belt.AddPart("Slats", Slats, (from, to, width));
        Treadmill motion = slats.Add<Treadmill>();
        // One step equals the slat spacing, so a row moved by it falls into line with itself. At
        // 12 / 3 = 4 steps a second the slats keep the pace given to BeltLoad.
        motion.Step = way * SlatSpacing;
        motion.StepsPerSecond = BeltSpeed / SlatSpacing;
        return belt;
    }

    /// <summary>Adds the coal that a belt between the same two points carries to a spout.</summary>
    public static void AddLoad(Node parent, Vector3 from, Vector3 to, ParticleEmitter spout)
    {
        Node load = parent.AddChild("Load", from + Vector3.UnitY * 0.6f);
        load.Add(new BeltLoad { Spout = spout, Way = to - from, Speed = BeltSpeed });
        // A part spacing still gets a lump: a length of 20 gives 4.44, hence 5 lumps.
        for (int i = 0; i < Vector3.Distance(from, to) / LumpSpacing; i++)
        {
            Node lump = load.AddPart("Lump", static mesh => mesh.Rock(1.7f, seed: 4, Palette.Coal));
            // All lumps share one seed and so one shape; only these turns make them look
            // different.
            lump.LocalEulerAngles = new Vector3(i * 71, i * 137, 0);
            lump.SetActive(false);
        }
    }

    private static void Frame(MeshBuilder mesh, (Vector3 From, Vector3 To, float Width, Color Color) belt)
    {
        float length = Vector3.Distance(belt.From, belt.To);
        // The bed is 0.7 thick and sunk by as much, which puts its top on the line between the
        // points, where the slats lie.
        MeshBuilder run = mesh.Aimed(belt.From, belt.To).At(0, -0.7f, length / 2);
        run.Box(belt.Width, 0.7f, length, Palette.Iron);
        run.BothSides().At(belt.Width / 2 + 0.2f, -0.3f, 0).Box(0.5f, 1.4f, length, belt.Color);
        run.BothEnds().At(0, 0.1f, length / 2).Drum(0.85f, belt.Width + 1.3f, Palette.Steel, 8);

        int trestles = Math.Max(2, (int)MathF.Round(length / TrestleSpacing));
        for (int i = 0; i < trestles; i++)
        {
            // A length of 60 gives 3 trestles, at 0.13, 0.47 and 0.8 of the way.
            Vector3 top = Vector3.Lerp(belt.From, belt.To, (i + 0.4f) / trestles);
            Vector3 foot = top with { Y = 0 };
            float height = top.Y - 0.8f;
            // Where the belt runs lower than 1.3 there is no room for legs.
            if (height < 0.5f)
            {
                continue;
            }

            // Aiming along the level part of the direction keeps trestles upright under a sloping
            // belt.
            MeshBuilder trestle = mesh.Aimed(foot, foot + (belt.To - belt.From) with { Y = 0 });
            float stance = belt.Width / 2 + height * 0.08f;
            trestle.Box(2 * stance + 2, 0.6f, 2, Palette.Concrete);
            trestle.BothSides().Beam(new(stance, 0, 0), new(belt.Width / 2 - 0.2f, height, 0), 0.7f, Palette.Steel);
            trestle.BothSides().Beam(new(stance, 0.6f, 0), new(0.2f - belt.Width / 2, height, 0), 0.35f, Palette.Steel);
        }
    }

    private static void Slats(MeshBuilder mesh, (Vector3 From, Vector3 To, float Width) belt)
    {
        // Rounding down keeps the slats within the belt: a length of 20 gets 6, which take up 18.
        int count = (int)(Vector3.Distance(belt.From, belt.To) / SlatSpacing);
        mesh.Aimed(belt.From, belt.To).Row(count, 0, 0, SlatSpacing).Plate(belt.Width, 0.55f, Palette.Steel);
    }
}
