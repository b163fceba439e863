namespace Pithead.DevTools;

/// <summary>The exporter takes one mesh, and most models are made of several.</summary>
public static class MeshMerger
{
    /// <summary>The shape of all that shows on and under a node, at its size in the world, about the node's position and axes.</summary>
    public static Mesh Merge(Node model)
    {
        List<Vector3> positions = [];
        List<int> indices = [];
        Quaternion unturn = Quaternion.Inverse(model.Rotation);
        foreach (MeshView view in model.FindAll<MeshView>())
        {
            if (view is { IsShown: true, Node.IsDoomed: false, Mesh: { } mesh })
            {
                int first = positions.Count;
                indices.AddRange(mesh.Indices.Select(index => first + index));
                positions.AddRange(mesh.Positions.Select(point => unturn.Rotate(view.Node.ToWorld(point) - model.Position)));
            }
        }

        return new Mesh([.. positions], normals: null, colors: null, [.. indices]);
    }
}
