namespace Tavrel.Models;

/// <summary>Where a picture or a video is fetched from.</summary>
internal static class MediaPath
{
    /// <summary>The address when there is one, or else the full path of the shipped file.</summary>
    public static string? Of(string? url, string? shippedFile) =>
        string.IsNullOrWhiteSpace(url) && !string.IsNullOrWhiteSpace(shippedFile) ? Path.Combine(Platform.AssetFolder, shippedFile) : url;
}
