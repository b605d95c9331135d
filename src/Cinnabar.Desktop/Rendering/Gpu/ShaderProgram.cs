/*
 * Builds a program from two embedded sources that share a header of defines, and throws with the
 * driver's log if compiling or linking fails. The setters write to whichever program is current,
 * so Use must be called before them. Uniform locations are looked up by name once and then
 * remembered.
 */
using Silk.NET.OpenGL;

namespace Cinnabar.Desktop.Rendering;

/// <summary>A linked pair of shaders from the embedded files <c>Shaders/NAME.vert</c> and <c>Shaders/NAME.frag</c>.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // The version line has to come first in GLSL, so the embedded sources cannot carry their
        // own. A define such as "MAX_JOINTS 48" becomes "#define MAX_JOINTS 48".
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, $"{name}.vert", header);
        Attach(ShaderType.FragmentShader, $"{name}.frag", header);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The shader '{name}' did not link: {gl.GetProgramInfoLog(handle)}");
        }
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    /// <summary>
    /// The matrix goes over untransposed: its rows become the shader's columns, which suits a
    /// shader that multiplies matrix by column vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
        {
            gl.UniformMatrix4(Locate(name), (uint)values.Length, false, (float*)first);
        }
    }

    public void Dispose() => gl.DeleteProgram(handle);

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
        {
            // A uniform that the linked program does not use has location -1. That is remembered
            // too, and OpenGL ignores writes to it, so callers may set uniforms that some variants
            // lack.
            locations[name] = location = gl.GetUniformLocation(handle, name);
        }

        return location;
    }

    private void Attach(ShaderType type, string file, string header)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"The shader '{file}' did not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // An attached shader is only marked here, and goes when the program is deleted.
        gl.DeleteShader(shader);
    }
}
