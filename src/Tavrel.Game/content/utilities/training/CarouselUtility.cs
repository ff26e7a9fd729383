using Tavrel.Models;
using Tavrel.Models.Contentful;

namespace Tavrel.Utility;

/// <summary>The carousels and their slides. The slides are loaded first, since the carousels link to them.</summary>
public sealed class CarouselUtility(bool waitForCompletion)
    : RefreshedUtility<CarouselList, ContentfulCarouselList>(waitForCompletion, "Carousels", "Carousel", levels: 0)
{
    private static readonly ModelList<CarouselItem> Items = new();

    public static List<CarouselItem> BuiltinItems => Items.Builtin;
    public static List<CarouselItem> AllItems => Items.All;
    public static TaskCompletionSource<bool>? IsLoadingItemsComplete => Items.Gate;
    public static TaskCompletionSource<bool>? IsContentfulLoadingItemsComplete => Items.RefreshGate;

    public static Task<List<CarouselItem>> AllCarouselItemsAsync() => Items.WhenLoaded();

    public static Task<List<CarouselList>> Carousels() => Models.WhenLoaded();

    /// <param name="id">The carousel's title, in any letter case.</param>
    public static async Task<CarouselList?> Get(string? id) =>
        (await Carousels()).Find(list => list.Title.ToString().EqualsIgnoringCase(id));

    protected override void Restart()
    {
        Items.Restart();
        base.Restart();
    }

    protected override async Task<bool> Fill(CancellationToken cancellation)
    {
        try
        {
            return await Items.LoadBuiltin(AssetLabel)
                && await Items.Refresh<ContentfulCarouselItem>(levels: 1, cancellation)
                && await base.Fill(cancellation);
        }
        finally
        {
            // No query may be left waiting for a step that was never reached.
            Models.End(AssetStatus.Failed);
        }
    }
}
