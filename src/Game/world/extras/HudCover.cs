namespace Pithead.World;

/// <summary>
/// What the main screen and the top bar cover of the window, as boxes in screen pixels. A bonus mine and its hint keep out of them.
/// </summary>
public static class HudCover
{
    /// <summary>
    /// The boxes as they were last measured. They are measured again only once the window has changed size, or the screens have
    /// been opened anew or moved, since what the screens draw in place doesn't change otherwise.
    /// </summary>
    public static ReadOnlySpan<Box2> Boxes
    {
        get
        {
            State state = Runtime.State<State>();
            (Node?, Node?) screens = Screens();
            if (state.Size != Display.Size || state.Screens != screens || state.Poses != Poses(screens))
            {
                Measure();
            }

            return state.Boxes.AsSpan(0, state.Count);
        }
    }

    /// <summary>
    /// Everything that the screens draw in place, shown or not: a tutorial hides the main screen for a while, buttons and badges come
    /// and go while a mine is up, and the offers' column closes up round one that is away, so all of the length that its offers could
    /// take is kept clear. Left out are the effects that fly across the window, and the debug button in a game that never shows it:
    /// the view and the mines would keep clear of an empty patch of the window for nothing.
    /// </summary>
    public static void Measure()
    {
        State state = Runtime.State<State>();
        (state.Size, state.Screens, state.Count) = (Display.Size, Screens(), 0);
        state.Poses = Poses(state.Screens);
        TopPanelCom? bar = Mgr.uiMgr.Get<TopPanel>()?.m_panel;
        (Node?, Node?) leftOut = (bar?.StarEffect.Parent, App.IsDebug ? null : bar?.DebugBtn.Node);
        if (state.Screens.Main is { } main)
        {
            Add(state, main, leftOut, default);
        }

        if (state.Screens.Top is { } top)
        {
            Add(state, top, leftOut, default);
        }
    }

    /// <summary>Whether something that the screens show now stands at a point of the screen.</summary>
    public static bool IsShownAt(Vector2 point)
    {
        _ = Boxes;
        State state = Runtime.State<State>();
        for (int i = 0; i < state.Count; i++)
        {
            if (!state.IsReach[i] && state.Nodes[i].IsActiveInTree && state.Boxes[i].Contains(point))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a box on the screen is clear of all that the screens draw.</summary>
    public static bool IsClear(Box2 box)
    {
        foreach (Box2 cover in Boxes)
        {
            if (!cover.Intersect(box).IsEmpty)
            {
                return false;
            }
        }

        return true;
    }

    private static (Node? Main, Node? Top) Screens() => (Mgr.uiMgr.Get<MainPanel>()?.m_go, Mgr.uiMgr.Get<TopPanel>()?.m_go);

    private static (Matrix4x4, Matrix4x4) Poses((Node? Main, Node? Top) screens) =>
        (screens.Main?.LocalToWorld ?? default, screens.Top?.LocalToWorld ?? default);

    /// <summary>Adds the node's box, unless the box of a node above holds it already, and goes on down.</summary>
    private static void Add(State state, Node node, (Node? Flying, Node? Unshown) leftOut, Box2 holder)
    {
        if (node == leftOut.Flying || node == leftOut.Unshown)
        {
            return;
        }

        if (node.TryGet<UiRect>() is { } rect && node.TryGet<LineLayout>() is { } line)
        {
            Box2 bounds = rect.Bounds;
            Vector2 reach = WholeSize(line);
            state.Add(node, isReach: true, OnScreen(node, new Box2(
                Vector2.Min(bounds.Min, new Vector2(bounds.Min.X, bounds.Max.Y - reach.Y)),
                Vector2.Max(bounds.Max, new Vector2(bounds.Min.X + reach.X, bounds.Max.Y)))));
        }
        else if (node.TryGet<UiRect>() is { } drawn && node.TryGet<Graphic>() is { Enabled: true })
        {
            Box2 box = OnScreen(node, drawn.Bounds);
            if (!box.IsEmpty && !Holds(holder, box) && !state.Holds(box))
            {
                state.Add(node, isReach: false, box);
                holder = box;
            }
        }

        for (int i = 0; i < node.ChildCount; i++)
        {
            Add(state, node.Child(i), leftOut, holder);
        }
    }

    private static bool Holds(Box2 outer, Box2 inner) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    /// <summary>The size a line would have with all of its children shown.</summary>
    private static Vector2 WholeSize(LineLayout line)
    {
        int along = line is RowLayout ? 0 : 1;
        var total = Vector2.Zero;
        int spaced = 0;
        for (int i = 0; i < line.Node.ChildCount; i++)
        {
            if (line.Node.Child(i).TryGet<UiRect>() is { IgnoreLayout: false } rect)
            {
                Vector2 size = rect.Node.TryGet<LineLayout>() is { } inner ? WholeSize(inner) : rect.Size;
                total[along] += size[along];
                total[1 - along] = MathF.Max(total[1 - along], size[1 - along]);
                spaced += size[along] > 0 ? 1 : 0;
            }
        }

        total[along] += line.Spacing * Math.Max(spaced - 1, 0);
        return total;
    }

    /// <summary>The screens stand upright, so two corners give the box.</summary>
    private static Box2 OnScreen(Node node, Box2 local)
    {
        Vector2 a = UiSpace.ToScreen(node, local.Min);
        Vector2 b = UiSpace.ToScreen(node, local.Max);
        return new Box2(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private sealed class State
    {
        public Box2[] Boxes = new Box2[64];
        public Node[] Nodes = new Node[64];
        public bool[] IsReach = new bool[64];
        public int Count;
        public Vector2 Size;
        public (Node? Main, Node? Top) Screens;
        public (Matrix4x4, Matrix4x4) Poses;

        public void Add(Node node, bool isReach, Box2 box)
        {
            if (Count == Boxes.Length)
            {
                Array.Resize(ref Boxes, 2 * Count);
                Array.Resize(ref Nodes, 2 * Count);
                Array.Resize(ref IsReach, 2 * Count);
            }

            (Boxes[Count], Nodes[Count], IsReach[Count]) = (box, node, isReach);
            Count++;
        }

        /// <summary>Whether a graphic measured already holds this one, as hidden offers stand where a shown one does.</summary>
        public bool Holds(Box2 box)
        {
            for (int i = 0; i < Count; i++)
            {
                if (!IsReach[i] && HudCover.Holds(Boxes[i], box))
                {
                    return true;
                }
            }

            return false;
        }
    }
}
