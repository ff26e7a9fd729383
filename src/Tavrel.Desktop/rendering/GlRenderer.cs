/*
 * Runs a frame in two calls: DrawWorld renders the cameras and returns a Skia canvas, and Present
 * flushes what was drawn on that canvas and shows the frame. The cameras' passes and Skia share
 * one OpenGL context, so DrawWorld sets the state again before its own drawing and tells Skia
 * afterwards that its cached state is stale. The main view goes straight to the output when it
 * can, otherwise through an intermediate target that is resolved, post-processed or scaled. Driver
 * copies of meshes, textures and camera pictures live in caches, which Present sweeps from time to
 * time.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Tavrel.Engine.UI;

namespace Tavrel.Desktop;

/// <summary>Draws the cameras with OpenGL 3.3, and gives Skia the same framebuffer for the canvas.</summary>
public sealed class GlRenderer : IRenderer
{
    /// <summary>
    /// Covers units 0 to 4, the ones that PostPass binds its picture, bloom, blur, mask and lookup
    /// table to.
    /// </summary>
    private const int TextureUnits = 5;

    private readonly GameWindow window;
    private readonly GL gl;
    private readonly GRContext skia;
    private readonly int maxSamples;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly GpuCache<RenderTexture, CameraPicture> pictures;
    private readonly ShadowPass shadows;
    private readonly WorldPass world;
    private readonly PostPass post;
    /// <summary>
    /// The scene may be multisampled and then needs resolved as its readable copy. The preview is
    /// shared by the cameras that draw into a render texture, so its content must be taken before
    /// the next one draws.
    /// </summary>
    private readonly RenderTarget scene, resolved, preview;

    // A hidden window cannot be trusted to keep its pixels or to change its size, so it gets a framebuffer of ours.
    private readonly RenderTarget? offscreen;

    private SKSurface? surface;
    private SKCanvas canvas = null!;
    private (int Width, int Height) surfaceSize;
    private int frames;
    private Scene? drawnScene;

    public GlRenderer(GameWindow window)
    {
        this.window = window;
        gl = GL.GetApi(GameWindow.GetFunction);
        // Answering 0 for names that start with egl makes Skia treat those functions as absent.
        var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GameWindow.GetFunction(name));
        skia = (functions is null ? null : GRContext.CreateGl(functions)) ?? throw new StartupException(GameWindow.NoOpenGl);
        (maxSamples, Device) = (gl.GetInteger((GetPName)GLEnum.MaxSamples), gl.GetStringS(StringName.Renderer));
        meshes = new(mesh => new GpuMesh(gl, mesh.Vertices, mesh.Indices));
        textures = new(texture => new GpuTexture(gl, texture));
        pictures = new(texture => new CameraPicture(gl, skia, texture));
        (shadows, world, post) = (new(gl, meshes), new(gl, meshes, textures), new(gl, textures));
        (scene, resolved, preview) = (new(gl, hasDepth: true), new(gl, hasDepth: false), new(gl, hasDepth: true));
        // It has depth because a direct main view draws the world into it, and the stencil that
        // comes with depth serves the Skia surface.
        offscreen = window.IsHidden ? new(gl, hasDepth: true) : null;
        BindDeleteFunctions();
    }

    public string Device { get; }

    /// <summary>How often the driver's copies that were not drawn in the meantime are freed.</summary>
    internal int FramesBetweenSweeps { get; init; } = 600;

    // The lowest tier is for machines without a graphics card, where smoothing a menu's backdrop would halve the frame rate.
    private int Samples => RenderSettings.PostProcessing.InMenu && RenderSettings.Keywords.Contains(RenderSettings.LowQualityKeyword)
        ? 1
        : Math.Clamp(RenderSettings.Samples, 1, Math.Max(1, maxSamples));

    /// <summary>
    /// Render textures come first, so that their pixels are up to date when the caller draws them
    /// on the returned canvas. The canvas lies over the finished world and must be followed by
    /// Present.
    /// </summary>
    public SKCanvas DrawWorld()
    {
        TakeOverFromSkia();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is { Renders: true, Target: { } target } camera)
                DrawPicture(camera, target);
        }
        if (Camera.Main is { } main && !Canvases.HideWorld)
            DrawMainView(main);
        else
            ClearOutput();

        // Skia skips state changes that it believes are already in force. The passes have called
        // OpenGL behind its back, so without this it would draw with their leftovers.
        skia.ResetContext();
        // The output has been bound by now in either branch, so a hidden window's framebuffer
        // already has the new size when the surface is wrapped around it.
        if (surfaceSize != (Screen.Width, Screen.Height))
            RenewSurface();
        return canvas;
    }

    public void Present()
    {
        // Skia gathers its drawing until it is flushed, so a swap before this would show a frame
        // without the canvas.
        skia.Flush();
        Show();

        // The first frame of a scene has made its driver copies, and the old scene's garbage is in the heap's free lists.
        if (Scenes.Active != drawnScene)
        {
            drawnScene = Scenes.Active;
            NativeHeap.Trim();
        }
        if (++frames % FramesBetweenSweeps != 0)
            return;
        // A copy survives the first sweep after its last use and goes at the second. With 600
        // frames between sweeps, one last used in frame 1 is freed in frame 1200, and one last
        // used in frame 600 as well.
        meshes.Sweep();
        textures.Sweep();
        pictures.Sweep();
    }

    /// <summary>What a hidden window showed last.</summary>
    public SKBitmap ReadPixels()
    {
        // The caller owns the bitmap. Before the first DrawWorld there is no surface and the size
        // is 0 by 0, so it comes back empty.
        var pixels = new SKBitmap(surfaceSize.Width, surfaceSize.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        surface?.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return pixels;
    }

    /// <summary>Draws and presents one full-screen triangle, as a yardstick for real frames.</summary>
    public void DrawBareFrame()
    {
        // Neither Skia nor the frame counter is involved here. The state that this leaves behind
        // is put right by the next DrawWorld.
        TakeOverFromSkia();
        BindOutput();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        post.DrawBare();
        Show();
    }

    /// <summary>
    /// Without a swap nothing would wait for the driver, so a hidden window blocks until the
    /// drawing is really done.
    /// </summary>
    private void Show()
    {
        if (offscreen is null)
            window.Swap();
        else
            gl.Finish();
    }

    private void DrawPicture(Camera camera, RenderTexture target)
    {
        // At most 4 samples, and fewer where the driver allows fewer: a limit of 8 gives 4, a
        // limit of 2 gives 2.
        preview.Bind(target.Width, target.Height, Math.Min(4, maxSamples));
        world.Draw(camera, null);
        pictures[target].Take(preview);
        // Take may have had Skia wrap a texture, so the state is set again before another camera
        // draws.
        TakeOverFromSkia();
    }

    private void DrawMainView(Camera main)
    {
        // The shadow pass binds its own framebuffer and viewport, so it has to be over before the
        // output or the scene is bound.
        if (RenderSettings.Shadows)
            shadows.Draw(main.Lighting ?? Lighting.Current, main.CullingMask);
        // On a 1920 by 1080 screen, a scale of 0.5 draws the scene at 960 by 540 and stretches it
        // at the end.
        var scale = Math.Clamp(RenderSettings.RenderScale, 0.1f, 2);
        var isDirect = scale == 1 && Samples == 1 && !PostPass.HasWork;
        // Called even when the view is not direct, because it sizes a hidden window's framebuffer
        // and yields the name that the last step writes to. Binding the scene then replaces it as
        // the target.
        var output = BindOutput();
        if (!isDirect)
            scene.Bind((int)(Screen.Width * scale), (int)(Screen.Height * scale), Samples);

        world.Draw(main, RenderSettings.Shadows ? shadows : null);
        for (var i = 0; i < Camera.All.Count; i++)
        {
            // Overlays share the main view's target, so they are scaled, smoothed and
            // post-processed along with it.
            if (Camera.All[i] is { IsOverlay: true, Renders: true, Target: null } overlay)
                world.Draw(overlay, null);
        }
        if (isDirect)
            return;

        // A multisampled target has no texture for the post pass to read, and OpenGL refuses to
        // scale while it resolves. Resolving at equal size first makes both ways out possible.
        var picture = scene.Samples > 1 ? scene.ResolveInto(resolved) : scene;
        if (PostPass.HasWork)
            post.Draw(picture, output);
        else
            picture.CopyTo(output, Screen.Width, Screen.Height);
    }

    private void ClearOutput()
    {
        // A clear obeys the scissor and the colour mask, so it covers the whole output only
        // because TakeOverFromSkia has reset both.
        BindOutput();
        gl.ClearColor(0.051f, 0.063f, 0.086f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>
    /// Returns 0, the window's own framebuffer, unless the window is hidden.
    /// </summary>
    private uint BindOutput()
    {
        var framebuffer = offscreen?.Bind(Screen.Width, Screen.Height).Framebuffer ?? 0;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        return framebuffer;
    }

    private void RenewSurface()
    {
        // The canvas belongs to its surface, so one returned by an earlier DrawWorld must not be
        // kept across a change of size.
        surface?.Dispose();
        surfaceSize = (Screen.Width, Screen.Height);
        var framebuffer = new GRGlFramebufferInfo(offscreen?.Framebuffer ?? 0, (uint)InternalFormat.Rgba8);
        using var target = new GRBackendRenderTarget(Screen.Width, Screen.Height, sampleCount: 0, stencilBits: 8, framebuffer);
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        canvas = surface.Canvas;
    }

    // The binding looks each function up on its first call, which allocates: in a drill, that would be the first sweep.
    // Deleting the name 0 does nothing.
    private void BindDeleteFunctions()
    {
        gl.DeleteVertexArray(0);
        gl.DeleteBuffer(0);
        gl.DeleteTexture(0);
        gl.DeleteFramebuffer(0);
        gl.DeleteRenderbuffer(0);
    }

    private void TakeOverFromSkia()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // With a row length or an unpack buffer left by Skia, texture uploads would step through
        // the rows wrongly or take their pointer for an offset into that buffer.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        // A bound sampler object overrides the filter and wrap settings stored in the texture
        // itself.
        for (var unit = 0u; unit < TextureUnits; unit++)
            gl.BindSampler(unit, 0);
    }

    /// <summary>The pixels of a render texture, which Skia reads where they lie.</summary>
    private sealed class CameraPicture(GL gl, GRContext skia, RenderTexture texture) : IDisposable
    {
        private readonly RenderTarget pixels = new(gl, hasDepth: false);

        public void Take(RenderTarget drawn)
        {
            drawn.ResolveInto(pixels);
            // Wrapping happens once. While the size stays the same, the resolve above writes into
            // the same texture, so the existing image goes on pointing at it.
            if (texture.Image is not null)
                return;
            var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, pixels.Texture, (uint)InternalFormat.Rgba8);
            using var backend = new GRBackendTexture(pixels.Width, pixels.Height, mipmapped: false, info);
            texture.SetImage(SKImage.FromTexture(skia, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul));
        }

        public void Dispose()
        {
            // The image goes before the texture under it. Clearing it also lets a later
            // CameraPicture for the same render texture wrap its own pixels.
            texture.SetImage(null);
            pixels.Dispose();
        }
    }
}
