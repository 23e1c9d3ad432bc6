/*
 * Compiles and links a pair of shaders and sets their uniforms by name. The constructor throws
 * with the driver's log if either stage fails to compile or the pair fails to link. Use must come
 * before any Set, since uniforms go to whichever program is current, while Locate looks names up
 * in this one.
 */
using Silk.NET.OpenGL;

namespace BistroLane.Desktop.Rendering;

/// <summary>A vertex and a fragment shader, linked. The setters act on the program in use.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    /// <summary>
    /// Locations stay fixed once a program is linked, so each name is asked for once.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertex, string fragment, string header = "")
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, header + vertex);
        Attach(ShaderType.FragmentShader, header + fragment);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    /// <summary>
    /// Drops the alpha.
    /// </summary>
    public void Set(string name, Color value) => Set(name, value.ToVector().AsVector3());

    /// <summary>
    /// The matrix is sent untransposed: .NET stores rows for row vectors, and OpenGL reads them as
    /// columns, so the shader's matrix * vector gives the same result.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    public unsafe void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            _gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    public void Dispose() => _gl.DeleteProgram(_handle);

    /// <summary>
    /// A name the linked program does not use yields -1, which is remembered too; OpenGL ignores
    /// values set there.
    /// </summary>
    private int Locate(string name) =>
        _locations.TryGetValue(name, out var known) ? known : _locations[name] = _gl.GetUniformLocation(_handle, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        // The version has to be the first line, so it goes before the header too.
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // Only marks the shader, which lives on until the program it is attached to is deleted.
        _gl.DeleteShader(shader);
    }
}
