/*
 * Turns the text of a content file into PublishedContent. Read first replaces relative dates
 * throughout the document, then sends each list through Sound, which deserializes the elements one
 * at a time, asks a problem function about each and reports those it drops. The id sets fill up
 * during these checks, so a reader serves for a single Read; a second would find the earlier ids
 * taken. Broken JSON or a streak without a sound reward throws a JsonException to the caller.
 */
using Tavrel.Server.Economy;

namespace Tavrel.Server.Content;

/// <summary>Reads a content file. A wrong entry is reported and left out; only a file that is unusable as a whole throws.</summary>
internal sealed class ContentReader(ContentFile file, Lazy<Catalog> catalog, DateTimeOffset firstStart, Action<string> report)
{
    private const string BulletinsKey = "Bulletins";
    /// <summary>
    /// Keeps AddDays within the range of DateTime. An object with a larger offset stays an object
    /// and then fails wherever a date is required.
    /// </summary>
    private const int FarthestDay = 36500;

    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    private readonly HashSet<string> ids = [];
    private readonly HashSet<string> eventIds = [];

    public PublishedContent Read(string text, DateTime written)
    {
        // Dates are replaced before anything is deserialized, so the checks below see ordinary UTC
        // times. If the first start was on a Monday at 15:30 UTC, a day of 1.5 becomes Tuesday
        // noon.
        var root = JsonSerializer.SerializeToElement(WithDates(JsonNode.Parse(text, documentOptions: Syntax)));
        var entries = Sound<ContentEntry>(root.Member("entries"), "entry", ProblemOf);
        var streak = Sound<StreakReward>(root.Member("streak"), "streak reward", ProblemOf);
        if (streak.Count == 0)
            throw new JsonException("The streak needs at least one reward.");

        var titleData = root.Member("titleData") is { ValueKind: JsonValueKind.Object } values
            ? values.EnumerateObject().ToDictionary(value => value.Name, TitleText)
            : [];
        // An entry without an UpdatedAt of its own takes the time the file was written.
        return new(entries.ConvertAll(entry => entry with { UpdatedAt = entry.UpdatedAt ?? written }), titleData, streak);
    }

    /// <summary>
    /// Text is asked first because TryGetDateTimeOffset throws on a value that is not a string. The
    /// null for an unusable date makes any &lt; or &lt;= comparison false, which the callers rely
    /// on to refuse it.
    /// </summary>
    private static DateTimeOffset? Date(JsonElement value) =>
        value.Text() is not null && value.TryGetDateTimeOffset(out var date) ? date : null;

    private static string? BulletinProblem(JsonElement bulletin) =>
        bulletin.Member("bulletin_id").Text() is null ? "it has no bulletin_id"
        : Date(bulletin.Member("start_date")) < Date(bulletin.Member("end_date")) ? null
        : "it needs a start_date before its end_date";

    /// <summary>
    /// Bulletins are filtered and written out again; other values keep their JSON text, so a string
    /// keeps its quotes.
    /// </summary>
    private string TitleText(JsonProperty value) => value.Name == BulletinsKey
        ? JsonSerializer.Serialize(Sound<JsonElement>(value.Value, "bulletin", BulletinProblem))
        : value.Value.GetRawText();

    /// <summary>Turns each { "day": n } into the time n days after the midnight before the server's first start.</summary>
    private JsonNode? WithDates(JsonNode? node) => node switch
    {
        JsonObject { Count: 1 } offset when offset["day"] is JsonValue day && day.TryGetValue(out double days)
            && Math.Abs(days) <= FarthestDay =>
            firstStart.UtcDateTime.Date.AddDays(days),
        JsonObject members => new JsonObject(members.Select(member => KeyValuePair.Create(member.Key, WithDates(member.Value)))),
        JsonArray items => new JsonArray([.. items.Select(WithDates)]),
        _ => node?.DeepClone(),
    };

    private List<T> Sound<T>(JsonElement list, string kind, Func<T, string?> problemOf)
    {
        var sound = new List<T>();
        foreach (var (index, element) in list.Items().Index())
        {
            try
            {
                var item = element.Deserialize<T>(Routing.Json) ?? throw new JsonException("it is empty");
                // A problem is thrown into the catch below, so wrong content and wrong JSON types
                // are reported alike.
                sound.Add(problemOf(item) is { } problem ? throw new JsonException(problem) : item);
            }
            catch (JsonException error)
            {
                // Counts from 1 and includes dropped elements, so the number matches the position
                // in the file.
                report($"{kind} {index + 1} is left out: {error.Message}");
            }
        }

        return sound;
    }

    /// <summary>
    /// The order of the cases matters, because ids.Add claims the id as it tests it. An entry
    /// dropped later, say for a missing picture, still holds its id, and a second entry with that
    /// id is dropped too. Types not named here have no checks of their own.
    /// </summary>
    private string? ProblemOf(ContentEntry entry) => entry switch
    {
        { Fields.ValueKind: not JsonValueKind.Object } => "its fields are not an object",
        _ when !ids.Add(entry.Id) => $"the id '{entry.Id}' is already taken",
        _ when entry.Images.FirstOrDefault(name => file.FindImage(name) is null) is { } missing => $"there is no picture images/{missing}",
        { Type: "soloEventTimestamp" } => EventProblem(entry.Fields),
        { Type: "video" } when entry.Fields.Member("title").Text() is null
            || entry.Fields.Member("background").Member("image").Text() is null =>
            "a video needs a title and a background picture",
        _ => null,
    };

    private string? EventProblem(JsonElement fields)
    {
        var start = Date(fields.Member("startDate"));
        // Written as a negation so that a missing date, whose comparisons are false, is refused.
        // The preview may coincide with the start, but the end must be later than the start.
        if (!(Date(fields.Member("previewDate")) <= start && start < Date(fields.Member("endDate"))))
            return "an event needs a previewDate, a startDate and an endDate, in this order";

        // A second schedule of one event would overwrite the players' progress in the first.
        return fields.Member("eventId").Text() is { } eventId && eventIds.Add(eventId) ? null : "an event needs an eventId of its own";
    }

    /// <summary>
    /// An experience or currency reward that carries an itemId falls through to the last case and
    /// is refused. The catalogue is consulted only for item rewards.
    /// </summary>
    private string? ProblemOf(StreakReward reward) => reward switch
    {
        { Amount: < 1 } => "its amount is below 1",
        { Type: StreakReward.Experience or StreakReward.Currency, ItemId: null } => null,
        { Type: StreakReward.Item } => catalog.Value.Find(reward.ItemId) is null ? $"the catalogue has no item '{reward.ItemId}'" : null,
        _ => "its type must be xp, hardcurrency, or item with an itemId",
    };
}
