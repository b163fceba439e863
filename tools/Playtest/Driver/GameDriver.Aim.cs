namespace Pithead.Playtest;

// Aiming at things by name. The click itself is an ordinary one, so whatever covers the thing gets in its way.
public sealed partial class GameDriver
{
    /// <summary>Long enough for a popup to finish arriving.</summary>
    private const float PatienceSeconds = 1f;

    private const int MostWheelNotches = 80;

    // The middle first, then places off it, for things that are partly covered.
    private static readonly Vector2[] AimOffsets = [new(0f, 0f), new(0f, 0.35f), new(0f, -0.35f), new(0.35f, 0f), new(-0.35f, 0f)];

    /// <summary>The active nodes whose path ends so; "(Clone)" may be left out of names.</summary>
    public static IEnumerable<Node> FindAll(string path)
    {
        string[] names = path.Split('/');
        return Stage.Roots.SelectMany(root => root.Tree()).Where(node => node.IsActiveInTree && EndsWith(node, names));
    }

    /// <summary>A screen point at which a click would reach the widget or world object now, if there is one.</summary>
    public static Vector2? AimAt(Node node)
    {
        if (!node.IsActiveInTree)
        {
            return null;
        }

        foreach (Vector2 offset in AimOffsets)
        {
            if (PointOn(node, offset) is { } point && IsInWindow(point) && Reaches(point, node))
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>Clicks the first visible widget or world object whose path ends so, scrolling to it if it is in a list.</summary>
    public void Tap(string path) => Tap(() => FindAll(path), path);

    public void Tap(Node node) => Tap(() => [node], node.Path);

    /// <summary>The world's trucks and forklifts: the vehicles that a click hurries.</summary>
    public static Hauler[] Haulers() =>
        [.. BaseWorldCom.Inst.m_CoalArea.m_TruckCom.m_AllNodes.Select(truck => truck.Get<Truck>()),
            .. BaseWorldCom.Inst.m_CoalShatterPlant.m_ForkliftCom.m_Forklifts];

    /// <summary>A screen box whole in the window, a margin in from its edges, and clear of every screen over the world.</summary>
    public static bool IsClearInWindow(Box2 box, float margin = 40f) =>
        new Box2(new Vector2(margin), Display.Size - new Vector2(margin)) is var window && window.Contains(box.Min) && window.Contains(box.Max)
        && HudCover.IsClear(box);

    /// <summary>What the meshes of a world object and of all below it cover on the screen, as it is drawn now, trails left out.</summary>
    public static Box2 DrawnBox(Node node)
    {
        Camera camera = Camera.Main!;
        var seen = new Box2(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (MeshView view in node.FindAll<MeshView>())
        {
            if (view.Node.IsActiveInTree && view.Mesh is not null && view.Node.Name != "Trail")
            {
                Bounds box = view.WorldBounds;
                for (int corner = 0; corner < 8; corner++)
                {
                    Vector2 point = camera.WorldToScreen(new Vector3(
                        (corner & 1) == 0 ? box.Min.X : box.Max.X,
                        (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                        (corner & 4) == 0 ? box.Min.Z : box.Max.Z)).XY();
                    seen = new Box2(Vector2.Min(seen.Min, point), Vector2.Max(seen.Max, point));
                }
            }
        }

        return seen;
    }

    /// <summary>
    /// The box on the screen round every vertex of a machine's drawn meshes, its trail and halo left out: where the player sees it,
    /// to the pixel, as two machines drawn over each other are judged.
    /// </summary>
    public static Box2 OutlineBox(Node machine)
    {
        Camera camera = Camera.Main!;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (MeshView view in machine.FindAll<MeshView>())
        {
            if (!view.Enabled || !view.Node.IsActiveInTree || view.Mesh is null || view.Node.Name is "Trail" or "Halo" || view.Node.Parent?.Name == "Halo")
            {
                continue;
            }

            Matrix4x4 toWorld = view.Node.LocalToWorld;
            foreach (Vector3 vertex in view.Mesh.Positions)
            {
                Vector2 point = camera.WorldToScreen(Vector3.Transform(vertex, toWorld)).XY();
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }

        return new Box2(min, max);
    }

    /// <summary>Clicks a node if a player could, at once or by scrolling to it.</summary>
    public bool TryTap(Node node)
    {
        if ((AimAt(node) ?? ScrollTo(node)) is not { } point)
        {
            return false;
        }

        Tap(point);
        return true;
    }

    private static bool EndsWith(Node? node, ReadOnlySpan<string> names) => names.IsEmpty
        || (node is not null && (node.Name == names[^1] || node.Name == names[^1] + "(Clone)") && EndsWith(node.Parent, names[..^1]));

    private static bool IsInWindow(Vector2 point) => point.X >= 0f && point.Y >= 0f && point.X < Display.Width && point.Y < Display.Height;

    private static Vector2? PointOn(Node node, Vector2 offset)
    {
        if (node.TryGet(out UiRect? rect))
        {
            Vector3 world = node.ToWorld(new Vector3(rect.Bounds.Center + rect.Bounds.Size * offset, 0f));
            return node.FindAbove<Canvas>()?.Mode == CanvasMode.World ? Camera.Main?.WorldToScreen(world).XY() : UiSpace.ToScreen(world);
        }

        Bounds box = node.FindAll<Collider>().FirstOrDefault(collider => collider.IsShown)?.Bounds ?? new Bounds(node.Position, node.Position);
        return Camera.Main?.WorldToScreen(box.Center + box.Size * new Vector3(offset.X, 0f, offset.Y)).XY();
    }

    private static bool Reaches(Vector2 point, Node node)
    {
        Node? hit = UiPointer.HitTest(point)?.Node;
        if (node.TryGet<UiRect>() is null)
        {
            return hit is null;
        }

        // A player who aims at a button that has just come up under the pointer sees it first, and the game ignores a quicker click.
        return hit is not null && (hit.IsWithin(node) || (UiPointer.PressTarget(point) is { } handler && node.IsWithin(handler)))
            && UiPointer.TakesPressAt(point);
    }

    private void Tap(Func<IEnumerable<Node>> candidates, string name)
    {
        Vector2? point = null;
        TryUntil(() => (point = candidates().Select(AimAt).FirstOrDefault(aim => aim is not null)) is not null, PatienceSeconds);
        if (point is not null)
        {
            Tap(point.Value);
            return;
        }

        Node node = candidates().FirstOrDefault(it => it.IsActiveInTree) ?? throw new PlaytestException($"Nothing visible is called \"{name}\".");
        if (!TryTap(node))
        {
            Node? cover = PointOn(node, Vector2.Zero) is { } middle ? UiPointer.HitTest(middle)?.Node : null;
            throw new PlaytestException($"A tap can't reach \"{node.Path}\": it is {(cover is null ? "out of view" : $"under \"{cover.Path}\"")}.");
        }
    }

    private Vector2? ScrollTo(Node node)
    {
        if (node.Parent?.FindAbove<ScrollView>() is not { } list || AimAt(list.Node) is not { } overList)
        {
            return null;
        }

        for (int notch = 0; notch < MostWheelNotches && AimAt(node) is null && PointOn(node, Vector2.Zero) is { } target; notch++)
        {
            Wheel((list.Vertical ? target.Y > overList.Y : target.X < overList.X) ? 1f : -1f, overList);
            Wait(ClickSeconds);
        }

        // Let the list come to rest, or the press would only stop it.
        Wait(PatienceSeconds / 2f);
        return AimAt(node);
    }
}
