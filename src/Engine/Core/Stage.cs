namespace Pithead.Engine;

/// <summary>The live nodes of a game, and the loading of scenes.</summary>
public static class Stage
{
    public static IReadOnlyList<Node> Roots => State.Roots;

    /// <summary>The scene that was loaded last.</summary>
    public static string SceneName => State.SceneName;

    public static int NodeCount => Roots.Sum(root => root.Tree().Count());

    /// <summary>Hosts the engine's own sequences, out of the game's reach.</summary>
    internal static Component Hand => State.Hand;

    private static StageState State => Runtime.State<StageState>();

    /// <summary>Puts a tree at the top of the stage, where its components come alive.</summary>
    public static Node Add(Node node)
    {
        node.SetParent(null);
        node.SetStageRoot(true);
        node.RefreshActivity();
        return node;
    }

    public static Node Add(string name) => Add(new Node(name));

    /// <summary>Lets the tree that holds this node outlive scene loads.</summary>
    public static void Keep(Node node) => node.Root.SurvivesSceneLoads = true;

    /// <summary>The first active node of that name, or at that path from any node. Slow: not for every frame.</summary>
    public static Node? Find(string path)
    {
        string[] parts = path.Split('/', 2);
        return Roots.SelectMany(root => root.Tree())
            .Where(node => node.Name == parts[0])
            .Select(node => parts.Length == 1 ? node : node.Find(parts[1]))
            .FirstOrDefault(node => node is { IsActiveInTree: true });
    }

    /// <summary>The components of a type on active nodes. Slow: not for every frame.</summary>
    public static IEnumerable<T> FindAll<T>()
        where T : Component => Roots.SelectMany(root => root.FindAll<T>()).Where(component => component.Node.IsActiveInTree);

    /// <summary>Builds a scene over the next frames, then puts it in the place of all that isn't kept, or else beside it.</summary>
    public static SceneLoad Load(string name, bool additive = false)
    {
        var load = new SceneLoad(name) { IsAdditive = additive };
        load.Building = Hand.Run(load.Steps());
        return load;
    }

    public static void LoadNow(string name) => new SceneLoad(name).Finish();

    /// <summary>Destroys all that isn't kept, at once.</summary>
    public static void Unload() => Replace("", new Node(""));

    internal static void SetRoot(Node node, bool isRoot)
    {
        if (isRoot)
        {
            State.Roots.Add(node);
        }
        else
        {
            State.Roots.Remove(node);
        }
    }

    internal static void Replace(string sceneName, Node scene)
    {
        foreach (Node root in State.Roots.Where(root => !root.SurvivesSceneLoads).ToArray())
        {
            root.DestroyNow();
        }

        State.SceneName = sceneName;
        Include(scene);
    }

    internal static void Include(Node scene)
    {
        Node[] roots = [.. scene.Children];
        foreach (Node root in roots)
        {
            root.SetParent(null, keepWorldPose: false);
            root.SetStageRoot(true);
            root.UpdateActivity();
        }

        foreach (Node root in roots)
        {
            root.RefreshComponents();
        }
    }

    private sealed class StageState
    {
        public readonly List<Node> Roots = [];
        public string SceneName = "";

        public Component Hand => field ??= NewHand();

        private Stagehand NewHand()
        {
            Node node = Add(nameof(Stagehand));
            Roots.Remove(node);
            return node.Add<Stagehand>();
        }
    }

    private sealed class Stagehand : Component;
}
