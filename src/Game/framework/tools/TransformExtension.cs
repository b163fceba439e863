namespace Pithead.Framework;

/// <summary>Extensions on nodes; those on points are in the other half of the class.</summary>
public static partial class TransformExtension
{
    /// <summary>Visits a node and all below it, level by level.</summary>
    public static void IterateObject(this Node node, Action<Node> action)
    {
        var pending = new Queue<Node>([node]);
        while (pending.TryDequeue(out Node? next))
        {
            foreach (Node child in next.Children)
            {
                pending.Enqueue(child);
            }

            action(next);
        }
    }

    /// <summary>The same, with each node's path from the first.</summary>
    public static void IterateObject(this Node node, Action<Node, string> action) =>
        node.IterateObject(next => action(next, next.GetPathToRoot(node)));

    public static string GetPath(this Node node) => node.Path;

    /// <summary>The path that finds the node from one of its ancestors.</summary>
    public static string GetPathToRoot(this Node node, Node root) => node == root ? "" : node.Path[(root.Path.Length + 1)..];

    public static void SetAllLayer(this Node node, int layer) => node.IterateObject(next => next.Layer = layer);

    public static Node CreateObject(this Node parent, string name) => parent.AddChild(name);

    public static void DeleteAllChildren(this Node node, params ReadOnlySpan<int> ignoredIndices)
    {
        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            if (!ignoredIndices.Contains(i))
            {
                node.Child(i).Destroy();
            }
        }
    }

    public static T GetMissingComponent<T>(this Node node)
        where T : Component, new() => node.GetOrAdd<T>();

    /// <summary>The nearest component on this node or above it.</summary>
    public static T? GetComFromParent<T>(this Node node)
        where T : class => node.FindAbove<T>();

    /// <summary>The nearest component above this node.</summary>
    public static T? GetParentComponent<T>(this Node node)
        where T : class => node.Parent?.FindAbove<T>();

    public static Material GetMaterial(this MeshView view) => view.Material;

    /// <summary>Blends into a state, even while another blend is under way.</summary>
    public static void ForceCrossFade(this Animator animator, string state) => animator.Play(state);

    public static void Reset(this Node node) =>
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static void ResetTransformView(this Node node) => node.Reset();

    public static void SetX(this Node node, float x) => node.Position = node.Position.WithX(x);

    public static void SetY(this Node node, float y) => node.Position = node.Position.WithY(y);

    public static void SetZ(this Node node, float z) => node.Position = node.Position.WithZ(z);

    public static void SetLocalX(this Node node, float x) => node.LocalPosition = node.LocalPosition.WithX(x);

    public static void SetLocalY(this Node node, float y) => node.LocalPosition = node.LocalPosition.WithY(y);

    public static void SetLocalZ(this Node node, float z) => node.LocalPosition = node.LocalPosition.WithZ(z);

    /// <summary>Moves this frame's share of the way at a speed; true on arrival.</summary>
    public static bool MoveToPerFrame(this Node node, Vector3 target, float speed) =>
        (node.Position = Maths.MoveTowards(node.Position, target, speed * Clock.Delta)) == target;

    /// <summary>Faces a point without tilting.</summary>
    public static void LookAtXZ(this Node node, Vector3 target) => node.LookAt(target.WithY(node.Position.Y));

    /// <summary>Turns a fraction of the way towards facing a point.</summary>
    public static void LookAtLerp(this Node node, Vector3 target, float factor)
    {
        Quaternion before = node.Rotation;
        node.LookAt(target);
        node.Rotation = Quaternion.Lerp(before, node.Rotation, Maths.Clamp01(factor));
    }

    public static void LookAtXZLerp(this Node node, Vector3 target, float factor) => node.LookAtLerp(target.WithY(node.Position.Y), factor);

    /// <summary>The components within a box that reaches ahead of the node. Like its two siblings, it searches the whole stage.</summary>
    public static List<T> CheckInRect<T>(this Node node, float width, float length)
        where T : Component => Within<T>(point =>
        {
            Vector3 offset = point - node.Position;
            float ahead = Vector3.Dot(offset, node.Forward);
            return ahead >= 0f && ahead <= length && MathF.Abs(Vector3.Dot(offset, node.Right)) <= width / 2f;
        });

    public static List<T> CheckInSphere<T>(this Node node, float radius)
        where T : Component => Within<T>(point => Vector3.Distance(point, node.Position) <= radius);

    public static List<T> CheckInTriangle<T>(this Node node, Vector3 b, Vector3 c)
        where T : Component => Within<T>(point => point.IsINTriangle(node.Position, b, c));

    public static void SwitchAt<T>(this IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);

    /// <summary>The text between two markers, or none of it if either is missing.</summary>
    public static string SubStringFromStartToEnd(this string text, string start, string end) =>
        text.Split(start, 2) is [_, string rest] && rest.Split(end, 2) is [string between, _] ? between : "";

    private static List<T> Within<T>(Func<Vector3, bool> shape)
        where T : Component => [.. Stage.FindAll<T>().Where(component => shape(component.Node.Position))];
}
