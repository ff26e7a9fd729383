/*
 * Compiles a vertex and a fragment shader from the assets with a shared header of defines, links
 * them, and sets uniforms by name. Use has to come before the setters, because OpenGL writes
 * uniforms to the program in use. A missing file throws, while a failed compile or link is only
 * logged and leaves an object that draws nothing useful.
 */
using Silk.NET.OpenGL;

namespace Tavrel.Desktop;

/// <summary>A linked pair of the shaders under <c>assets/shaders/</c>.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Remembers misses too: a name that the shader lacks is stored as -1, and OpenGL ignores a
    /// uniform set there.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    /// <param name="defines">Names separated by commas, as a flags enumeration prints itself.</param>
    public ShaderProgram(GL gl, string vertex, string fragment, string defines = "")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // The version must be the first line of the source, so the shader files cannot carry their
        // own. "Bloom, Blur" adds #define BLOOM and #define BLUR.
        var header = "#version 330 core\n" + string.Concat(defines.Split(", ", StringSplitOptions.RemoveEmptyEntries)
            .Select(name => $"#define {name.ToUpperInvariant()}\n"));
        Attach(ShaderType.VertexShader, $"{vertex}.vert", header);
        Attach(ShaderType.FragmentShader, $"{fragment}.frag", header);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            Log.Error($"The shader {fragment} ({defines}) does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public ShaderProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public void SetRgb(string name, Color value) => gl.Uniform3(Locate(name), value.R, value.G, value.B);

    /// <summary>
    /// The matrix is stored by rows and read by columns, so the shader sees it transposed. Row
    /// vectors times matrix here thus become matrix times column vector there.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void SetTexture(string name, int unit, uint texture)
    {
        // The unit stays active afterwards, so a texture bound or created next lands on it.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.Uniform1(Locate(name), unit);
    }

    private int Locate(string name) =>
        locations.TryGetValue(name, out var known) ? known : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string file, string header)
    {
        var source = Assets.ReadBytes(file) ?? throw new FileNotFoundException($"The shader {file} is missing.");
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + System.Text.Encoding.UTF8.GetString(source));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            Log.Error($"The shader {file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; the driver keeps it while it is attached to the
        // program.
        gl.DeleteShader(shader);
    }
}
