/*
 * Wraps a framebuffer whose colour lies in a texture, or in a renderbuffer when it is
 * multisampled. Storage is made by the first Bind and made anew when a Bind asks for another size
 * or sample count, which loses the content. CopyTo and ResolveInto move the colour onwards, and a
 * multisampled target has to take that way before a shader can read it.
 */
using Silk.NET.OpenGL;

namespace Tavrel.Desktop;

/// <summary>Somewhere to draw: a framebuffer of our own, made anew when its size or sample count changes.</summary>
internal sealed unsafe class RenderTarget(GL gl, bool hasDepth) : IDisposable
{
    private uint colorBuffer, depthBuffer;

    public uint Framebuffer { get; private set; }

    /// <summary>0 for a multisampled target, which must be copied to a plain one before it can be read.</summary>
    public uint Texture { get; private set; }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public int Samples { get; private set; }

    public static uint NewTexture(GL gl, InternalFormat format, int width, int height, void* pixels = null)
    {
        // The texture stays bound on return. GpuTexture and ShadowPass rely on that when they set
        // further parameters.
        var texture = gl.GenTexture();
        var layout = format == InternalFormat.DepthComponent24 ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, pixels);
        // OpenGL's default filter expects mipmaps, and a texture that has none would count as
        // incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Makes it that size if it is not, and draws into it from now on.</summary>
    public RenderTarget Bind(int width, int height, int samples = 1)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        // Sizes are at least 1 here, so the Width of 0 that Dispose leaves behind can never match
        // and always leads to a new allocation.
        if ((width, height, samples) != (Width, Height, Samples))
            Allocate(width, height, samples);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        return this;
    }

    public void CopyTo(uint framebuffer, int width, int height)
    {
        // Leaves different framebuffers bound for reading and drawing, so whoever draws next
        // should bind a target first.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // An equal size is copied pixel by pixel. A multisampled source allows nothing else, so
        // scaling is for plain targets.
        var filter = (width, height) == (Width, Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, filter);
    }

    /// <summary>
    /// The receiver takes on this target's size and a single sample, whatever it had before.
    /// </summary>
    public RenderTarget ResolveInto(RenderTarget plain)
    {
        CopyTo(plain.Bind(Width, Height).Framebuffer, Width, Height);
        return plain;
    }

    public void Dispose()
    {
        // OpenGL ignores the name 0, so this also works before the first allocation, and a second
        // time. The target can be used again afterwards, since the next Bind allocates.
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
        gl.DeleteRenderbuffer(colorBuffer);
        gl.DeleteRenderbuffer(depthBuffer);
        (Framebuffer, Texture, colorBuffer, depthBuffer, Width) = (0, 0, 0, 0, 0);
    }

    private void Allocate(int width, int height, int samples)
    {
        Dispose();
        (Width, Height, Samples, Framebuffer) = (width, height, samples, gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (samples > 1)
            colorBuffer = AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        else
        {
            Texture = NewTexture(gl, InternalFormat.Rgba8, width, height);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        }
        // The stencil half is there for Skia, whose surface on a hidden window's framebuffer
        // declares 8 stencil bits.
        if (hasDepth)
            depthBuffer = AttachBuffer(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);
    }

    private uint AttachBuffer(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Reads Samples, Width and Height, which Allocate must therefore set first. Colour and
        // depth get the same sample count, without which the framebuffer would be incomplete; 0
        // asks for plain storage.
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, Samples > 1 ? (uint)Samples : 0, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
