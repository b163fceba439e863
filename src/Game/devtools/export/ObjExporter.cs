using System.Text;
using Paths = System.IO.Path;

namespace Pithead.DevTools;

/// <summary>Writes a mesh as a Wavefront OBJ file.</summary>
public sealed class ObjExporter : Component
{
    /// <summary>The sub-mesh whose texture coordinates are written without the material's tiling.</summary>
    private const int LogoSubMesh = 1;

    private static readonly string[] MaterialNames = ["Material_design", "Material_logo"];

    /// <summary>OBJ files are right-handed, and the game is not.</summary>
    private static readonly Vector3 MirrorX = new(-1, 1, 1);

    public MeshView meshFilter = null!;

    /// <summary>Without the extension.</summary>
    public string FileName = "";

    /// <summary>The folder that is written to, counted from the data folder.</summary>
    public static string Path => "Assets/_Resources/Mesh/";

    /// <summary>Writes the mesh mirrored in x; the scale has no effect.</summary>
    public static void MeshToFile(MeshView mf, string filename, float scale = 1) => File.WriteAllText(filename, MeshToString2(mf, MirrorX));

    public static string MeshToString2(MeshView mf, Vector3 scale) => ToText(mf, point => point * scale, reversesFaces: true);

    /// <summary>The form for programs in which z is up.</summary>
    public static string MeshToString(MeshView mf, float scale) =>
        ToText(mf, point => new Vector3(-point.X, point.Z, point.Y) * scale, reversesFaces: false);

    /// <summary>Writes the file, and returns its full path.</summary>
    public string SavaMeshInfo()
    {
        string folder = Paths.GetFullPath(Paths.Combine(App.DataDir, Path));
        string file = Paths.GetFullPath(FileName + ".obj", folder);
        if (string.IsNullOrWhiteSpace(FileName) || !file.StartsWith(folder, StringComparison.Ordinal))
        {
            throw new InvalidOperationException($"\"{FileName}\" is not the name of a file in {folder}.");
        }

        Directory.CreateDirectory(Paths.GetDirectoryName(file)!);
        MeshToFile(meshFilter, file);
        return file;
    }

    private static string ToText(MeshView view, Func<Vector3, Vector3> place, bool reversesFaces)
    {
        Mesh mesh = view.Mesh ?? throw new InvalidOperationException($"\"{view.Node.Path}\" has no mesh.");
        var text = new StringBuilder($"mtllib design.mtl\ng {view.Node.Name}\n");
        foreach (Vector3 position in mesh.Positions)
        {
            // Adding zero turns the "-0" of a mirrored zero into "0".
            Vector3 point = place(position) + Vector3.Zero;
            text.Append(CultureInfo.InvariantCulture, $"v {point.X} {point.Y} {point.Z}\n");
        }

        text.Append('\n');
        AppendTexCoords(text, mesh, view.Material);
        for (int subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            text.Append(subMesh < MaterialNames.Length ? $"\nusemtl {MaterialNames[subMesh]}\n" : "\n");
            AppendFaces(text, mesh.SubMesh(subMesh), reversesFaces);
        }

        return text.ToString();
    }

    private static void AppendTexCoords(StringBuilder text, Mesh mesh, Material material)
    {
        HashSet<int> logo = mesh.SubMeshCount > LogoSubMesh ? [.. mesh.SubMesh(LogoSubMesh)] : [];
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            // Every face names a coordinate for each corner, so a mesh that has none gets zeros.
            Vector2 raw = mesh.TexCoords.ElementAtOrDefault(i);
            Vector2 uv = logo.Contains(i) ? raw : material.Offset + material.Tiling * raw;
            text.Append(CultureInfo.InvariantCulture, $"vt {uv.X} {uv.Y}\n");
        }
    }

    private static void AppendFaces(StringBuilder text, ReadOnlySpan<int> indices, bool reversed)
    {
        for (int i = 0; i < indices.Length; i += 3)
        {
            (int a, int b, int c) = (indices[i] + 1, indices[i + 1] + 1, indices[i + 2] + 1);
            (b, c) = reversed ? (c, b) : (b, c);
            text.Append(CultureInfo.InvariantCulture, $"f {a}/{a} {b}/{b} {c}/{c}\n");
        }
    }
}
