using System.Collections.Concurrent;
using System.Reflection;

namespace Pithead.Content;

/// <summary>
/// Builds each mesh once for the whole process and shares it, so that scenes load quickly and equal parts are drawn together.
/// A mesh is known by the method that draws it and that method's argument: pass a static method or lambda, and put all that varies
/// into the argument (a rank, a tuple, a record).
/// </summary>
public static class Meshes
{
    private static readonly ConcurrentDictionary<(MethodInfo Shape, object? Argument), Mesh> Built = new();

    public static Mesh Of(Action<MeshBuilder> shape) => Find(shape, null, shape);

    public static Mesh Of<T>(Action<MeshBuilder, T> shape, T argument) => Find(shape, argument, mesh => shape(mesh, argument));

    /// <summary>Adds a child that shows the shape's shared mesh.</summary>
    public static Node AddPart(this Node parent, string name, Action<MeshBuilder> shape, Vector3 at = default) =>
        parent.AddPart(name, Of(shape), at);

    public static Node AddPart<T>(this Node parent, string name, Action<MeshBuilder, T> shape, T argument, Vector3 at = default) =>
        parent.AddPart(name, Of(shape, argument), at);

    public static Node AddPart(this Node parent, string name, Mesh mesh, Vector3 at = default)
    {
        Node part = parent.AddChild(name, at);
        part.Add<MeshView>().Mesh = mesh;
        return part;
    }

    /// <summary>Promises that a part hardly ever moves or hides, so that its shadow need not be drawn every frame.</summary>
    public static Node Still(this Node part)
    {
        part.Get<MeshView>().IsStatic = true;
        return part;
    }

    private static Mesh Find(Delegate shape, object? argument, Action<MeshBuilder> draw)
    {
        if (Built.TryGetValue((shape.Method, argument), out Mesh? known))
        {
            return known;
        }

        if (shape.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Length > 0)
        {
            throw new ArgumentException($"{shape.Method.Name} captures variables, so its mesh can't be shared: pass them as its argument.");
        }

        var builder = new MeshBuilder();
        draw(builder);
        return Built.GetOrAdd((shape.Method, argument), builder.ToMesh());
    }
}
