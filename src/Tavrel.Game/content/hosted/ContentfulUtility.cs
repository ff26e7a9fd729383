/*
 * Fetches the entries of one content type and merges them into an existing list of models.
 * ContentfulRuntimeUtility.Download calls GetEntries first and passes a non-null result to
 * ConvertEntries. Entries and models are paired by ContentfulConverter.FindModel, which compares
 * the model's Guid with the entry id. Failures during the request or the merge are logged instead
 * of thrown, so the caller goes on with the list as it stands. Settings are read from
 * ContentfulSettings on each call.
 */
using System.Globalization;
using System.Reflection;
using Tavrel.ContentService;
using Tavrel.Models;
using Tavrel.Models.Contentful;

namespace Tavrel.Contentful;

/// <summary>Asks the content service for the entries of one type, and merges them into a list of models.</summary>
public static class ContentfulUtility
{
    public const double DefaultTimeoutSeconds = 20;

    internal const string Tag = "Contentful";

    /// <summary>
    /// Creates a new client on each read, so callers should keep it in a local. Throws when no
    /// environment is selected.
    /// </summary>
    public static DeliveryClient DeliveryClient =>
        new(ContentfulSettings.Instance.SelectedOption, TimeSpan.FromSeconds(DefaultTimeoutSeconds));

    public static bool IsInitialized => ContentfulSettings.SelectedEnvironment is not null;

    /// <summary>Null when the refresh is switched off, cancelled or refused. Fails only when no environment is selected.</summary>
    public static async Task<EntryCollection<T>?> GetEntries<T>(DateTime? lastUpdated, int levels, CancellationToken cancellation)
        where T : ContentfulModel
    {
        // Checked before the client is built, so a refresh that is switched off needs no selected
        // environment.
        if (!ContentfulSettings.Instance.IsActive)
            return null;

        var name = typeof(T).Name;
        if (cancellation.IsCancellationRequested)
        {
            Logger.Error(Tag, name + " Contentful Task was cancelled");
            return null;
        }

        Logger.Info(Tag, name + " Contentful GetEntries starting");
        var query = Query(typeof(T).GetCustomAttribute<ContentTypeAttribute>()?.Id ?? "", levels, lastUpdated);
        Logger.Info(Tag, $"{name} GetEntries builder is {query}");
        // Stands outside the try on purpose of the contract above: a missing environment must
        // reach the caller, while request errors become null.
        var client = DeliveryClient;
        Logger.Info(Tag, $"{name} Get entries: {query}");

        try
        {
            var entries = await client.GetEntries<T>(query, cancellation);
            // Link errors do not reject the answer; they are logged and the entries are still
            // returned.
            if (entries.Errors.Count > 0)
                Logger.Warning(Tag, string.Join('\n', entries.Errors.Select(Describe)));
            Logger.Info(Tag, $"Found {entries.Count} {name} entries.");
            return entries;
        }
        catch (Exception error)
        {
            // A cancellation during the request also ends here and gives null.
            Logger.Exception(error);
            return null;
        }
    }

    /// <summary>Updates the models that the entries belong to, and appends those that the list lacks.</summary>
    public static Task<List<TModel>> ConvertEntries<TContentful, TModel>(
        IContentfulConverter converter, List<TModel> all, EntryCollection<TContentful>? entries)
        where TContentful : ContentfulModel
        where TModel : Standard, new()
    {
        // Covers null as well as an empty collection. The caller gets back the same list object,
        // not a copy.
        if (!ContentfulSettings.Instance.IsActive || entries is not { Count: > 0 })
            return Task.FromResult(all);

        // One failing entry ends the whole pass. Nothing is rolled back: models already added or
        // converted stay in the list, and the task still completes normally.
        try
        {
            LogIncluded(typeof(TModel).Name, entries.IncludedEntries);

            // Every model must exist before the first is converted, since entries may link to each other.
            CreateMissing(all, entries);
            // Depends on the pass above, because it looks each model up by the id that was
            // assigned there.
            ConvertEach(converter, all, entries);
        }
        catch (Exception error)
        {
            Logger.Exception(error);
        }

        Logger.Info(Line<TModel>("Done"));
        return Task.FromResult(all);
    }

    /// <summary>The id, and on a line of its own the address at which the entry can be looked at.</summary>
    internal static string WithLink(string? entryId) => $"{entryId}{LinkTo(entryId)}";

    /// <summary>
    /// Gives an empty text when no environment is selected, so log lines can be built in any state.
    /// </summary>
    private static string LinkTo(string? entryId) => ContentfulSettings.SelectedEnvironment is { } selected
        ? $"\n{Platform.ServerAddress}content/{selected.SpaceId}/{selected.Environment}/entries/{entryId}"
        : "";

    private static string Line<TModel>(string text) => $"Contentful: {typeof(TModel).Name} {text}";

    /// <summary>
    /// Content type "video" with 2 levels and no date gives "?content_type=video&amp;include=2". A
    /// date adds a filter for later updates, in whole days; the invariant culture keeps the
    /// calendar and digits independent of the player's locale.
    /// </summary>
    private static string Query(string contentType, int levels, DateTime? lastUpdated) =>
        $"?content_type={Uri.EscapeDataString(contentType)}&include={levels}"
        + (lastUpdated is { } date ? "&sys.updatedAt[gt]=" + date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) : "");

    private static string Describe(LinkError error) =>
        $"Type: '{error.Type}', The type of link causing the error: '{error.LinkType}' Item Id: '{error.ItemId}'\n"
        + "This can happen because the asset is in Draft instead of Published state";

    /// <summary>
    /// Only logs the linked entries that came along. The index starts at 0, so the last of three
    /// reads "2 / 3".
    /// </summary>
    private static void LogIncluded(string name, IReadOnlyList<SystemProperties> included)
    {
        Logger.Info($"Contentful: Found {included.Count} {name} <b>included</b> entries.");
        foreach (var (index, entry) in included.Index())
            Logger.Info($"Included entry {index} / {included.Count}: {entry.Id} of type {entry.ContentType}{LinkTo(entry.Id)}");
    }

    private static void CreateMissing<TModel>(List<TModel> all, IEnumerable<ContentfulModel> entries) where TModel : Standard, new()
    {
        Logger.Info(Line<TModel>("Loop through and create"));
        foreach (var entry in entries)
        {
            // The search includes models added earlier in this loop, so for an IGuid model a
            // repeated entry id does not create a second one.
            if (ContentfulConverter.FindModel(all, entry) is not null)
                continue;

            Logger.Warning(Line<TModel>("Creating an OTA model: " + WithLink(entry.EntryId)));
            var model = new TModel();
            (model as IGuid)?.Guid = entry.EntryId;
            // Only a model that implements IGuid has received the entry id, and that id is what
            // lets the next pass find it.
            all.Add(model);
        }
    }

    private static void ConvertEach<TModel>(IContentfulConverter converter, List<TModel> all, IEnumerable<ContentfulModel> entries)
        where TModel : Standard, new()
    {
        Logger.Info(Line<TModel>("Loop through and convert"));
        foreach (var entry in entries)
        {
            var model = ContentfulConverter.FindModel(all, entry);
            if (model is null)
                Logger.Error(Line<TModel>("Creating an new Object which is missing: " + WithLink(entry.EntryId)));

            Logger.Info(Line<TModel>("Converting " + WithLink(entry.EntryId)));
            // The model is filled in place; the returned file name is not needed here.
            ContentfulConverter.ConvertContentful(entry, model ?? new TModel(), converter);
        }
    }
}
