/*
 * Draw clears the target, lets Collect fill the queue with the visible renderers and sort it, and
 * draws each with its own material, then those on the override layers once more with the override
 * material, and the particles last. A material, the quality keywords and the presence of shadows
 * decide a set of features, and each set has its own shader program, built on first use and then
 * kept. The queue and the bound program are scratch state of a single Draw, so calls must not
 * overlap.
 */
using Silk.NET.OpenGL;

namespace Tavrel.Desktop;

/// <summary>Draws what one camera sees into the bound target: solids from near to far, then the see-through from far to near.</summary>
internal sealed class WorldPass(GL gl, GpuCache<Mesh, GpuMesh> meshes, GpuCache<Texture, GpuTexture> textures)
{
    private readonly Dictionary<Features, ShaderProgram> programs = [];
    private readonly List<(float Order, MeshRenderer Renderer)> queue = [];
    private readonly ParticlePass particles = new(gl);
    private ShaderProgram? bound;

    /// <summary>
    /// The names matter as well as the bits: features.ToString() is handed to the ShaderProgram, so
    /// High with Grid arrives as "High, Grid".
    /// </summary>
    [Flags]
    private enum Features { Low = 1, Medium = 2, High = 4, Shadows = 8, Grid = 16, Glossy = 32, Textured = 64, Unlit = 128 }

    private static Features Quality =>
        RenderSettings.Keywords.Contains(RenderSettings.LowQualityKeyword) ? Features.Low
        : RenderSettings.Keywords.Contains(RenderSettings.MediumQualityKeyword) ? Features.Medium : Features.High;

    /// <summary>A mirrored node turns its triangles inside out.</summary>
    public static void SetWinding(GL gl, in Matrix4x4 model) =>
        gl.FrontFace(model.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

    public void Draw(Camera camera, ShadowPass? shadows)
    {
        var background = camera.Background;
        // Premultiplied like the shaders' output: white at alpha 0.5 clears to 0.5 in all four
        // channels.
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        // An overlay keeps the colour already in the target and only starts with fresh depth.
        gl.Clear(camera.IsOverlay ? ClearBufferMask.DepthBufferBit : ClearBufferMask.DepthBufferBit | ClearBufferMask.ColorBufferBit);

        Collect(camera);
        // Programs keep their uniforms between draws, so forgetting the last one forces SetView to
        // run for this camera.
        bound = null;
        foreach (var (_, renderer) in queue)
            Draw(renderer, renderer.Material, camera, shadows);
        foreach (var (_, renderer) in queue)
        {
            if (RenderSettings.OverrideMaterial is { } material && Layers.Contains(RenderSettings.OverrideMask, renderer.Node.Layer))
                Draw(renderer, material, camera, shadows);
        }
        queue.Clear();

        SetBlend(BlendMode.Alpha);
        particles.Draw(camera);
        // Also turns depth writes back on. glClear obeys the depth mask, so otherwise the next
        // depth clear would do nothing.
        SetBlend(BlendMode.Opaque);
    }

    /// <summary>
    /// Low with Glossy still gets the plain shader; Low with Textured, or any higher quality, gets
    /// the mesh shader.
    /// </summary>
    private static string ShaderFor(Features features) =>
        (features & (Features.Low | Features.Shadows | Features.Textured)) == Features.Low ? "shaders/plain" : "shaders/mesh";

    private void Collect(Camera camera)
    {
        // Lifts see-through keys above those of solids in a scene much smaller than this. A solid
        // at 30 with extents of length 5 gets 35; see-through ones at 40 and 10 get 99960 and
        // 99990, so the farther is drawn first.
        const float AfterAllSolids = 1e5f;
        var eye = camera.Node.Position;
        for (var i = 0; i < MeshRenderer.All.Count; i++)
        {
            var renderer = MeshRenderer.All[i];
            if (renderer.Material is { Blend: not BlendMode.Opaque, Color.A: 0 })
                continue;
            // The var pattern always matches; it reads the bounds once, and only after the layer
            // test has passed.
            if (!Layers.Contains(camera.CullingMask, renderer.Node.Layer) || renderer.Bounds is var bounds && !camera.Sees(bounds))
                continue;

            // By the far side, so that a room is drawn after what stands in it.
            var distance = Vector3.Distance(eye, bounds.Center);
            queue.Add(
                (renderer.Material.Blend == BlendMode.Opaque ? distance + bounds.Extents.Length() : AfterAllSolids - distance, renderer));
        }
        queue.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    private void Draw(MeshRenderer renderer, Material material, Camera camera, ShadowPass? shadows)
    {
        var features = Quality | (shadows is null ? 0 : Features.Shadows) | (material.GridSize > 0 ? Features.Grid : 0)
            | (material.Gloss > 0 ? Features.Glossy : 0) | (material.Texture is null ? 0 : Features.Textured)
            | (material.Unlit ? Features.Unlit : 0);
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = new(gl, ShaderFor(features), ShaderFor(features), features.ToString());
        // Only the latest program is remembered, so going from one to another and back sets the
        // view three times.
        if (program != bound)
            SetView(bound = program.Use(), camera, shadows);

        var model = renderer.Node.LocalToWorld;
        // The inverse transpose keeps normals at right angles to their surface when the scale is
        // uneven.
        Matrix4x4.Invert(model, out var inverse);
        // Solids ignore alpha. Otherwise the two factors multiply: alpha 0.5 with "_Opacity" 0.5
        // gives 0.25.
        var opacity = material.Blend == BlendMode.Opaque ? 1 : material.Color.A * material.Floats.GetValueOrDefault("_Opacity", 1);
        program.Set("uModel", model);
        program.Set("uNormals", Matrix4x4.Transpose(inverse));
        program.Set("uColor", material.Color.WithAlpha(opacity).ToVector4());
        program.SetRgb("uEmission", material.Emission);
        program.Set("uGloss", material.Gloss);
        if (material.GridSize > 0)
        {
            // A mip limit of 2 gives 1.8, which also thins the lines: a grid alpha of 0.9 becomes
            // 0.5.
            var softness = 1 + RenderSettings.TextureMipLimit * 0.4f;
            program.Set("uGrid", new Vector2(1 / material.GridSize, softness));
            program.Set("uGridColor", material.GridColor.WithAlpha(material.GridColor.A / softness).ToVector4());
        }
        if (material.Texture is { } texture)
        {
            // Selected before the lookup and refresh, so that a binding made on the active unit
            // does not displace the shadow map in unit 1.
            gl.ActiveTexture(TextureUnit.Texture0);
            program.SetTexture("uTexture", 0, textures[texture].Refresh(onSurface: true));
        }
        SetBlend(material.Blend);
        SetWinding(gl, model);
        meshes[renderer.Mesh].Draw();
    }

    private static void SetView(ShaderProgram program, Camera camera, ShadowPass? shadows)
    {
        var lighting = camera.Lighting ?? Lighting.Current;
        program.Set("uViewProjection", camera.ViewProjection);
        program.Set("uEye", camera.Node.Position);
        program.Set("uToSun", -lighting.SunDirection.Normalized());
        program.SetRgb("uSunColor", lighting.SunColor);
        program.SetRgb("uSkyColor", lighting.SkyColor);
        program.SetRgb("uGroundColor", lighting.GroundColor);
        // The last component is the inverse square of the range: 10 gives 0.01, which times the
        // squared distance reaches 1 at the range.
        program.Set("uLamp", new Vector4(lighting.LampPosition, 1 / (lighting.LampRange * lighting.LampRange)));
        program.SetRgb("uLampColor", lighting.LampColor);
        if (shadows is null)
            return;
        program.Set("uShadowProjection", shadows.Projection);
        program.Set("uShadowSpread", shadows.Spread);
        program.SetTexture("uShadowMap", 1, shadows.Map);
    }

    // The shaders write premultiplied colour.
    private void SetBlend(BlendMode mode)
    {
        // See-through surfaces leave depth alone, or they would hide things behind them that are
        // drawn later.
        gl.DepthMask(mode == BlendMode.Opaque);
        if (mode == BlendMode.Opaque)
        {
            gl.Disable(EnableCap.Blend);
            return;
        }
        gl.Enable(EnableCap.Blend);
        // Colour already carries its alpha, hence the factor One. At alpha 0.25 normal blending
        // keeps 0.75 of what is behind, while additive keeps it all.
        gl.BlendFunc(BlendingFactor.One, mode == BlendMode.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }
}
