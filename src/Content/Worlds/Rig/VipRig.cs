namespace Pithead.Content;

/// <summary>The VIP's craft, its flight paths and the highlight round it while it waits.</summary>
public static class VipRig
{
    private const int TapPriority = 3;

    // Relative to the pad. The plane comes in over the works from the west, and leaves along the runway.
    private static readonly Vector3[] Approach =
    [
        new(-520, 95, 170), new(-330, 72, 110), new(-170, 50, 30), new(-70, 27, 2), new(-25, 16, 0), new(0, VipPlane.HoverHeight, 0),
    ];

    private static readonly Vector3[] WayOut =
        [new(0, VipPlane.HoverHeight, 0), new(40, 15, 0), new(120, 30, 0), new(260, 65, -30), new(520, 110, -160)];

    public static void AddPlane(Node root, Func<Node, Node> model)
    {
        Node paths = root.Child("Paths");
        RoadRig.AddSpline(paths, SplineType.AirplaneComePath, Approach.Select(point => SitePlan.LandingPad + point));
        RoadRig.AddSpline(paths, SplineType.AirplaneLevelPath, WayOut.Select(point => SitePlan.LandingPad + point));

        Node visitor = root.AddChild("Vip");
        visitor.Add<VipPlane>();
        Node plane = model(visitor);
        plane.LocalEulerAngles = new Vector3(0, 90, 0);
        plane.Add<SplineFollower>().Facing = Facing.Level;
        MakeTappable(plane, new Vector3(36, 26, 32));
        AddHighlight(visitor, SitePlan.LandingPad, 33);
    }

    /// <summary>The model adds "Rocket", with its animator and its "Smoke", standing on its pivot.</summary>
    public static void AddRocket(Node root, Func<Node, Node> model, float padHeight)
    {
        // The game lands the rocket at a set height above its parent.
        var toPad = new Vector3(0, VipRocket.StandHeight, 0);
        Node visitor = root.AddChild("Vip", SitePlan.LandingPad.WithY(padHeight) - toPad);
        visitor.Add<VipRocket>();
        Node rocket = model(visitor);
        rocket.LocalPosition = new Vector3(0, VipRocket.SkyHeight, 0);
        MakeTappable(rocket, new Vector3(26, 46, 26));
        AddHighlight(visitor, toPad, 60);
    }

    /// <summary>Gives the craft a tap target of this size that stands on its pivot.</summary>
    public static void MakeTappable(Node craft, Vector3 size)
    {
        craft.Add<BoxCollider>().Fit(new Vector3(0, size.Y / 2, 0), size);
        craft.Add<PlaneClick>().Layer = TapPriority;
    }

    /// <summary>"Effect": a ring on the ground, and a star that bounces at a height above it.</summary>
    public static void AddHighlight(Node visitor, Vector3 at, float height)
    {
        Node effect = visitor.AddChild("Effect", at);
        Markers.Halo(effect, 25);
        Node bounce = effect.AddChild("Bounce", new Vector3(0, height, 0));
        bounce.Add<LoopTween>().Bob(new Vector3(0, 3.5f, 0), 0.9f);
        Markers.Flat(bounce.AddPart("Badge", Badge)).Having<FacesCamera>().LocalEulerAngles = Markers.FacingCamera;
    }

    private static void Badge(MeshBuilder mesh)
    {
        mesh.Marking(Palette.White, (0, -7.6f), (2.4f, -4.8f), (-2.4f, -4.8f));
        mesh.Spot(5.8f, Palette.White, 20);
        mesh.Over().Spot(5, VipModels.Purple, 20);
        mesh.Over().Over().Star(4.2f, Palette.Hazard);
    }
}
