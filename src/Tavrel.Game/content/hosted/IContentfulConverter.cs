using Tavrel.ContentService;
using Tavrel.Models;
using Tavrel.Models.Contentful;

namespace Tavrel.Contentful;

/// <summary>What converting an entry needs of its surroundings. The holder is the entry that a link starts from.</summary>
public interface IContentfulConverter
{
    /// <summary>The loaded model of the linked entry, looked for among the kinds in their order.</summary>
    T? LinkModelAsset<T>(SystemProperties? holder, ContentfulModel? linked, string? title, IReadOnlyList<string> kinds) where T : Standard;

    /// <summary>Leaves out the links that lead to no model.</summary>
    List<T> LinkModelAssets<T>(SystemProperties? holder, IReadOnlyList<ContentfulModel?> links, string? title, IReadOnlyList<string> kinds)
        where T : Standard;

    /// <summary>Where the model's media are kept, for a converter that stores them.</summary>
    string? GetDirectory(Standard model);

    List<StandardData> LinkModelAssetsAsStandardData(
        SystemProperties? holder, IReadOnlyList<ContentfulModel?> links, IReadOnlyList<string> kinds);

    ImageData LoadImageDataFromAssetDatabase(DeliveryAsset? asset, DeliveryFile? file, string? directory, string fileName);

    VideoData LoadVideoDataFromAssetDatabase(DeliveryAsset? asset, DeliveryFile? file, string? directory, string fileName);

    /// <summary>Whether the entry's model is to be active.</summary>
    bool GetContentfulState(ContentfulModel entry);
}
