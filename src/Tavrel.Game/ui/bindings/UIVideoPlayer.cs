using Tavrel.Models;

namespace Tavrel.Bindings;

/// <summary>Plays a <see cref="VideoData"/> into an image, which stays transparent until the first frame is ready.</summary>
public sealed class UIVideoPlayer : UIContent
{
    private TaskCompletionSource<ClipPlayer?> videoPrepareCompletion = new();
    private int generation;

    public UIVideoPlayer() { }

    /// <summary>Uses the clip player on the image's node, and adds one if there is none.</summary>
    public UIVideoPlayer(TextureImage rawImage) : base(rawImage.Node) =>
        (RawImage, VideoPlayer) = (rawImage, rawImage.Node.GetOrAdd<ClipPlayer>());

    public ClipPlayer? VideoPlayer { get; set; }
    public TextureImage? RawImage { get; set; }
    public UIVolumeControl? Volume { get; set; }
    public Graphic? Graphic => RawImage;

    public float Alpha
    {
        set => RawImage?.Color = RawImage.Color.WithAlpha(value);
    }

    public void Initialize(VideoData? video, ImageData? still = null, bool isDebug = false) =>
        InitializeAsync(video, still, isDebug).Forget();

    /// <summary>Completes once the still image is set and the video has begun to load.</summary>
    public async Task InitializeAsync(VideoData? video, ImageData? still = null, bool isDebug = false)
    {
        int request = ++generation;
        SetActive(false);
        RawImage?.Color = Color.Clear;
        bool hasStill = RawImage is not null && still?.IsValid() == true;
        if (hasStill)
        {
            var sprite = await still!.LoadSpriteAsync(isDebug);
            if (request != generation)
                return;
            RawImage!.Texture = sprite?.Texture;
        }

        if (video?.IsValid() != true)
        {
            SetActive(hasStill);
        }
        else if (VideoPlayer is not null)
        {
            // The clip before would start over when the node is shown.
            (VideoPlayer.Clip, VideoPlayer.Url, VideoPlayer.PlayOnEnable) = (null, null, true);
            SetActive(true);
            LoadVideoAsync(video!, isDebug);
        }
    }

    /// <summary>Starts to load the video, in place of any that is loading.</summary>
    public void LoadVideoAsync(VideoData video, bool isDebug = false)
    {
        if (RawImage is not null && VideoPlayer is not null)
            Load(video, VideoPlayer, RawImage).Forget();
    }

    public void SetVideoPrepared(ClipPlayer? player) => videoPrepareCompletion.TrySetResult(player);

    public void ReleaseIfLoaded()
    {
        generation++;
        SetVideoPrepared(VideoPlayer);
        VideoPlayer?.Stop();
        VideoPlayer?.Clip = null;
        VideoPlayer?.Url = null;
        RawImage?.Texture = null;
        RawImage?.Color = Color.Clear;
    }

    private async Task Load(VideoData video, ClipPlayer player, TextureImage image)
    {
        int request = ++generation;
        SetVideoPrepared(player);
        var completion = videoPrepareCompletion = new();
        (image.Color, image.Texture) = (Color.Clear, player.TargetTexture);
        player.TargetTexture.SetImage(null);
        player.Stop();

        bool isStreamed = !string.IsNullOrEmpty(video.URL) && video.Video is null;
        var clip = isStreamed ? null : await video.LoadVideoClipAsync();
        if (request != generation)
            return;
        (player.Clip, player.Url) = (clip, isStreamed ? video.Path : null);

        if (player.IsActiveAndEnabled)
        {
            player.Prepared += SetVideoPrepared;
            player.Prepare();
            await completion.Task;
            player.Prepared -= SetVideoPrepared;
        }

        if (request != generation)
            return;
        player.Frame = 0;
        image.Color = Color.White;
    }
}
