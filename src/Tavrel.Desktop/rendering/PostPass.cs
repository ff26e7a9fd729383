/*
 * Draw first runs the picture through the materials in RenderSettings.ScreenPasses, then prepares
 * bloom and blur at a small size, and ends with one finishing shader that writes to the output.
 * Every step draws a single triangle without vertex data, reading the previous result as uPicture.
 * Programs are compiled on first use for each combination of shader and effects. The renderer asks
 * HasWork beforehand, to learn whether the world needs an intermediate target at all.
 */
using Silk.NET.OpenGL;

namespace Tavrel.Desktop;

/// <summary>Takes the picture of the world through the full-screen passes and the post-processing, to the output.</summary>
internal sealed class PostPass(GL gl, GpuCache<Texture, GpuTexture> textures)
{
    /// <summary>
    /// Blurring at a fixed height keeps the cost and the relative width of the blur independent of
    /// the resolution.
    /// </summary>
    private const int BlurHeight = 270;
    private const float BloomThreshold = 0.62f;

    /// <summary>
    /// The core profile draws nothing without a bound vertex array, even when no attributes are
    /// read.
    /// </summary>
    private readonly uint emptyArray = gl.GenVertexArray();
    private readonly Dictionary<(string Shader, Effects Effects), ShaderProgram> programs = [];
    private readonly RenderTarget[] turns = [new(gl, false), new(gl, false)];
    private readonly RenderTarget halfBlurred = new(gl, false), blurred = new(gl, false), bloom = new(gl, false);

    /// <summary>
    /// The names matter: Bloom | Vignette prints as "Bloom, Vignette", which ShaderProgram turns
    /// into the defines BLOOM and VIGNETTE.
    /// </summary>
    [Flags]
    private enum Effects { None = 0, Bloom = 1, Aberration = 2, Vignette = 4, Lookup = 8, Sharpen = 16, Blur = 32 }

    public static bool HasWork => Wanted != Effects.None || RenderSettings.ScreenPasses.Count > 0;

    private static Effects Wanted
    {
        get
        {
            var post = RenderSettings.PostProcessing;
            var always = (post.Blur != BlurKind.None ? Effects.Blur : 0) | (post.Vignette ? Effects.Vignette : 0);
            var inPlay = (post.Bloom ? Effects.Bloom : 0) | (post.ChromaticAberration ? Effects.Aberration : 0)
                | (post.ImageFilter ? Effects.Sharpen : 0) | (post is { ColorLookup: true, LookupTable: not null } ? Effects.Lookup : 0);
            // A menu keeps only the blur and the vignette; the other effects need active
            // post-processing outside a menu.
            return !post.IsActive ? Effects.None : post.InMenu ? always : always | inPlay;
        }
    }

    public void Draw(RenderTarget picture, uint output)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        // A pass cannot read the target it writes to, so two take turns: the first pass writes
        // turns[0], the second turns[1], the third turns[0] again. A material without a shader
        // hands its source on, and the turn is not used up.
        for (var i = 0; i < RenderSettings.ScreenPasses.Count; i++)
            picture = DrawThrough(RenderSettings.ScreenPasses[i], picture, turns[picture == turns[0] ? 1 : 0]);

        var (effects, post) = (Wanted, RenderSettings.PostProcessing);
        if ((effects & Effects.Bloom) != 0)
            Blur(picture, bloom, BloomThreshold);
        if ((effects & Effects.Blur) != 0)
            Blur(picture, blurred, 0);
        // Both textures are refreshed before any unit is set, because an upload binds its texture
        // to the active unit and would push out what was there. White stands in where there is no
        // mask or table.
        var mask = textures[post is { Blur: BlurKind.Masked, BlurMask: { } given } ? given : Texture.White].Refresh(onSurface: false);
        var table = textures[post.LookupTable ?? Texture.White].Refresh(onSurface: false);

        var finish = Use("shaders/finish", effects, picture);
        finish.SetTexture("uBloom", 1, bloom.Texture);
        finish.SetTexture("uBlurred", 2, blurred.Texture);
        finish.SetTexture("uBlurMask", 3, mask);
        finish.SetTexture("uLookup", 4, table);
        // The passes above have bound their own targets and viewports, so the output is bound only
        // now.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, output);
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        CoverTarget();
    }

    /// <summary>One shaded triangle over the bound target: the least that a frame can draw.</summary>
    public void DrawBare()
    {
        // The caller must have bound the target and its viewport.
        var white = textures[Texture.White].Refresh(onSurface: false);
        Program("shaders/finish", Effects.Vignette).SetTexture("uPicture", 0, white);
        CoverTarget();
    }

    private RenderTarget DrawThrough(Material material, RenderTarget source, RenderTarget result)
    {
        if (material.Shader is null)
            return source;
        result.Bind(source.Width, source.Height);
        var program = Use(material.Shader, Effects.None, source);
        program.Set(Material.MainColor, material.Color.ToVector4());
        foreach (var (name, value) in material.Floats)
            program.Set(name, value);
        // Globals are set last, so they win over a material's value of the same name.
        foreach (var (name, value) in RenderSettings.Globals)
            program.Set(name, value);
        CoverTarget();
        return result;
    }

    private void Blur(RenderTarget source, RenderTarget result, float threshold)
    {
        // Keeps the proportions: a source of 1920 by 1080 gives a width of 480.
        var width = BlurHeight * source.Width / source.Height;
        halfBlurred.Bind(width, BlurHeight);
        // One pass along each axis costs far less than a full square of samples. The threshold
        // belongs to the first alone, since the second reads a picture that has already been
        // through it.
        BlurAlong(new Vector2(1f / width, 0), source, threshold);
        result.Bind(width, BlurHeight);
        BlurAlong(new Vector2(0, 1f / BlurHeight), halfBlurred, 0);
    }

    private void BlurAlong(Vector2 step, RenderTarget source, float threshold)
    {
        var program = Use("shaders/blur", Effects.None, source);
        program.Set("uStep", step);
        program.Set("uThreshold", threshold);
        CoverTarget();
    }

    private ShaderProgram Use(string shader, Effects effects, RenderTarget source)
    {
        var program = Program(shader, effects);
        program.SetTexture("uPicture", 0, source.Texture);
        program.Set("uTexel", new Vector2(1f / source.Width, 1f / source.Height));
        return program;
    }

    private ShaderProgram Program(string shader, Effects effects)
    {
        if (!programs.TryGetValue((shader, effects), out var program))
            programs[(shader, effects)] = program = new(gl, "shaders/screen", shader, effects.ToString());
        return program.Use();
    }

    private void CoverTarget()
    {
        gl.BindVertexArray(emptyArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
