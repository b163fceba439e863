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

    /// <summary>How far apart, on the ground, drills that start at once should begin.</summary>
    private const float StartApart = 24;

    /// <summary>Where on a ring, counted round by the north from the east, a cut best begins: the side nearest the camera.</summary>
    private const float NearSide = 233;

    private const float StartAngleStep = 5;

    public static void Build(Node stock)
    {
        List<Vector2> starts = [];
        for (int layer = 1; layer <= Rings.Length; layer++)
        {
            Node rings = AddLayer(stock, layer).Child("Coals");
            int count = Rings[layer - 1];

            // Outermost first: those are the ones that the layer above leaves bare, and the order in which rings are handed out.
            for (int slot = count - 1; slot >= 0; slot--)
            {
                AddRing(rings, layer, slot, isOutermost: slot == count - 1, StartAngle(slot, starts));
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

    /// <summary>
    /// Where a ring's cut begins. Rings are handed out in turn, and as many as there are drills are worked at once, so each begins
    /// clear of where the rings handed out just before it began, and as near the camera as that allows. Adds the drill's place.
    /// </summary>
    private static float StartAngle(int slot, List<Vector2> starts)
    {
        IEnumerable<Vector2> recent = starts.TakeLast(SitePlan.FleetLimit - 1);
        float best = NearSide, bestRoom = -1, bestOff = 0;
        for (float angle = 0; angle < 360; angle += StartAngleStep)
        {
            Vector2 place = DrillPlace(slot, angle);
            float room = MathF.Min(StartApart, recent.Select(other => Vector2.Distance(other, place)).DefaultIfEmpty(StartApart).Min());
            float off = MathF.Abs(Maths.DeltaAngle(angle, NearSide));
            if (room > bestRoom || (room == bestRoom && off < bestOff))
            {
                (best, bestRoom, bestOff) = (angle, room, off);
            }
        }

        starts.Add(DrillPlace(slot, best));
        return best;
    }

    /// <summary>Where, round the middle, a drill stands as it begins a ring: a chord behind the cut.</summary>
    private static Vector2 DrillPlace(int slot, float startAngle)
    {
        float radius = MeteoriteModel.MiddleOf(slot);
        float angle = (startAngle - 2 * ChordAngle(radius)) * Maths.DegToRad;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }

    private static float ChordAngle(float radius) => MathF.Asin(MeteoriteCoalCom.DrillStandOff / 2 / radius) * Maths.RadToDeg;

    private static void AddRing(Node rings, int layer, int slot, bool isOutermost, float startAngle)
    {
        Mesh shape = Meshes.Of(MeteoriteModel.Ring, (layer, slot, isOutermost, slot == 0 && layer < FirstOpenLayer));
        Node ring = rings.AddPart($"Ring{slot}", shape.Copy());
        ring.LocalEulerAngles = new Vector3(0, -startAngle, 0);
        ring.Get<MeshView>().Material = layer == Rings.Length ? Material.Lit : Material.NoShadow;
        ring.Add<Circular>().StartEditorCircular();
        ring.Add<MeteoriteCoalCom>();

        // The point looks along a chord, so that the drill behind it is over the ring too.
        float radius = MeteoriteModel.MiddleOf(slot);
        Node point = ring.AddChild("Point").AddChild("Point", new Vector3(radius, -PointDepth, 0));
        point.LocalEulerAngles = new Vector3(0, ChordAngle(radius), 0);
        ring.AddChild("UnitCoal").AddPart("Rubble", MeteoriteModel.Rubble, new Vector3(radius, 0, 0))
            .Get<MeshView>().Material = Material.NoShadow;
    }
}
