/*
 * Resolves the links of delivered entries against lists that the content utilities already hold,
 * and turns media into addresses instead of loading them. ContentfulRuntimeUtility hands it to
 * ContentfulUtility.ConvertEntries, from where it reaches each entry's conversion. Both list
 * methods go through LinkModelAsset, which asks ModelsOf for the candidates of each kind. A link
 * is found only if its target is in such a list at that moment.
 */
using Tavrel.ContentService;
using Tavrel.Models;
using Tavrel.Models.Contentful;
using Tavrel.Utility;

namespace Tavrel.Contentful;

/// <summary>Converts inside the running game: links lead to models that are already loaded, and media stay on the server.</summary>
public sealed class ContentfulConverterImplementation : IContentfulConverter
{
    private const string Tag = ContentfulUtility.Tag;

    public T? LinkModelAsset<T>(SystemProperties? holder, ContentfulModel? linked, string? title, IReadOnlyList<string> kinds)
        where T : Standard
    {
        // Nothing can be looked up without system properties, so both cases are logged with the
        // holder's id and end in null.
        if (linked?.SystemProperties is null)
        {
            Logger.Error(
                Tag, linked is null ? $"Contentful Model is null for {holder?.Id}" : $"No system properties in {linked} for {holder?.Id}");
            return null;
        }

        // The kinds are tried lazily in the given order. OfType drops misses as well as models
        // that are not a T, so the search then goes on to the next kind.
        var model = kinds.Select(kind => ContentfulConverter.FindModel(ModelsOf(kind), linked)).OfType<T>().FirstOrDefault();
        if (model is null)
            Logger.Warning(Tag, "Could not find any items matching contentful id " + ContentfulUtility.WithLink(linked.EntryId));
        return model;
    }

    public List<T> LinkModelAssets<T>(
        SystemProperties? holder, IReadOnlyList<ContentfulModel?> links, string? title, IReadOnlyList<string> kinds) where T : Standard
    {
        // Keeps the order of the links but leaves out those that are null or unresolved, so the
        // result can be shorter and its positions need not match the delivered ones.
        List<T> models = [];
        foreach (var (index, linked) in links.Index())
        {
            if (linked is null)
                Logger.Error($"Contentful Model is null for parent {holder?.Id} named {title} at index {index}");
            else if (LinkModelAsset<T>(holder, linked, title, kinds) is { } model)
                models.Add(model);
        }

        return models;
    }

    /// <summary>
    /// Null means no folder; ConvertContentful asks for one only when its caller gave none.
    /// </summary>
    public string? GetDirectory(Standard model) => null;

    /// <summary>
    /// Accepts only models that are TitledStandard and wraps each one. A miss is logged twice, by
    /// LinkModelAsset and again here with the whole list of links.
    /// </summary>
    public List<StandardData> LinkModelAssetsAsStandardData(
        SystemProperties? holder, IReadOnlyList<ContentfulModel?> links, IReadOnlyList<string> kinds)
    {
        List<StandardData> items = [];
        foreach (var (index, linked) in links.Index())
        {
            if (linked is null)
                Logger.Error($"Contentful Model is null for parent {holder?.Id} at index {index}");
            else if (LinkModelAsset<TitledStandard>(holder, linked, null, kinds) is { } model)
                items.Add(new() { Standard = model });
            else
                Logger.Warning($"Could not find model for {linked.EntryId} at index {index}\nFromList:\n{string.Join('\n', links)}");
        }

        return items;
    }

    /// <summary>
    /// Only the asset counts here; the file, directory and file name are ignored. No asset gives
    /// inactive data, while an asset without a file gives active data with a null URL.
    /// </summary>
    public ImageData LoadImageDataFromAssetDatabase(DeliveryAsset? asset, DeliveryFile? file, string? directory, string fileName) =>
        new() { IsActive = asset is not null, URL = AddressOf(asset) };

    /// <summary>
    /// Follows the same rules as the image method: the asset alone decides both the state and the
    /// address.
    /// </summary>
    public VideoData LoadVideoDataFromAssetDatabase(DeliveryAsset? asset, DeliveryFile? file, string? directory, string fileName) =>
        new() { IsActive = asset is not null, URL = AddressOf(asset) };

    /// <summary>
    /// Judged by the presence of a revision alone; an entry without system properties gives false.
    /// </summary>
    public bool GetContentfulState(ContentfulModel entry) => entry.SystemProperties?.Revision is not null;

    // The lists as they stand: waiting for another utility's load here would hold up the thread that has to finish it.
    private static IEnumerable<Standard> ModelsOf(string kind) => kind switch
    {
        "ElementList" => ElementListUtility.All,
        "Carousel" => CarouselUtility.AllItems,
        "CoreTask" => TaskUtility.AllCoreTasks,
        "ForgeloomTask" => TaskUtility.AllForgeloomTasks,
        "Video" => VideoUtility.All,
        "Playlist" => PlaylistUtility.All,
        _ => [],
    };

    /// <summary>An address without a scheme is HTTPS, unless it is the game's own server, which on this machine speaks HTTP.</summary>
    private static string? AddressOf(DeliveryAsset? asset) => asset?.File?.Url switch
    {
        null or "" => null,
        var url when url.StartsWith("https:", StringComparison.Ordinal) || url.StartsWith("http:", StringComparison.Ordinal) => url,
        var url when url.StartsWith($"//{Platform.ServerAddress.Authority}/", StringComparison.Ordinal) =>
            $"{Platform.ServerAddress.Scheme}:{url}",
        var url => "https:" + url,
    };
}
