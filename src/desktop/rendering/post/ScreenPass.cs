using Silk.NET.OpenGL;

namespace Virida.Desktop;

/// <summary>Runs the program in use once for every pixel of a target.</summary>
internal sealed class ScreenPass(GL gl) : IDisposable
{
    private readonly uint noVertices = gl.GenVertexArray();

    public ShaderProgram Load(string fragmentFile, params string[] defines) =>
        ShaderProgram.Load(gl, "screen.vert", fragmentFile, defines);

    /// <summary>From the texture <paramref name="source"/> into a target of the given size.</summary>
    public void Run(uint source, RenderTarget target, (int Width, int Height) size)
    {
        target.Begin(size.Width, size.Height, InternalFormat.Rgba8);
        Run(source);
    }

    /// <summary>Into whatever is being drawn into.</summary>
    public void Run(uint source)
    {
        gl.Bind(0, source);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose() => gl.DeleteVertexArray(noVertices);
}
