using Tavrel.Models;

namespace Tavrel.Utility;

/// <summary>The shipped videos.</summary>
public sealed class VideoUtility(bool waitForCompletion) : BuiltinUtility<Video>(waitForCompletion, "Videos", "Video")
{
    /// <summary>Never opens, since videos are not refreshed.</summary>
    public static TaskCompletionSource<bool>? IsContentfulLoadingComplete => Models.RefreshGate;

    public static Task<List<Video>> AllVideosAsync() => Models.WhenLoaded();
}
