using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tavrel.Desktop;

/// <summary>A texture in the driver's memory, premultiplied, with its top row first.</summary>
internal sealed unsafe class GpuTexture(GL gl, Texture source) : IDisposable
{
    private uint handle;
    private (int Version, int MipLimit, bool Tiles) uploaded = (-1, 0, false);

    /// <summary>The handle, after bringing the pixels up to date.</summary>
    /// <param name="onSurface">A surface's texture tiles, and follows the texture quality; a table or mask must stay as it is.</param>
    public uint Refresh(bool onSurface)
    {
        var wanted = (source.Version, onSurface ? RenderSettings.TextureMipLimit : 0, onSurface);
        if (wanted == uploaded || source.Image is not { } image)
            return handle;
        uploaded = wanted;
        Dispose();
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        handle = RenderTarget.NewTexture(gl, InternalFormat.Rgba8, image.Width, image.Height, (void*)pixels.GetPixels());
        if (!onSurface)
            return handle;
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinLod, (float)uploaded.MipLimit);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.Repeat);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.Repeat);
        return handle;
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
