namespace Tavrel.Models;

/// <summary>Where a video comes from. Only clips among the assets are loaded here; the player fetches the others by their path.</summary>
public sealed class VideoData : ActiveData
{
    private AssetHandle<VideoClip>? loader;
    private VideoClip? loadedVideo;

    public AssetReference? VideoReference { get; set; }
    public VideoClip? Video { get; set; }
    public string? YoutubeId { get; set; }

    /// <summary>Relative to the folder of shipped assets.</summary>
    public string? StreamingAssetsPath { get; set; }

    public string? URL { get; set; }
    public string? StreamURL { get; set; }

    public string? Path => MediaPath.Of(URL, StreamingAssetsPath);

    public bool IsValid() =>
        Video is not null
        || VideoReference is { IsValid: true }
        || !Array.TrueForAll([YoutubeId, Path, StreamURL], string.IsNullOrWhiteSpace);

    public VideoClip? LoadVideoClip()
    {
        if (Video is null && loadedVideo is null && VideoReference is { IsValid: true })
        {
            loader = ContentDeliveryService.LoadAssetAsync<VideoClip>(VideoReference);
            loadedVideo = loader.Result;
        }

        return Video ?? loadedVideo;
    }

    public Task<VideoClip?> LoadVideoClipAsync() => Task.FromResult(LoadVideoClip());

    public bool DestroyVideoClipIfLoaded() => (Video ?? loadedVideo) is not null && loader.TryRelease();
}
