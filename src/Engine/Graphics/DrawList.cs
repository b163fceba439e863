using System.Runtime.InteropServices;

namespace Pithead.Engine;

/// <summary>One mesh to draw.</summary>
public readonly record struct DrawItem(Mesh Mesh, Matrix4x4 Transform, Color Tint, Material Material, bool IsStatic);

/// <summary>The meshes of one frame, gathered by <see cref="Runtime.Draw"/> for a renderer.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public void Add(Mesh mesh, in Matrix4x4 transform, Color tint, Material material, bool isStatic = false) =>
        items.Add(new DrawItem(mesh, transform, tint, material, isStatic));

    public void Clear() => items.Clear();
}
