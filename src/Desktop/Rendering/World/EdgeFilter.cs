namespace Pithead.Desktop;

/// <summary>Smooths the edges of a picture that was drawn without multisampling.</summary>
internal sealed unsafe class EdgeFilter : IDisposable
{
    private readonly ShaderProgram program = new("SmoothEdges.glsl");
    private readonly uint noVertices;

    public EdgeFilter()
    {
        uint id;
        Gl.GenVertexArrays(1, &id);
        noVertices = id;
    }

    /// <summary>Copies to a target of the same size, or with null to the window.</summary>
    public void Copy(RenderTarget from, RenderTarget? to)
    {
        RenderTarget.Bind(to, from.Width, from.Height);
        from.BindTexture();
        program.Use();
        program.Set("pixelSize", new Vector4(1f / from.Width, 1f / from.Height, 0f, 0f));
        Gl.BindVertexArray(noVertices);
        Gl.Disable(Gl.Blend);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Gl.Enable(Gl.Blend);
        Gl.BindVertexArray(0);
        Gl.BindTexture(Gl.Texture2D, 0);
    }

    public void Dispose()
    {
        program.Dispose();
        uint id = noVertices;
        Gl.DeleteVertexArrays(1, &id);
    }
}
