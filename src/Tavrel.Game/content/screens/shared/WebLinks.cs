namespace Tavrel.Models;

/// <summary>The web addresses that screens lead to. A screen leaves out a link whose address is empty.</summary>
public sealed class WebLinks : DataAsset
{
    /// <summary>The invitation to the community's chat.</summary>
    public string Community { get; init; } = "";

    public string Website { get; init; } = "";

    /// <summary>Where the library's videos are watched: "/watch?v=" and a video's id follow it.</summary>
    public string VideoSite { get; init; } = "";

    /// <summary>Takes a user name as {0}.</summary>
    public string PlayerStatistics => Website.Length == 0 ? "" : Website.TrimEnd('/') + "/players/{0}/stats";
}
