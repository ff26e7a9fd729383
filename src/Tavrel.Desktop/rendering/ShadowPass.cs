/*
 * Renders the opaque shadow casters from the sun's direction into a depth texture. Draw fits an
 * orthographic projection around the lighting's shadow bounds and publishes it with Map and
 * Spread, which are valid until the next Draw. It leaves its own framebuffer and viewport bound,
 * so the caller must bind its target afterwards.
 */
using Silk.NET.OpenGL;

namespace Tavrel.Desktop;

/// <summary>Draws what the sun sees into a depth map.</summary>
internal sealed class ShadowPass(GL gl, GpuCache<Mesh, GpuMesh> meshes)
{
    /// <summary>The radius of a shadow's soft edge, in metres.</summary>
    private const float Softness = 0.11f;

    private readonly uint framebuffer = gl.GenFramebuffer();
    private ShaderProgram? program;
    private int size;

    public uint Map { get; private set; }
    public Matrix4x4 Projection { get; private set; }

    /// <summary>The soft edge as a share of the map.</summary>
    public Vector2 Spread { get; private set; }

    public void Draw(Lighting lighting, int mask)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != RenderSettings.ShadowMapSize)
            Allocate(RenderSettings.ShadowMapSize);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Look(lighting.SunDirection)));
        var box = lighting.ShadowBounds.Transformed(toSunSpace);
        // Moves the box's centre to 0 and divides by its half size, so the bounds fill -1 to 1.
        // With a range of 10 to 50, the centre is 30 and the half size 20, and 50 ends up at 1.
        Projection = toSunSpace * Matrix4x4.CreateTranslation(-box.Center) * Matrix4x4.CreateScale(Vector3.One / box.Extents);
        // For a box 44 metres wide, 0.11 / 44 makes the edge 0.0025 of the map. Hard shadows get
        // 0.
        Spread = new Vector2(RenderSettings.SoftShadows ? Softness : 0) / box.Size.XY();

        (program ??= new(gl, "shaders/shadow", "shaders/shadow")).Use();
        // Casters in front of or behind the box are flattened onto its ends instead of being
        // clipped, so they still throw their shadow into it.
        gl.Enable(EnableCap.DepthClamp);
        // Only back faces are drawn, which keeps the stored depth off the lit surfaces and so
        // lessens their shadowing of themselves.
        gl.CullFace(TriangleFace.Front);
        for (var i = 0; i < MeshRenderer.All.Count; i++)
        {
            var renderer = MeshRenderer.All[i];
            if (!renderer.CastsShadows || renderer.Material.Blend != BlendMode.Opaque || !Layers.Contains(mask, renderer.Node.Layer))
                continue;
            WorldPass.SetWinding(gl, renderer.Node.LocalToWorld);
            program.Set("uModelProjection", renderer.Node.LocalToWorld * Projection);
            meshes[renderer.Mesh].Draw();
        }
        gl.CullFace(TriangleFace.Back);
        gl.Disable(EnableCap.DepthClamp);
    }

    private unsafe void Allocate(int newSize)
    {
        gl.DeleteTexture(Map);
        (size, Map) = (newSize, RenderTarget.NewTexture(gl, InternalFormat.DepthComponent24, newSize, newSize));
        // Sampling the map now yields the result of a depth comparison rather than the depth. This
        // and the next call act on the texture that NewTexture left bound.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Map, 0);
        // There is no colour attachment, and OpenGL 3.3 calls the framebuffer incomplete unless
        // drawing and reading colour are switched off.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
