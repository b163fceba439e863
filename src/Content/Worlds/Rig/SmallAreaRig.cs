namespace Pithead.Content;

/// <summary>What the small areas of all worlds have in common. Each world adds its own blocks and machine.</summary>
public static class SmallAreaRig
{
    private const float ViewSize = 160;

    /// <summary>Adds "World/SmallCoalArea" with its lock, marker and tap box. The locked site is centred on the area.</summary>
    public static Node Add(Node root, SmallCoalArea component, int type, Func<Node, Node> lockedSite)
    {
        Node area = root.Child("World").AddChild("SmallCoalArea");
        area.Add(component).Type = type;
        MineRig.AddStock(area);
        area.AddChild("CoalMovePath").Add<Line>();

        Node locked = area.AddChild("LockModel", SitePlan.SmallArea);
        lockedSite(locked);
        var overSite = new Vector3(0, 19, -4);
        Treasures.Padlock(locked, "suo", Color.Hex(0x9AA3B5)).LocalPosition = overSite;
        Node ready = Treasures.Padlock(locked, "suoBlue", Theme.Blue);
        ready.LocalPosition = overSite;
        ready.Add<LoopTween>().Bob(new Vector3(0, 4, 0), 0.9f).Pulse(1.12f, 0.9f);

        Vector3 middle = SitePlan.SmallArea + new Vector3(0, 14, -6);
        MineRig.AddTapBox(area, middle, new Vector3(88, 28, 136), SitePlan.SmallArea + new Vector3(0, 44, 0), ViewSize);
        return area;
    }

    /// <summary>Adds "BigDrill" with a model for each rank, a stock bar "Progress" and an empty "Nozzle".</summary>
    public static Node AddDrill(Node area, BigDrill component, Vector3 position, float yaw, Func<Node, int, Node> model)
    {
        Node drill = area.AddChild("BigDrill", position);
        drill.LocalEulerAngles = new Vector3(0, yaw, 0);
        drill.Add(component);
        MineRig.AddRanks(MineRig.AddStock(drill).AddChild("Drill"), model, PitGantry.Ranks);
        Markers.StockBar(drill).LocalScale = new Vector3(2);
        drill.AddChild("Nozzle");
        return drill;
    }
}
