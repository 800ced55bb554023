/*
 * Draws the calls of a DrawList in their order, the opaque ones before the transparent ones. The
 * material, the mesh and the fog of a call give a set of Features, and each set has its own shader
 * program, compiled when first needed. What depends on the view is set when the program changes,
 * and the rest for each call. Prepare and Keep walk a list without drawing, to make copies early
 * or to save them from the next sweep. The caller binds and clears the framebuffer, and calls
 * StartFrame once a frame.
 */
using Silk.NET.OpenGL;

namespace Fenwobble.Desktop;

/// <summary>Draws a <see cref="DrawList"/> into whatever framebuffer is bound.</summary>
sealed class SceneRenderer(GL gl) : IDisposable
{
    /// <summary>
    /// Keeps Ramp from dividing by zero: a fog that starts and ends at the same distance grows by
    /// 10000 per unit, which is nearly a hard edge. A range that runs backwards gets the same
    /// growth.
    /// </summary>
    const float ThinnestRange = 0.0001f;

    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new(gl, mesh));
    readonly GpuCache<Picture, GpuTexture> textures = new(picture => new(gl, picture));
    /// <summary>
    /// Programs are not swept as meshes and textures are: they stay until Dispose.
    /// </summary>
    readonly Dictionary<Features, ShaderProgram> programs = [];
    readonly Picture white = Picture.FromPixels(1, 1, (_, _) => Rgba.White);

    /// <summary>Each is a symbol in the surface shaders, so that a surface pays only for what it uses.</summary>
    [Flags]
    enum Features
    {
        None = 0,
        Lit = 1,
        Gradient = 2,
        Textured = 4,
        Crossfaded = 8,
        Overridden = 16,
        Fogged = 32,
        Morphed = 64,
        Transparent = 128,
    }

    /// <summary>
    /// Adds up over all lists drawn since StartFrame, those for pictures included.
    /// </summary>
    public (int Calls, int Triangles) Drawn { get; private set; }

    public void Draw(DrawList list)
    {
        // Skia draws on the same context and changes its state, so this is set anew for each list.
        gl.Enable(EnableCap.DepthTest);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Expects colours that have their alpha multiplied in already.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        GpuMesh.SetFallbacks(gl);

        var viewpoint = list.Viewpoint;
        var toClip = viewpoint.ToClip;
        ShaderProgram? current = null;
        for (var place = 0; place < list.Count; place++)
        {
            ref readonly var call = ref list[place];
            var features = FeaturesOf(call, list.IsFoggy);
            var program = ProgramFor(features);
            // OpenGL keeps uniforms with each program, but those of the last list may belong to
            // another view. As current begins at null, the first program is always started afresh.
            if (program != current) Start(current = program, viewpoint.Position, toClip);
            SetMaterial(program, call.Material, features, viewpoint.Forward);
            // Blending follows the place in the list, while the shader's Transparent symbol
            // follows the call itself, so the list has to sort its calls by that same property.
            Draw(program, call, isTransparent: place >= list.OpaqueCount);
        }
        // The last call may have been transparent and left depth writing off, and then the next
        // clear would not touch the depth.
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>
    /// Puts what the list would draw on the card, and compiles the shaders that it needs, without drawing: the copies are kept
    /// until they are first drawn.
    /// </summary>
    public void Prepare(DrawList list)
    {
        for (var place = 0; place < list.Count; place++)
        {
            ref readonly var call = ref list[place];
            ProgramFor(FeaturesOf(call, list.IsFoggy));
            // Await instead of the indexer, so that a sweep spares the copy even if its first use
            // is far off.
            meshes.Await(call.Mesh).Prepare();
            if (call.Material.Texture is { } picture) textures.Await(picture).Prepare();
            if (call.Material.GetTexture(PropertyId.OverrideTexture) is { } second) textures.Await(second).Prepare();
        }
        // Otherwise an index buffer bound later would be recorded in the vertex array of the last
        // mesh.
        gl.BindVertexArray(0);
    }

    /// <summary>The next frame frees what has not been drawn for a while.</summary>
    public bool IsSweepNext => meshes.IsSweepNext || textures.IsSweepNext;

    /// <summary>Keeps what the list holds on the card, drawn or not: what stands out of view now is not made anew later.</summary>
    public void Keep(DrawList list)
    {
        for (var place = 0; place < list.Count; place++)
        {
            ref readonly var call = ref list[place];
            // Touch only marks copies that exist, so what has not been uploaded yet is not
            // uploaded here.
            meshes.Touch(call.Mesh);
            if (call.Material.Texture is { } picture) textures.Touch(picture);
            if (call.Material.GetTexture(PropertyId.OverrideTexture) is { } second) textures.Touch(second);
        }
    }

    public void StartFrame()
    {
        Drawn = default;
        meshes.StartFrame();
        textures.StartFrame();
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        foreach (var program in programs.Values) program.Dispose();
    }

    static Features FeaturesOf(in DrawCall call, bool isFoggy)
    {
        var material = call.Material;
        var isCrossfaded = material.GetTexture(PropertyId.OverrideTexture) is not null;
        // An override texture sets Textured even without a main texture, as there must be
        // something to fade from. A gradient surface never gets fog, whatever its material says.
        return When(material.Shading == Shading.Toon, Features.Lit)
            | When(material.Shading == Shading.Gradient, Features.Gradient)
            | When(material.Texture is not null || isCrossfaded, Features.Textured)
            | When(isCrossfaded, Features.Crossfaded)
            | When(material.GetFloat(PropertyId.OverrideColourBlend) > 0, Features.Overridden)
            | When(isFoggy && material.HasFog && material.Shading != Shading.Gradient, Features.Fogged)
            | When(call.Mesh.BlendShapes.Length > 0, Features.Morphed)
            | When(call.IsTransparent, Features.Transparent);

        static Features When(bool condition, Features feature) => condition ? feature : Features.None;
    }

    /// <summary>Where a ramp starts, and how fast it grows.</summary>
    static Vector2 Ramp(float from, float to) => new(from, 1 / Math.Max(to - from, ThinnestRange));

    static void Start(ShaderProgram program, Vector3 eye, in Matrix4x4 toClip)
    {
        program.Use();
        program.Set(Uniform.ToClip, toClip);
        program.Set(Uniform.Eye, eye);
        program.Set(Uniform.FogColour, Atmosphere.FogColour);
        program.Set(Uniform.FogRange, Ramp(Atmosphere.FogStart, Atmosphere.FogEnd));
    }

    /// <summary>
    /// A flags value prints its names with a comma and a space between them: Lit and Fogged
    /// together give the symbols LIT and FOGGED, and no flag at all gives NONE. Renaming a flag
    /// therefore changes what the shaders have to test for.
    /// </summary>
    ShaderProgram ProgramFor(Features features) =>
        programs.TryGetValue(features, out var program)
            ? program
            : programs[features] = new(gl, "surface", features.ToString().ToUpperInvariant().Split(", "));

    void SetMaterial(ShaderProgram program, Material material, Features features, Vector3 forward)
    {
        program.Set(Uniform.TilingAndOffset, material.GetVector(PropertyId.MainTexture));
        if (features.HasFlag(Features.Lit))
        {
            var ownLight = material.GetVector(PropertyId.LightDirection).AsVector3().Normalized;
            // A material without a light direction of its own follows the atmosphere's light.
            var toLight = ownLight == Vector3.Zero ? Atmosphere.LightDirection : ownLight;
            program.Set(Uniform.ToLight, toLight);
            // The view direction stands in for the direction from each point to the eye, so one
            // vector serves the whole surface.
            program.Set(Uniform.Halfway, (toLight - forward).Normalized);
            program.Set(Uniform.ShadowColour, material.ShadowColour);
            program.Set(Uniform.RimColour, material.RimColour);
            program.Set(Uniform.SpecularColour, material.SpecularColour);
        }
        if (features.HasFlag(Features.Gradient))
        {
            program.Set(Uniform.TopColour, material.GetColour(PropertyId.TopColour));
            program.Set(Uniform.BottomColour, material.GetColour(PropertyId.BottomColour));
            // The top offset is measured downwards from 1: a bottom offset of 0.2 and a top offset
            // of 0.3 run from 0.2 to 0.7, so Ramp gives 0.2 and a growth of 2.
            var (from, to) = (material.GetFloat(PropertyId.BottomOffset), 1 - material.GetFloat(PropertyId.TopOffset));
            program.Set(Uniform.GradientRange, Ramp(from, to));
        }
        if (features.HasFlag(Features.Overridden))
        {
            var amount = Maths.Clamp01(material.GetFloat(PropertyId.OverrideColourBlend));
            // The alpha carries the strength of the override, in place of the colour's own alpha.
            program.Set(Uniform.OverrideColour, material.GetColour(PropertyId.OverrideColour) with { A = amount });
        }
        // A surface with only an override texture gets plain white here, or it would show whatever
        // the last call left on unit 0.
        if (features.HasFlag(Features.Textured)) textures[material.Texture ?? white].Bind(unit: 0);
        if (material.GetTexture(PropertyId.OverrideTexture) is { } second)
        {
            textures[second].Bind(unit: 1);
            program.SetTextureUnit(Uniform.OverrideTexture, 1);
            program.Set(Uniform.TextureBlend, material.GetVector(PropertyId.OverrideTextureBlend));
        }
    }

    void Draw(ShaderProgram program, in DrawCall call, bool isTransparent)
    {
        // The cofactors turn normals correctly under any scale, even one that has no inverse.
        var (x, y, z) = (call.Matrix.X.AsVector3(), call.Matrix.Y.AsVector3(), call.Matrix.Z.AsVector3());
        // The sign of the determinant: a scale of -1 along x alone makes it negative.
        var isMirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
        var cofactors = Matrix4x4.Create(
            new(Vector3.Cross(y, z), 0), new(Vector3.Cross(z, x), 0), new(Vector3.Cross(x, y), 0), default);

        program.Set(Uniform.ToWorld, call.Matrix);
        // Cofactors are the inverse transpose times the determinant, so a mirrored matrix would
        // turn normals inwards without the minus. Their length is not kept: a scale of 2 makes
        // them 4 times as long.
        program.Set(Uniform.NormalToWorld, isMirrored ? -cofactors : cofactors);
        program.Set(Uniform.Blend, call.Blend);
        program.Set(Uniform.Tint, call.Colour);
        // Front faces run clockwise here, and mirroring reverses that. Without the change, culling
        // would remove the wrong side.
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        // Transparent surfaces are tested against the depth but do not write it, so they cannot
        // hide what is drawn after them.
        gl.DepthMask(!isTransparent);
        Switch(EnableCap.Blend, isTransparent);
        Switch(EnableCap.CullFace, !call.Material.IsTwoSided);
        // The indexer also marks the mesh as used, which keeps it through the next sweep.
        meshes[call.Mesh].Draw(call.Indices);
        Drawn = (Drawn.Calls + 1, Drawn.Triangles + call.Indices.GetOffsetAndLength(call.Mesh.Indices.Length).Length / 3);
    }

    void Switch(EnableCap capability, bool isOn)
    {
        if (isOn) gl.Enable(capability);
        else gl.Disable(capability);
    }
}
