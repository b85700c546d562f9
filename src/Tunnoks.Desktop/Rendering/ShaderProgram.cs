/*
 * Builds a shader program from two sources embedded in the assembly and sets its uniforms by name.
 * The constructor compiles and links, and throws a LaunchException if the link fails. Each Set
 * writes to whichever program the context has in use, so Use has to come first.
 */
using Silk.NET.OpenGL;

namespace Tunnoks.Desktop;

/// <summary>A linked pair of shaders from the Shaders folder.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile)
    {
        (_gl, _handle) = (gl, gl.CreateProgram());
        // A shader that does not compile makes the link below fail, so one check covers both
        // stages, and these logs supply the reason.
        var messages = Attach(ShaderType.VertexShader, vertexFile) + Attach(ShaderType.FragmentShader, fragmentFile);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            var reason = (messages + gl.GetProgramInfoLog(_handle)).ReplaceLineEndings(" ").Trim();
            throw new LaunchException($"This computer's graphics driver cannot draw Tunnoks ({reason}).");
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value);

    public void Set(string name, Color value) => _gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Sent untransposed: GL reads each row of the matrix as a column, which suits a shader that
    /// multiplies the matrix by a column vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    private int Locate(string name)
    {
        // A name that the program lacks is kept as -1, which GL ignores when it is set.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        return location;
    }

    private string Attach(ShaderType type, string file)
    {
        using var source = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file)
        );
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source.ReadToEnd());
        _gl.CompileShader(shader);
        _gl.AttachShader(_handle, shader);
        return _gl.GetShaderInfoLog(shader);
    }
}
