using System.Diagnostics.CodeAnalysis;
using Tavrel.Extensions;
using Tavrel.Models;
using Tavrel.Models.Contentful;

namespace Tavrel.Contentful;

/// <summary>Turns delivered entries into content models.</summary>
public static class ContentfulConverter
{
    // Fixed rather than the platform's, so that a name comes out the same everywhere.
    private const string NotInFileNames = "\0/,.-…!\"#¤%&'()=?@£$€{[]}~¨*+";

    /// <summary>Copies what the entry and the model have in common, and returns the name under which the model would be filed.</summary>
    public static string ConvertContentful(
        ContentfulModel entry, Standard? model, IContentfulConverter converter, string? directory = null)
    {
        if (model is null)
            return "";

        var folder = string.IsNullOrWhiteSpace(directory) ? converter.GetDirectory(model) : directory;
        return new EntryConversion(entry, model, converter, folder).Run();
    }

    /// <summary>The model that was made from the entry.</summary>
    public static TModel? FindModel<TModel>(IEnumerable<TModel> models, ContentfulModel? entry) where TModel : Standard
    {
        if (entry is not null)
            return models.FirstOrDefault(model => model is IGuid { Guid: { Length: > 0 } guid } && guid.EqualsIgnoringCase(entry.EntryId));

        Logger.Error(ContentfulUtility.Tag, " item is null");
        return null;
    }

    public static string GetClassNameFromContentType(string contentType) => contentType switch
    {
        "task" => nameof(CoreTask),
        "forgeloomTask" => nameof(ForgeloomTask),
        "carousel" => nameof(CarouselItem),
        "elementList" => nameof(ElementList),
        "playlist" => nameof(Playlist),
        "video" => nameof(Video),
        "reward" => nameof(Reward),
        _ => contentType,
    };

    /// <summary>"daily flick!" becomes "DailyFlick".</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? SanitizeFilenameOrPath(string? text) => text is null
        ? null
        : string.Concat(text.Split(' ').SelectMany(word => word.ToLowerInvariant().FirstToUpper())
            .Where(letter => !NotInFileNames.Contains(letter)));

    /// <summary>A wrapper that is left with nothing to show is switched off, and none is ever switched on again.</summary>
    public static TextData ConvertTextData(string? text, TextData? current)
    {
        current ??= new();
        current.Text = text;
        current.IsActive &= current.IsValid();
        return current;
    }

    public static T ConvertEnum<T>(string? name) where T : struct, Enum => Enum.TryParse<T>(name, out var value) ? value : default;

    public static List<T> ConvertEnum<T>(List<string>? names) where T : struct, Enum => names?.ConvertAll(ConvertEnum<T>) ?? [];
}
