using SkiaSharp;

namespace Tavrel.Engine.UI;

/// <summary>Plays a <see cref="VideoClip"/>, or the clip at an address, into a texture. It runs in unscaled time.</summary>
public sealed class ClipPlayer : Component
{
    private VideoClip? prepared;
    private SKCodec? codec;
    private SKBitmap? pixels;
    private int decodedFrame = -1;
    private float secondsInFrame;
    private int preparation;

    /// <summary>The first frame is in the texture. A source that cannot be played never reports this.</summary>
    public event Action<ClipPlayer>? Prepared;

    public VideoClip? Clip { get; set; }

    /// <summary>A web address or a file, used while there is no <see cref="Clip"/>.</summary>
    public string? Url { get; set; }

    /// <summary>Plays whenever it is enabled, and as soon as it is prepared.</summary>
    public bool PlayOnEnable { get; set; }

    public bool Loops { get; set; } = true;
    public Texture TargetTexture { get; } = new FrameTexture();
    public bool IsPrepared => prepared is not null;
    public bool IsPlaying { get; private set; }

    public int Frame
    {
        get => Math.Max(decodedFrame, 0);
        set
        {
            secondsInFrame = 0;
            if (prepared is not null)
                ShowFrame(Math.Clamp(value, 0, prepared.FrameCount - 1));
        }
    }

    public void Prepare()
    {
        if (IsPrepared)
            return;
        if (Clip is not null)
            Open(Clip);
        else if (!string.IsNullOrWhiteSpace(Url))
            FetchAsync(Url, ++preparation).Forget();
    }

    public void Play()
    {
        IsPlaying = true;
        Prepare();
    }

    /// <summary>Lets go of the decoder and calls off a preparation. The texture keeps the last frame.</summary>
    public void Stop()
    {
        preparation++;
        codec?.Dispose();
        pixels?.Dispose();
        (prepared, codec, pixels, decodedFrame, IsPlaying) = (null, null, null, -1, false);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => TargetTexture.SetImage(null);

    protected override void OnUpdate()
    {
        if (!IsPlaying || prepared is not { FrameCount: > 1 } clip)
            return;

        int frame = Frame;
        for (secondsInFrame += Time.UnscaledDelta; IsPlaying && secondsInFrame >= clip.SecondsOf(frame);)
        {
            secondsInFrame -= clip.SecondsOf(frame);
            IsPlaying = Loops || frame < clip.FrameCount - 1;
            frame = IsPlaying ? (frame + 1) % clip.FrameCount : frame;
        }

        ShowFrame(frame);
    }

    private static async Task<byte[]?> ReadAsync(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri))
            return null;
        if (uri is { IsFile: true, IsUnc: false })
            return File.Exists(uri.LocalPath) ? File.ReadAllBytes(uri.LocalPath) : null;
        return uri.Scheme is "http" or "https" && await Http.GetAsync(address) is { IsSuccess: true } response ? response.Bytes : null;
    }

    private async Task FetchAsync(string address, int request)
    {
        var bytes = await ReadAsync(address);
        if (request != preparation)
            return;
        if (bytes is not null && VideoClip.Decode(bytes) is { } clip)
            Open(clip);
        else
            Log.Warning($"There is no playable clip at \"{address}\".");
    }

    private void Open(VideoClip clip)
    {
        preparation++;
        (prepared, codec) = (clip, clip.Open());
        pixels = new SKBitmap(clip.Width, clip.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        IsPlaying |= PlayOnEnable;
        Frame = 0;
        Prepared?.Invoke(this);
    }

    private void ShowFrame(int frame)
    {
        if (frame == decodedFrame)
            return;

        // Frames hold only what changed, so the decoder goes on from the one that is already in the bitmap.
        codec!.GetPixels(pixels!.Info, pixels.GetPixels(), new SKCodecOptions(frame, frame == decodedFrame + 1 ? decodedFrame : -1));
        decodedFrame = frame;
        TargetTexture.SetImage(SKImage.FromPixelCopy(pixels.Info, pixels.GetPixels(), pixels.RowBytes));
    }

    private sealed class FrameTexture() : Texture(1, 1);
}
