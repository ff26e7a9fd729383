/*
 * Mirrors a video list as nested objects and adds typed views of two text fields, the publish time
 * and the duration. Both are parsed again at each read, so malformed text throws there and not
 * when the JSON is loaded. Videos are ordered by their snippets, which compare by time, then
 * channel, then title.
 */
using System.Globalization;
using System.Xml;
using Newtonsoft.Json;

namespace Tavrel.Models;

// The video site's answer to a video-list request. Field names are its JSON keys.

public sealed class YoutubeVideosResponse
{
    public string? kind, etag;
    public List<YoutubeVideoData> items = [];
    public YoutubePageInfo? pageInfo;
}

public sealed class YoutubePageInfo
{
    public int totalResults, resultsPerPage;
}

public sealed class YoutubeVideoData : IComparable<YoutubeVideoData>
{
    public string? kind, etag, id;
    public VideoDataSnippetData? snippet;
    public VideoContentDetailsData? content;
    public VideoStatisticsData? statistics;

    /// <summary>
    /// Textures are no part of the JSON, so they are kept out of reading and writing.
    /// </summary>
    [JsonIgnore] public Texture? MediumThumbnail { get; set; }
    [JsonIgnore] public Texture? MaxResThumbnail { get; set; }

    /// <summary>
    /// The default comparer copes with missing snippets: null sorts before any snippet, and two
    /// nulls are equal.
    /// </summary>
    public int CompareTo(YoutubeVideoData? other) =>
        other is null ? 1 : Comparer<VideoDataSnippetData>.Default.Compare(snippet, other.snippet);
}

public sealed class VideoDataSnippetData : IComparable<VideoDataSnippetData>
{
    /// <summary>
    /// A reply without a date keeps this one, which still parses and sorts before any later video.
    /// </summary>
    public string publishedAt = "1970-01-01T00:00:00Z";
    public string? channelId, title, description;
    public VideoThumbnailsData? thumbnails;
    public string? channelTitle;
    public List<string> tags = [];
    public int categoryId;
    public string? liveBroadcastContent;
    public VideoLocalizedData? localized;
    public string? defaultAudioLanguage;

    /// <summary>
    /// RoundtripKind keeps a trailing Z as UTC instead of converting it to local time.
    /// </summary>
    [JsonIgnore] public DateTime PublishedAt => DateTime.Parse(publishedAt, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);

    /// <summary>
    /// DateTime compares ticks and ignores the kind, so both sides go to UTC first. The oldest
    /// comes first.
    /// </summary>
    public int CompareTo(VideoDataSnippetData? other) =>
        other is null
            ? 1
            : PublishedAt.ToUniversalTime().CompareTo(other.PublishedAt.ToUniversalTime())
                .Then(Ordering.Ordinal(channelId, other.channelId))
                .Then(Ordering.Ordinal(title, other.title));
}

public sealed class VideoThumbnailsData
{
    public VideoThumbnailData? medium, high, standard, maxres;
}

public sealed class VideoThumbnailData
{
    public string? url;
    public int width, height;
}

public sealed class VideoContentDetailsData
{
    public string duration = "PT0S";
    public string? dimension, definition;
    public bool caption, licensedContent;
    public string? projection;

    /// <summary>
    /// Reads ISO 8601 durations: "PT4M13S" gives 4 minutes 13 seconds, and the default "PT0S" gives
    /// zero.
    /// </summary>
    [JsonIgnore] public TimeSpan Duration => XmlConvert.ToTimeSpan(duration);
}

public sealed class VideoStatisticsData
{
    public int viewCount, likeCount, dislikeCount, favoriteCount, commentCount;
}

public sealed class VideoLocalizedData
{
    public string? title, description;
}
