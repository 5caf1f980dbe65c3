/*
 * Compiles and links two GLSL sources, and keeps the program's handle and the locations of its
 * uniforms. Load reads the sources from resources embedded in the assembly, puts in the files they
 * include and places the defines ahead; the constructor's Attach adds the version line. The Set
 * methods write to whichever program is in use, so call Use on this one first. A failure to
 * compile or link throws with the driver's log.
 */
using Silk.NET.OpenGL;

namespace Virida.Desktop;

/// <summary>A linked pair of shaders.</summary>
public sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> uniforms = [];

    /// <summary>From sources without a version line.</summary>
    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(handle)}");

        // The index is uint.MaxValue when the program has no active block of this name. Otherwise
        // the block reads from binding point 0, where the buffer with its data must be bound.
        if (gl.GetUniformBlockIndex(handle, "Frame") is var block and not uint.MaxValue)
            gl.UniformBlockBinding(handle, block, 0);
    }

    /// <summary>From two files in <c>shaders/</c>, with the given names defined in both.</summary>
    public static ShaderProgram Load(GL gl, string vertexFile, string fragmentFile, params string[] defines)
    {
        // The name PLAIN becomes the line "#define PLAIN"; with no names the header is empty.
        var header = string.Concat(defines.Select(name => $"#define {name}\n"));
        return new ShaderProgram(gl, header + Read(vertexFile), header + Read(fragmentFile));
    }

    public ShaderProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    /// <summary>Gives the named samplers the texture units 0, 1, 2 and so on.</summary>
    public ShaderProgram WithSamplers(params string[] names)
    {
        // Needed because Uniform1 writes to the program in use, and this program stays in use
        // afterwards. The order of the names must match the units that textures are bound to.
        Use();
        for (var unit = 0; unit < names.Length; unit++)
            gl.Uniform1(Locate(names[unit]), unit);
        return this;
    }

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, (int X, int Y) value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Passes the sixteen floats from M11 on, untransposed. Matrix4x4 lies in memory row by row and
    /// OpenGL reads columns, so its rows become the shader's columns, and a shader multiplies
    /// matrix by vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    public void Dispose() => gl.DeleteProgram(handle);

    private static string Read(string file)
    {
        // A name follows without quotes, and the directive must open its line. The whole line
        // gives way to that file's text, whose own includes are read likewise, so files must not
        // include one another in a circle. Trim also drops a carriage return left by the split.
        const string include = "#include ";
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException("No such shader.", file));
        var lines = reader.ReadToEnd().Split('\n');
        return string.Join(
            '\n', lines.Select(line => line.StartsWith(include) ? Read(line[include.Length..].Trim()) : line));
    }

    /// <summary>
    /// Asks the driver once for each name. A uniform that the program lacks, or that was optimised
    /// away, is remembered as -1, and setting it does nothing.
    /// </summary>
    private int Locate(string name) =>
        uniforms.TryGetValue(name, out var location) ? location : uniforms[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        // GLSL wants the version ahead of all other code, so it goes before the defines too.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader: OpenGL keeps it for as long as it is attached to the program.
        gl.DeleteShader(shader);
    }
}
