/*
 * Reads typed entries and pictures from the content service. Each entry request builds a new
 * client from the current service settings, so nothing is kept between calls and a change of
 * settings reaches the next request. Entries go through that client, while pictures are fetched by
 * plain HTTP; both are held to the same timeout.
 */
using System.Net;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.GameEventsSystem;
using Tavrel.ContentService;

namespace Tavrel.Utilities;

/// <summary>Fetches the videos, the event schedule and the list of versions from the content service. A failure is thrown.</summary>
public static class ContentfulUtility
{
    /// <summary>
    /// In seconds; the Timeout field below is made from it.
    /// </summary>
    public const float HTTP_TIMEOUT = 5;
    public const string CONTENTFUL_VIDEO_KEY = "video";
    public const string CONTENTFUL_TIMESTAMP_KEY = "soloEventTimestamp";
    public const string CONTENTFUL_CATEGORY_ALL_KEY = "All";
    public const string CONTENTFUL_CATEGORY_OTHER_KEY = "Other";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(HTTP_TIMEOUT);

    private static string CONTENTFUL_SERVER_VERSIONS => ServiceSettings.Current.serverVersionsEntryId;

    private static DeliveryOptions MobileOptions => new()
    {
        SpaceId = ServiceSettings.Current.contentSpaceId,
        DeliveryApiKey = ServiceSettings.Current.contentDeliveryToken,
        MaxNumberOfRateLimitRetries = 1,
    };

    private static DeliveryClient Client => new(MobileOptions, Timeout);

    public static Task<EntryCollection<ContentfulVideo>> LoadVideos(CancellationToken cancellation = default) =>
        Client.GetEntriesByType<ContentfulVideo>(CONTENTFUL_VIDEO_KEY, cancellation);

    public static Task<EntryCollection<GameEventTimestamp>> LoadEventTimestamps(CancellationToken cancellation = default) =>
        Client.GetEntriesByType<GameEventTimestamp>(CONTENTFUL_TIMESTAMP_KEY, cancellation);

    /// <summary>
    /// Fetches one entry by its id, unlike the loaders above, which collect entries by their type.
    /// The list sits inside a wrapper entry, and null comes back when the wrapper has no data.
    /// </summary>
    public static async Task<ServerVersions?> GetServerVersions() =>
        (await Client.GetEntry<ServerVersionsContentfulWrapper>(CONTENTFUL_SERVER_VERSIONS)).data;

    /// <summary>The address has no scheme, and takes the server's: a server that speaks HTTPS serves its pictures that way too.</summary>
    public static async Task<Texture?> LoadTexture(string url)
    {
        var answer = await Http.GetAsync($"{Platform.ServerAddress.Scheme}:{url}", Timeout);
        if (!answer.IsSuccess)
            throw new HttpRequestException(answer.Error);

        // Catches an answer that passed as a success without being exactly 200. The caller gets
        // null instead of an exception, so both outcomes need handling.
        if ((HttpStatusCode)answer.Status is not HttpStatusCode.OK and var status)
        {
            Logger.Warning($"[ContentfulUtility] LoadTexture - {status} url:{url}");
            return null;
        }

        // An empty body cannot be decoded, so it yields a plain white texture.
        return answer.Bytes is [] ? Texture.White : Texture.Decode(answer.Bytes);
    }
}
