/*
 * Polls three keys each frame: L logs the grid's layout, E exports the placed blocks and T exports
 * Model. Both exports merge the node's visible meshes into one, which ObjExporter writes to a file
 * named after the node, so "Coals" gives Coals.obj and a repeat overwrites it.
 */
namespace Pithead.DevTools;

/// <summary>The grid editor's keys: they print the layout, and export the blocks or the model that stands beside the grid.</summary>
public sealed class GridEditorKeys : Component
{
    public EditablePlane Grid = null!;
    public Node Model = null!;

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.L))
        {
            Log.Info("Layout: " + Grid.SavaCoalInfo());
        }

        if (Input.WasPressed(Key.E))
        {
            Export(Grid.m_Coals);
        }

        if (Input.WasPressed(Key.T))
        {
            Export(Model);
        }
    }

    private static void Export(Node model)
    {
        Mesh mesh = MeshMerger.Merge(model);
        if (mesh.TriangleCount == 0)
        {
            Log.Info("There is nothing to export");
            return;
        }

        // ObjExporter reads its mesh through a MeshView, and this node's name becomes the group
        // name in the file.
        var holder = new Node(model.Name);
        ObjExporter exporter = holder.Add(new ObjExporter { meshFilter = holder.Add(new MeshView { Mesh = mesh }), FileName = model.Name });
        try
        {
            Log.Info("Exported " + exporter.SavaMeshInfo());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The export failed: " + exception.Message);
        }
    }
}
