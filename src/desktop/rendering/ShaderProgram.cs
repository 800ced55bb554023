/*
 * Builds an OpenGL program from two embedded shader sources, then sets its uniforms by enum
 * member. The constructor looks up each location once, and throws with the driver's log if
 * compiling or linking fails. Vectors and colours go through the Vector4 overload of Set; matrices
 * and texture units go straight to OpenGL. Call Use first, since OpenGL writes uniforms to the
 * program in use.
 */
using Silk.NET.OpenGL;

namespace Fenwobble.Desktop;

/// <summary>Each is named after its uniform in the shaders.</summary>
enum Uniform
{
    ToWorld, NormalToWorld, ToClip, Eye, Blend, Tint, TilingAndOffset, FogRange, FogColour,
    ToLight, Halfway, ShadowColour, RimColour, SpecularColour, OverrideColour,
    TopColour, BottomColour, GradientRange, TextureBlend, OverrideTexture, PixelSize,
}

/// <summary>A pair of shaders from the shaders folder, compiled with some symbols defined.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    const int Unused = -1;

    readonly GL gl;
    readonly uint handle;
    readonly int[] locations;
    readonly Vector4?[] sent;

    public ShaderProgram(GL gl, string name, params IEnumerable<string> symbols)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version first, so the shader files must not carry a version line
        // themselves.
        var preamble = "#version 330 core\n" + string.Concat(symbols.Select(symbol => $"#define {symbol}\n"));
        Attach(ShaderType.VertexShader, preamble, $"{name}.vert");
        Attach(ShaderType.FragmentShader, preamble, $"{name}.frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0) throw Refused(name, gl.GetProgramInfoLog(handle));

        // Turns ToWorld into toWorld. GetNames sorts by value, so a member's value is its index
        // here only while the values run from 0 without gaps.
        var uniforms = Enum.GetNames<Uniform>().Select(each => char.ToLowerInvariant(each[0]) + each[1..]);
        locations = [.. uniforms.Select(uniform => gl.GetUniformLocation(handle, uniform))];
        sent = new Vector4?[locations.Length];
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(Uniform uniform, Vector4 value)
    {
        // OpenGL keeps uniform values per program, so what was sent still holds after another
        // program was in use.
        if (locations[(int)uniform] == Unused || sent[(int)uniform] == value) return;
        sent[(int)uniform] = value;
        gl.Uniform4(locations[(int)uniform], value.X, value.Y, value.Z, value.W);
    }

    /// <summary>
    /// Goes out as four numbers, so the shader must declare a vec4.
    /// </summary>
    public void Set(Uniform uniform, Vector3 value) => Set(uniform, new Vector4(value, 0));

    public void Set(Uniform uniform, Vector2 value) => Set(uniform, new Vector4(value, 0, 0));

    public void Set(Uniform uniform, Rgba colour) => Set(uniform, colour.ToVector());

    public void Set(Uniform uniform, Matrix4x4 matrix) => gl.UniformMatrix4(locations[(int)uniform], 1, false, (float*)&matrix);

    public void SetTextureUnit(Uniform sampler, int unit) => gl.Uniform1(locations[(int)sampler], unit);

    public void Dispose() => gl.DeleteProgram(handle);

    static InvalidOperationException Refused(string name, string reason) => new($"The shader {name} was refused: {reason}");

    void Attach(ShaderType type, string preamble, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, preamble + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw Refused(file, gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while the program has it attached.
        gl.DeleteShader(shader);
    }
}
