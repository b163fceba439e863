using System.Diagnostics.CodeAnalysis;

namespace Pithead.Engine;

/// <summary>
/// A scene object: a named place in a tree, with a transform and components. A new node is off the stage, where its components
/// sleep; it comes alive when it is put under a live node, added to the <see cref="Stage"/>, or cloned.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private Component[] components = [];
    private bool isStageRoot;

    public string Name { get; set; } = name;

    /// <summary>One of <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public IReadOnlyList<Node> Children => children;

    public int ChildCount => children.Count;

    public ReadOnlySpan<Component> Components => components;

    /// <summary>This node's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>On the stage, with this node and all above it switched on.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>True from the call to <see cref="Destroy"/> on this node.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>True from the end of the frame in which this node, or one above it, was told to <see cref="Destroy"/>.</summary>
    public bool IsDestroyed { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the siblings; a value past the end means last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not null)
            {
                Parent.children.Remove(this);
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
                Parent.ChildrenChanged();
            }
        }
    }

    internal bool SurvivesSceneLoads { get; set; }

    public void SetActive(bool active)
    {
        if (IsActive != active)
        {
            IsActive = active;
            Parent?.ChildrenChanged();
            RefreshActivity();
        }
    }

    /// <summary>Moves the node to the end of another's children. Without a parent, a node on the stage stays there as a top-level one.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new InvalidOperationException($"\"{Path}\" can't go under \"{parent.Path}\", which is destroyed or lies within it.");
        }

        bool onStage = Root.isStageRoot;
        if (keepWorldPose)
        {
            ExpressPoseIn(parent);
        }

        Detach();
        Parent = parent;
        parent?.children.Add(this);
        SetStageRoot(parent is null && onStage);
        MarkMoved();
        foreach (Component component in components)
        {
            component.CallParentChanged(keepWorldPose);
        }

        parent?.ChildrenChanged();
        RefreshActivity();
    }

    public Node AddChild(string name, Vector3 localPosition = default) => AddChild(new Node(name) { LocalPosition = localPosition });

    /// <summary>Adopts a node, keeping its local pose, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public Node Child(int index) =>
        (uint)index < children.Count ? children[index] : throw new InvalidOperationException($"\"{Path}\" has no child {index}.");

    /// <summary>The descendant at a path such as "Root/CloseBtn", which must exist.</summary>
    public Node Child(string path) => Find(path) ?? throw new InvalidOperationException($"There is no \"{Path}/{path}\".");

    /// <summary>The descendant at a path, hidden or not, or null.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash];
        foreach (Node child in children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This node and everything below it, parents first.</summary>
    public IEnumerable<Node> Tree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out Node? node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
            {
                pending.Push(node.children[i]);
            }
        }
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component, which is created at once if the node is active on the stage.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components = [.. components, component];
        component.Refresh();
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => TryGet<T>() ?? Add<T>();

    /// <summary>The first component of a type, which must exist.</summary>
    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T Get<T>(string path)
        where T : class => Child(path).Get<T>();

    public T? TryGet<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = TryGet<T>()) is not null;

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => TryGet<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of a type on this node and below it, hidden or not, parents first.</summary>
    /// <remarks>Play searches the whole stage at times (the first visitor), so the walk makes nothing for each node it passes.</remarks>
    public IEnumerable<T> FindAll<T>()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out Node? node))
        {
            Component[] held = node.components;
            for (int i = 0; i < held.Length; i++)
            {
                if (held[i] is T match)
                {
                    yield return match;
                }
            }

            for (int i = node.children.Count - 1; i >= 0; i--)
            {
                pending.Push(node.children[i]);
            }
        }
    }

    /// <summary>Sends a named notice to this node's components; none has to care.</summary>
    public void Notify(string notice)
    {
        foreach (Component component in components)
        {
            component.CallNotice(notice);
        }
    }

    /// <summary>A deep copy named "…(Clone)" with the same local pose, under the parent or else at the top of the stage.</summary>
    public Node Clone(Node? parent = null) => Place(Copy(Name + "(Clone)"), parent);

    /// <summary>A clone at a world pose.</summary>
    public Node Clone(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        Node copy = Copy(Name + "(Clone)");
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return Place(copy, parent);
    }

    /// <summary>A deep copy off the stage. <see cref="ClonedAttribute"/> tells what is copied of the components.</summary>
    public Node Copy(string name)
    {
        Node copy = Cloner.Copy(this);
        copy.Name = name;
        return copy;
    }

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDoomed)
        {
            IsDoomed = true;
            Runtime.Current.Scheduler.Doom(this);
        }
    }

    /// <summary>Destroys the node after some game time.</summary>
    public void Destroy(float afterSeconds) => Stage.Hand.RunAfter(afterSeconds, Destroy);

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (!IsDestroyed)
        {
            UpdateActivity(false);
            Finish();
            Detach();
            SetStageRoot(false);
        }
    }

    internal void RemoveNow(Component component)
    {
        component.Finish();
        components = [.. components.Where(it => it != component)];
    }

    internal void SetStageRoot(bool isRoot)
    {
        if (isStageRoot != isRoot)
        {
            isStageRoot = isRoot;
            Stage.SetRoot(this, isRoot);
        }
    }

    /// <summary>The whole tree learns its state before any component hears of it, so callbacks meet a consistent tree.</summary>
    internal void RefreshActivity()
    {
        if (UpdateActivity())
        {
            RefreshComponents();
        }
    }

    internal bool UpdateActivity() => UpdateActivity(Parent?.IsActiveInTree ?? isStageRoot);

    internal void RefreshComponents()
    {
        // Callbacks may rearrange the children, so walk a copy of the list.
        using (var snapshot = new Snapshot<Node>(children))
        {
            foreach (Node child in snapshot.Items)
            {
                if (child.IsActive)
                {
                    child.RefreshComponents();
                }
            }
        }

        foreach (Component component in components)
        {
            component.Refresh();
        }
    }

    /// <summary>Builds a copy's tree without telling its components, which are not filled in yet.</summary>
    internal Node CopyBare(Node? parent)
    {
        var copy = new Node(Name)
        {
            Layer = Layer,
            IsActive = IsActive,
            Parent = parent,
            localPosition = localPosition,
            localRotation = localRotation,
            localScale = localScale,
        };
        parent?.children.Add(copy);
        return copy;
    }

    private static Node Place(Node copy, Node? parent) => parent is null ? Stage.Add(copy) : parent.AddChild(copy);

    private bool UpdateActivity(bool parentIsActive)
    {
        bool active = parentIsActive && IsActive && !IsDestroyed;
        if (active == IsActiveInTree)
        {
            return false;
        }

        IsActiveInTree = active;
        foreach (Node child in children)
        {
            child.UpdateActivity(active);
        }

        return true;
    }

    private void Finish()
    {
        IsDoomed = true;
        foreach (Component component in components)
        {
            component.Finish();
        }

        using var snapshot = new Snapshot<Node>(children);
        foreach (Node child in snapshot.Items)
        {
            child.Finish();
        }

        IsDestroyed = true;
    }

    private void Detach()
    {
        Node? parent = Parent;
        Parent = null;
        parent?.children.Remove(this);
        parent?.ChildrenChanged();
    }

    private void ChildrenChanged()
    {
        foreach (Component component in components)
        {
            component.CallChildrenChanged();
        }
    }
}
