namespace Pithead.Content;

/// <summary>The coal mountain: its seams run side by side from south to north, and their strips rise towards the summits.</summary>
public static class SnowSeams
{
    public const int Seams = 14;
    public const int StripsPerSeam = 14;
    public const float Front = 19;

    /// <summary>The drills work between the strips, so much taller ones would hide them.</summary>
    private const float MostSteps = 5.2f;

    /// <summary>The skyline, from west to east.</summary>
    private static readonly float[] Ridge = [0.4f, 0.55f, 0.8f, 0.95f, 0.75f, 0.65f, 0.85f, 1.05f, 1.15f, 0.95f, 0.7f, 0.85f, 0.7f, 0.45f];

    public static Vector3 Cell => CoalCrags.Cell;

    public static float LaneX(int seam) => SitePlan.PitWest + (seam + 0.5f) * Cell.X;

    /// <summary>The middle of a seam's first strip. The foot of the mountain winds in and out.</summary>
    public static float FrontOf(int seam) => Front + 10 * MathF.Abs(MathF.Sin(seam * 0.55f - 4.2f));

    public static void Build(Node stock)
    {
        var dice = new Dice(5);
        for (int index = 0; index < Seams; index++)
        {
            Node seam = stock.AddChild($"Seam{index + 1}");
            seam.Add<MountainCom>();
            Node coals = seam.AddChild("Coals");
            Node strips = coals.AddChild("Coals");
            for (int id = 0; id < StripsPerSeam; id++)
            {
                float slope = MathF.Sin(MathF.PI * 0.8f * MathF.Pow((id + 0.3f) / StripsPerSeam, 0.8f));
                float height = MostSteps * Ridge[index] * slope + dice.Range(0.1f, 1.1f);
                int kind = Math.Clamp((int)((height + dice.Range(-0.4f, 0.4f)) / 1.9f), 0, CoalCrags.Kinds - 1);
                Node strip = CoalCrags.Strip(strips, $"Strip{id}", kind, Math.Max(1, (int)height), (int)dice.Range(0, 100));
                strip.LocalPosition = new Vector3(LaneX(index), Cell.Y, FrontOf(index) + id * Cell.Z);
                strip.Add<MountainCoalCom>().CoalType = kind;
            }

            AddTemplates(coals.AddChild("BaseCoals"));
        }
    }

    private static void AddTemplates(Node holders)
    {
        // The chunks are looked for in the second holder; a mountain has no start coals for the first.
        holders.AddChild("Start");
        Node chunks = holders.AddChild("Chunks");
        chunks.SetActive(false);
        for (int kind = 0; kind < CoalCrags.Kinds; kind++)
        {
            Node chunk = CoalCrags.Chunk(chunks, "Chunk", kind);
            chunk.Add<MountainCoalNode>();
            chunk.Child("Broken/Fragments").Add<FragmentControl>().FloorOffset = -Cell.Y / 2;
        }
    }
}
