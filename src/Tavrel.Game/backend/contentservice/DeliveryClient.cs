/*
 * Downloads entries as JSON, puts linked entries in place of their links, and converts each
 * matched entry to the caller's class. The public methods only build the end of the address; Get
 * then runs Download, which repeats a request that was refused for its rate, and Read, which
 * parses the answer. Read makes a new LinkResolver for each answer, so nothing is remembered
 * between calls. Failures of transport, status or JSON leave as HttpRequestException, while a
 * cancelled call ends with the cancellation's own exception.
 */
using System.Net;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quillbrook.Backend;

namespace Tavrel.ContentService;

/// <summary>Reads entries of the content service into plain classes, by field name. A failure is thrown to the caller.</summary>
public sealed class DeliveryClient(DeliveryOptions options, TimeSpan timeout)
{
    /// <summary>
    /// Date-like text stays text while the fields are held as JSON, so a string member of the
    /// target class gets it unchanged. A JSON null leaves a member at its default.
    /// </summary>
    private static readonly JsonSerializerSettings Settings = new()
    {
        DateParseHandling = DateParseHandling.None,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
        NullValueHandling = NullValueHandling.Ignore,
        Converters = { new SolidListConverter() },
    };

    public Task<EntryCollection<T>> GetEntriesByType<T>(string contentType, CancellationToken cancellation = default) =>
        GetEntries<T>("?content_type=" + Uri.EscapeDataString(contentType), cancellation);

    /// <param name="query">With its question mark; of "content_type", "include" (depth of links) and "sys.updatedAt[gt]".</param>
    public Task<EntryCollection<T>> GetEntries<T>(string query, CancellationToken cancellation = default) => Get<T>(query, cancellation);

    /// <summary>
    /// The list pattern needs exactly one item: an answer with none, or with two, is thrown as an
    /// invalid response.
    /// </summary>
    public async Task<T> GetEntry<T>(string id, CancellationToken cancellation = default) =>
        (await Get<T>("/" + Uri.EscapeDataString(id), cancellation)).Items is [var entry]
            ? entry
            : throw new HttpRequestException(HttpRequestError.InvalidResponse, $"The content service did not deliver the entry '{id}'.");

    private async Task<EntryCollection<T>> Get<T>(string suffix, CancellationToken cancellation)
    {
        // This stands outside the try because Download already throws HttpRequestException; only
        // errors of reading need translating.
        var answer = await Download(suffix, cancellation);
        try
        {
            return Read<T>(answer);
        }
        catch (JsonException error)
        {
            throw new HttpRequestException(HttpRequestError.InvalidResponse, error.Message, error);
        }
    }

    private static EntryCollection<T> Read<T>(string answer)
    {
        var page = JsonConvert.DeserializeObject<Page>(answer, Settings);
        // Each of the three lists must be present, though it may be empty. An answer without
        // "includes" is refused, and one with three empty lists gives an empty collection.
        if (page is not { Items: { } items, Includes: { } includes, Errors: { } errors })
            throw new JsonSerializationException("The content service's answer holds no entries.");

        // Items go before includes, so if an id occurs in both, the resolver keeps the item.
        var links = new LinkResolver(items.Concat(includes), [.. errors.Select(error => error.ItemId)]);
        var serializer = JsonSerializer.Create(Settings);
        return new(
            [.. items.Select(item => links.Resolve(item).ToObject<T>(serializer)!)], [.. includes.Select(entry => entry.Sys)], errors);
    }

    private async Task<string> Download(string suffix, CancellationToken cancellation)
    {
        // Space and environment are escaped here, but the suffix is used as it comes, so a caller
        // must escape the values within it.
        var path = $"content/{Uri.EscapeDataString(options.SpaceId)}/{Uri.EscapeDataString(options.Environment)}/entries{suffix}";
        // Counts repeats, not requests: with a maximum of 2, up to three requests go out, and with
        // 0 the first 429 is final.
        for (var retries = 0; ; retries++)
        {
            // Built anew in each pass, since a request message is good for one send only.
            var request = new HttpRequestMessage(HttpMethod.Get, new Uri(Platform.ServerAddress, path));
            request.Headers.Authorization = new("Bearer", options.UsePreviewApi ? options.PreviewApiKey : options.DeliveryApiKey);
            var reply = await Http.SendAsync(request, timeout, cancellation);
            // Checked before the outcome, so that a caller who cancelled gets the cancellation and
            // not a failed request.
            cancellation.ThrowIfCancellationRequested();
            // The inner TimeoutException lets a caller tell a timeout from other failures.
            if (reply.Outcome == HttpOutcome.TimedOut)
                throw new HttpRequestException(reply.Error, new TimeoutException());
            if (reply.Status != (int)HttpStatusCode.TooManyRequests || retries >= options.MaxNumberOfRateLimitRetries)
                return reply.IsSuccess ? reply.Text : throw new HttpRequestException(reply.Error);

            await Time.Delay(TimeSpan.FromSeconds(1), cancellation);
        }
    }

    private sealed record Entry(SystemProperties Sys, JObject Fields);

    private sealed record Page(List<Entry>? Items, List<Entry>? Includes, List<LinkError>? Errors);

    /// <summary>
    /// Puts each linked entry in place of its { "link": id }. One that lies deeper than the query reached is known by its id alone.
    /// A broken link, or one that closes a circle, is left empty.
    /// </summary>
    private sealed class LinkResolver(IEnumerable<Entry> entries, HashSet<string> broken)
    {
        /// <summary>
        /// DistinctBy keeps the first entry of an id; without it ToDictionary would throw on a
        /// repeated one.
        /// </summary>
        private readonly Dictionary<string, Entry> byId = entries.DistinctBy(entry => entry.Sys.Id).ToDictionary(entry => entry.Sys.Id);
        /// <summary>
        /// Holds the ids on the path from the item down to the entry being resolved, not all that
        /// were seen. If A links to B and B back to A, the inner A becomes null, but two links side
        /// by side to B both get filled.
        /// </summary>
        private readonly HashSet<string> open = [];

        public JObject Resolve(Entry entry)
        {
            open.Add(entry.Sys.Id);
            // Builds a new object and leaves the entry's own fields as they are, because another
            // link may need the same entry again.
            var resolved = new JObject(entry.Fields.Properties().Select(field => new JProperty(field.Name, Resolve(field.Value))));
            // Set after the fields, so it replaces a field that is itself called "sys".
            resolved["sys"] = JObject.FromObject(entry.Sys);
            open.Remove(entry.Sys.Id);
            return resolved;
        }

        /// <summary>
        /// In a list, links that resolve to null are dropped: [A, broken, B] becomes two elements.
        /// Only an object whose single member is a "link" with text counts as a link; other objects
        /// are kept whole, and links inside them are not followed. An id that was not delivered
        /// gets an entry without fields, which still receives its "sys".
        /// </summary>
        private JToken? Resolve(JToken value) => value switch
        {
            JArray list => new JArray(list.Select(Resolve).OfType<JToken>()),
            JObject { Count: 1 } link when link["link"] is JValue { Value: string id } =>
                open.Contains(id) || broken.Contains(id) ? null : Resolve(byId.GetValueOrDefault(id) ?? new(new() { Id = id }, [])),
            _ => value,
        };
    }
}
