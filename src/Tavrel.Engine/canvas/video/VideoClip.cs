using SkiaSharp;

namespace Tavrel.Engine.UI;

/// <summary>A short silent film: an animated WebP, kept encoded.</summary>
public sealed class VideoClip : IAsset
{
    private const long MostPixels = 4096 * 4096;
    private const int ShortestFrameMilliseconds = 10;

    private readonly SKData data;
    private readonly int[] frameMilliseconds;

    private VideoClip(SKData data, SKCodec codec)
    {
        this.data = data;
        (Width, Height) = (codec.Info.Width, codec.Info.Height);
        frameMilliseconds = [.. codec.FrameInfo.Select(frame => frame.Duration).DefaultIfEmpty()];
    }

    public int Width { get; }
    public int Height { get; }
    public int FrameCount => frameMilliseconds.Length;

    /// <summary>Bytes that are no picture give null. A still picture is a clip of one frame.</summary>
    public static VideoClip? Decode(byte[] bytes)
    {
        var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels ? null : new VideoClip(data, codec);
    }

    internal float SecondsOf(int frame) => Math.Max(frameMilliseconds[frame], ShortestFrameMilliseconds) / 1000f;

    internal SKCodec Open() => SKCodec.Create(data);
}
