namespace Pithead.Content;

/// <summary>The meteorite: a dome of nine layers of rings, on a tenth that is only their bed.</summary>
public static class MoonSeams
{
    /// <summary>The layers above this one close over the heart.</summary>
    private const int FirstOpenLayer = 4;

    /// <summary>How far below the floor of its ring a drill's working point lies, so that the drill skims that floor.</summary>
    private const float PointDepth = 2;

    /// <summary>By layer, from the top. The lowest rings start over for good, so there is one for every drill there can be.</summary>
    private static readonly int[] Rings = [2, 3, 4, 5, 6, 6, 7, 7, SitePlan.FleetLimit];

    public static void Build(Node stock)
    {
        for (int layer = 1; layer <= Rings.Length; layer++)
        {
            Node rings = AddLayer(stock, layer).Child("Coals");
            int count = Rings[layer - 1];

            // Outermost first: those are the ones that the layer above leaves bare.
            for (int slot = count - 1; slot >= 0; slot--)
            {
                AddRing(rings, layer, slot, isOutermost: slot == count - 1);
            }
        }

        // The game shows only a layer's first child.
        Node bed = AddLayer(stock, Rings.Length + 1).AddChild("Bed");
        bed.SiblingIndex = 0;
        bed.Position = MoonPlan.Crater;
        bed.AddPart("Floor", MeteoriteModel.Floor, Rings[^1]).Get<MeshView>().Material = Material.NoShadow;
        MeteoriteModel.AddHeart(bed);
    }

    private static Node AddLayer(Node stock, int layer)
    {
        Node node = stock.AddChild($"Layer{layer}", MoonPlan.Crater + Vector3.UnitY * (Rings.Length - layer) * MeteoriteModel.LayerHeight);
        node.Add<MeteoriteCom>();
        node.AddChild("Coals");
        return node;
    }

    private static void AddRing(Node rings, int layer, int slot, bool isOutermost)
    {
        Mesh shape = Meshes.Of(MeteoriteModel.Ring, (layer, slot, isOutermost, slot == 0 && layer < FirstOpenLayer));
        Node ring = rings.AddPart($"Ring{slot}", shape.Copy());
        ring.Get<MeshView>().Material = layer == Rings.Length ? Material.Lit : Material.NoShadow;
        ring.Add<Circular>().StartEditorCircular();
        ring.Add<MeteoriteCoalCom>();

        // The point looks along a chord, so that the drill behind it is over the ring too.
        float radius = MeteoriteModel.MiddleOf(slot);
        Node point = ring.AddChild("Point").AddChild("Point", new Vector3(radius, -PointDepth, 0));
        point.LocalEulerAngles = new Vector3(0, MathF.Asin(MeteoriteCoalCom.DrillStandOff / 2 / radius) * Maths.RadToDeg, 0);
        ring.AddChild("UnitCoal").AddPart("Rubble", MeteoriteModel.Rubble, new Vector3(radius, 0, 0))
            .Get<MeshView>().Material = Material.NoShadow;
    }
}
