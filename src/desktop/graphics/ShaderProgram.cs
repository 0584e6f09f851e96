/*
 * Builds a program from embedded shader sources and sets its uniforms by name. The constructor
 * puts the same preamble before both stages, throws a DisplayException with the driver's log if
 * compiling or linking fails, and leaves the program in use. Set writes to the program in use, so
 * Use must be called first whenever another has been used since.
 */
using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>A linked pair of the shaders embedded in this assembly.</summary>
internal sealed unsafe class ShaderProgram
{
    /// <summary>
    /// The constructor points the samplers at these units, and ShadowMap selects the same numbers
    /// when it binds its maps.
    /// </summary>
    public const int PictureUnit = 0;
    public const int ShadowUnit = 1;

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string name, params string[] defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // GLSL wants the version ahead of other code, and the defines come before the shared
        // sources so that those can test them too.
        string preamble = $"#version 330 core\n{string.Concat(defines.Select(d => $"#define {d}\n"))}"
            + Source("frame.glsl") + Source("light.glsl");
        Attach(ShaderType.VertexShader, preamble + Source($"{name}.vert"));
        Attach(ShaderType.FragmentShader, preamble + Source($"{name}.frag"));
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw Refusal(gl.GetProgramInfoLog(_handle));
        }

        // The frame's block is at binding 0, where every block starts out.
        Use();
        gl.Uniform1(Location("picture"), PictureUnit);
        gl.Uniform1(Location("shadows"), ShadowUnit);
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Location(name), value);

    public void Set(string name, Color value) => _gl.Uniform4(Location(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// The matrix is stored by rows for row vectors. OpenGL reads the same floats as columns, which
    /// transposes it for shaders that multiply column vectors, so no transpose is asked for.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private static DisplayException Refusal(string log) =>
        new($"The graphics driver refused one of the game's shaders ({log.ReplaceLineEndings(" ").Trim()}).");

    private void Attach(ShaderType type, string source)
    {
        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw Refusal(_gl.GetShaderInfoLog(shader));
        }

        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked for deletion, so the program can still link with it.
        _gl.DeleteShader(shader);
    }

    /// <summary>
    /// A name the program doesn't use gets location -1, which is cached like the rest and which
    /// OpenGL ignores when a value is set.
    /// </summary>
    private int Location(string name)
    {
        if (!_locations.TryGetValue(name, out int location))
        {
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        }

        return location;
    }
}
