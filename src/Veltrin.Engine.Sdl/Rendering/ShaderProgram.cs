/*
 * Builds an OpenGL program from two embedded resources, name.vert and name.frag, and writes its
 * uniforms by name. The constructor compiles both stages through Attach before it links them; a
 * failure in either step throws with the driver's log. OpenGL writes uniforms to the program in
 * use, so Use has to come before Set.
 */
using Silk.NET.OpenGL;

namespace Veltrin.Engine.Sdl.Rendering;

/// <summary>A linked pair of the shaders embedded in this assembly.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string name, params string[] defines)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{name}.vert", defines);
        Attach(ShaderType.FragmentShader, $"{name}.frag", defines);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw Rejected(name, gl.GetProgramInfoLog(_program));
    }

    public void Use() => _gl.UseProgram(_program);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value);

    /// <summary>
    /// System.Numerics stores rows and multiplies row vectors. Sent untransposed, those rows become
    /// GLSL's columns, so the shader multiplies matrix * vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    private static HostException Rejected(string name, string reason) =>
        new($"The graphics driver could not build the shader {name} ({reason.ReplaceLineEndings(" ").Trim()}).");

    private void Attach(ShaderType type, string file, string[] defines)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // GLSL wants #version ahead of other code, so the source's first line stays first and the
        // defines go between it and the rest.
        string?[] lines = [source.ReadLine(), .. defines.Select(define => $"#define {define}"), source.ReadToEnd()];
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, string.Join('\n', lines));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Rejected(file, _gl.GetShaderInfoLog(shader));

        _gl.AttachShader(_program, shader);
        // An attached shader is merely marked for deletion here, and lives on until the program
        // lets go of it.
        _gl.DeleteShader(shader);
    }

    private int Locate(string name)
    {
        // A name the linked program lacks gives -1, which is cached too; OpenGL ignores writes to
        // that location.
        if (!_uniforms.TryGetValue(name, out var location))
            _uniforms[name] = location = _gl.GetUniformLocation(_program, name);
        return location;
    }
}
