/*
 * Builds one program from a single embedded source that is compiled twice, with VERTEX defined
 * only for the vertex stage. Use has to come before Set, because OpenGL writes uniforms to the
 * program in use. Locate asks the driver for each name once and keeps the answer.
 */
using Raylib_cs;

namespace Pithead.Desktop;

/// <summary>A compiled pair of shaders. Uniforms are set by name, on the program in use.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    /// <summary>Compiles the embedded file, which holds both stages, with the given names defined.</summary>
    public ShaderProgram(string file, params string[] defines)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        string source = string.Concat(defines.Select(name => $"#define {name}\n")) + reader.ReadToEnd();
        // GLSL wants #version ahead of the code, so the defines go after it: a name A gives
        // "#version 330", "#define VERTEX", "#define A", then the file.
        shader = Raylib.LoadShaderFromMemory("#version 330\n#define VERTEX\n" + source, "#version 330\n" + source);
        // Raylib can fall back to its default shader when compiling fails, so that id counts as
        // failure too.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new DisplayException($"The graphics driver cannot compile {file}; OpenGL 3.3 is needed.");
        }
    }

    public void Use() => Gl.UseProgram(shader.Id);

    public void Set(string name, Vector4 value) => Gl.Uniform4f(Locate(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(name), 1, 0, (float*)&value);

    public void Dispose() => Raylib.UnloadShader(shader);

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out int location))
        {
            // A name the shader lacks gives -1, which is cached as well, and OpenGL ignores a
            // uniform set at -1.
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        }

        return location;
    }
}
