namespace Pithead.Content;

/// <summary>The five seams of the pit, each with its strips and the templates of its loose pieces.</summary>
public static class PitSeams
{
    private const int Variants = 3;

    private static Vector3 Cell => SitePlan.Cell;

    /// <summary>The face of a strip, measured from the pivot of its start coal.</summary>
    private static float FaceZ => CoalSeamCom.StartCoalLead - Cell.Z / 2;

    public static void Build(Node stock)
    {
        for (int layer = 1; layer <= SitePlan.Seams; layer++)
        {
            Node seam = stock.AddChild($"Seam{layer}");
            seam.Add<CoalSeamCom>();
            Node coals = seam.AddChild("Coals");
            Node strips = coals.AddChild("Coals");
            for (int id = 0; id < SitePlan.StripsPerSeam; id++)
            {
                Node strip = CoalPieces.Strip(strips, $"Strip{id}", Cell, SitePlan.SeamSteps(layer));
                strip.LocalPosition = new Vector3(SitePlan.PitWest + id * Cell.X, SitePlan.SeamFloor(layer - 1), SitePlan.PitNorth);
                strip.Add<CoalCom>();
            }

            AddTemplates(coals.AddChild("BaseCoals"), hasApron: layer > 1);
        }
    }

    private static void AddTemplates(Node holders, bool hasApron)
    {
        Node starts = AddHolder(holders, "Start");
        Node start = CoalPieces.Start(starts, "StartCoal", Cell);
        start.Add<FristCoalNode>().m_Hight = Cell.Y;
        Node rubble = AddFragmentControls(CoalPieces.StartShatter(starts, "StartRubble", Cell));
        if (hasApron)
        {
            start.AddPart("Apron", Apron).Get<MeshView>().Material = Material.NoShadow;
            float length = SitePlan.Forecourt + SitePlan.RampRun;
            Node dust = rubble.AddChild("Dust", new Vector3(0, 0, FaceZ - length / 2));
            Sprays.AddCollapse(dust, Palette.Sand, new Vector3(Cell.X, 2, length));
        }

        Node chunks = AddHolder(holders, "Chunks");
        Node sides = AddHolder(holders, "Sides");
        for (int variant = 0; variant < Variants; variant++)
        {
            AddFragmentControls(CoalPieces.Chunk(chunks, "Chunk", Cell, variant)).Add<CoalNode>();
            CoalPieces.Side(sides, "SideCoal", Cell, variant).Get<MeshView>().Material = Material.NoShadow;
        }
    }

    private static Node AddHolder(Node holders, string name)
    {
        Node holder = holders.AddChild(name);
        holder.SetActive(false);
        return holder;
    }

    private static Node AddFragmentControls(Node piece)
    {
        foreach (Node group in piece.Children.Where(child => child.Name.StartsWith("Fragments", StringComparison.Ordinal)))
        {
            group.Add<FragmentControl>().FloorOffset = -Cell.Y / 2;
        }

        return piece;
    }

    /// <summary>
    /// The earth over the ramp in front of an untouched strip. The seam above is reached across it, and it goes with the start coal when
    /// a drill digs down.
    /// </summary>
    private static void Apron(MeshBuilder mesh)
    {
        float top = Cell.Y / 2;
        float entrance = FaceZ - SitePlan.Forecourt;
        mesh.Extrude(Cell.X, Palette.Rock, (entrance - SitePlan.RampRun, top), (entrance, -top), (FaceZ, -top), (FaceZ, top));
        mesh.At(0, top, entrance).Across(2, Cell.X * 0.4f).Plate(1.6f, 2 * SitePlan.RampRun, Palette.Rock.Shade(0.9f));
    }
}
