namespace Pithead.Engine;

/// <summary>Shows a mesh at its node.</summary>
public sealed class MeshView : Component
{
    [Cloned]
    private Dictionary<string, Vector4>? vectors;

    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = Material.Lit;

    public Color Tint { get; set; } = Color.White;

    /// <summary>A promise that the mesh seldom moves, changes or hides, which lets a renderer keep its shadow.</summary>
    public bool IsStatic { get; set; }

    public Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(Node.LocalToWorld);

    /// <summary>Sets a named shading parameter of this view alone.</summary>
    public void SetVector(string name, Vector4 value) => (vectors ??= [])[name] = value;

    public Vector4 GetVector(string name) => vectors?.GetValueOrDefault(name) ?? default;

    protected override void OnSubmit(DrawList list)
    {
        if (Mesh is not null)
        {
            list.Add(Mesh, Node.LocalToWorld, Tint, Material, IsStatic);
        }
    }
}
