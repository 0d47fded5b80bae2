/*
 * Builds a shader program from two embedded resources and sets its uniforms by name. The
 * constructor compiles both stages, links them and throws with the driver's log if either step
 * fails. Each Set writes to whichever program is current, so Use has to be called on this one
 * first.
 */
using Silk.NET.OpenGL;

namespace Varnholt.Rendering;

/// <summary>The pair NAME.vert and NAME.frag, compiled with the given symbols defined.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string name, params string[] symbols)
    {
        _gl = gl;
        _handle = _gl.CreateProgram();
        // GLSL wants the version line before all else, so the symbols follow it and the file's
        // text comes last; the files therefore carry no version line themselves.
        var header = "#version 330 core\n" + string.Concat(symbols.Select(symbol => $"#define {symbol}\n"));
        Attach(ShaderType.VertexShader, header, name + ".vert");
        Attach(ShaderType.FragmentShader, header, name + ".frag");
        _gl.LinkProgram(_handle);
        if (_gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {_gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, float value) => _gl.Uniform1(Find(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Find(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Find(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Untransposed, the row-major matrix is read by column, which suits shaders that multiply
    /// matrix by column vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
            _gl.UniformMatrix4(Find(name), (uint)values.Length, false, (float*)first);
    }

    private int Find(string name)
    {
        // A name the linked program lacks gives -1, which is remembered too; OpenGL ignores writes
        // to that location.
        if (!_uniforms.TryGetValue(name, out var location)) _uniforms[name] = location = _gl.GetUniformLocation(_handle, name);
        return location;
    }

    private void Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + source.ReadToEnd());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // The shader is only marked here and lives on while it is attached to the program.
        _gl.DeleteShader(shader);
    }
}
