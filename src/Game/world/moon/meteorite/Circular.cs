namespace Pithead.World;

/// <summary>Sinks a ring's mesh up to an angle. It rewrites the mesh, so each ring needs one of its own.</summary>
public class Circular : Component
{
    public const float SinkDepth = 5;

    public Mesh deformingMesh = null!;

    /// <summary>Reserved: the sinking goes by angle alone.</summary>
    public int rayRaduis;

    public Vector3[] originalVertices = [];

    /// <summary>The angle of each vertex round the ring from where its cut begins, worked out once when the scene is built.</summary>
    public WayPathData wayPathData = new();

    /// <summary>The whole ring's vertices, from which each sinking starts.</summary>
    public Vector3[] displacedVertices => originalVertices;

    /// <summary>The vertices as they are drawn.</summary>
    public Vector3[] vertexVelocities => deformingMesh.Positions;

    /// <summary>The direction from one point to another on the ground: 0 is east, 90 north, up to 360.</summary>
    public static float GetAngle(Vector3 startPoint, Vector3 endPoint) =>
        Maths.Repeat(MathF.Atan2(endPoint.Z - startPoint.Z, endPoint.X - startPoint.X) * Maths.RadToDeg, 360);

    public void Init() => InitMesh();

    public void SetProgress(float progress)
    {
        float reached = 360 * Maths.Clamp01(progress);
        List<float> angles = wayPathData.vertexAngle;
        for (int i = 0; i < angles.Count; i++)
        {
            vertexVelocities[i].Y = displacedVertices[i].Y - (angles[i] < reached ? SinkDepth : 0);
        }

        deformingMesh.Changed();
    }

    /// <summary>For whoever builds the ring, once it has its mesh and its place.</summary>
    public void StartEditorCircular()
    {
        InitMesh();
        CreatCirclePoint();
    }

    private void InitMesh()
    {
        deformingMesh = Node.Get<MeshView>().Mesh!;
        originalVertices = [.. deformingMesh.Positions];
    }

    // The ring is turned to where its cut begins, so its own axes measure the angle from there.
    private void CreatCirclePoint() => wayPathData.vertexAngle = [.. originalVertices.Select(vertex => GetAngle(Vector3.Zero, vertex))];
}
