using System.Reflection;

namespace Pithead.Engine;

/// <summary>Marks <c>static Node Build()</c> as the builder of the template at a resource path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>
/// Marks <c>static void Build(Node root)</c> as a builder of a scene: the root's children become the scene's top-level nodes.
/// A scene may have several builders; they run in <see cref="Order"/>, one a frame, which is what loading progress counts.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    public int Order { get; set; }
}

/// <summary>The builders of all templates and scenes.</summary>
public sealed record Catalog
{
    public Dictionary<string, Func<Node>> Templates { get; init; } = [];

    public Dictionary<string, Action<Node>[]> Scenes { get; init; } = [];

    public static Catalog Scan(Assembly assembly)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        MethodInfo[] methods = [.. assembly.GetTypes().SelectMany(type => type.GetMethods(Statics))];
        return new Catalog
        {
            Templates = Marked<TemplateAttribute>().ToDictionary(it => it.Mark.Path, it => it.Method.CreateDelegate<Func<Node>>()),
            Scenes = Marked<SceneAttribute>()
                .OrderBy(it => it.Mark.Order)
                .GroupBy(it => it.Mark.Name, it => it.Method.CreateDelegate<Action<Node>>())
                .ToDictionary(scene => scene.Key, scene => scene.ToArray()),
        };

        IEnumerable<(MethodInfo Method, T Mark)> Marked<T>()
            where T : Attribute => methods.SelectMany(method => method.GetCustomAttributes<T>().Select(mark => (method, mark)));
    }
}
