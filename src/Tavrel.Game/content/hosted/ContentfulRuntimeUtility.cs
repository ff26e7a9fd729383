using Tavrel.Build;
using Tavrel.Contentful;
using Tavrel.Models;
using Tavrel.Models.Contentful;

namespace Tavrel.Utility;

/// <summary>Refreshes shipped models with the entries that changed since the build. As a loading step it reads that date.</summary>
public sealed class ContentfulRuntimeUtility(bool waitForCompletion) : AbstractLoading(waitForCompletion)
{
    private static DateTime? _lastUpdated;

    static ContentfulRuntimeUtility() => StaticState.OnReset(() => _lastUpdated = null);

    public static ContentfulConverterImplementation Converter { get; } = new();

    /// <param name="isLoadingComplete">Is told whether the list holds any model afterwards.</param>
    /// <param name="levels">How many levels of linked entries come along.</param>
    public static async Task Download<TContentful, TModel>(
        List<TModel> all, TaskCompletionSource<bool> isLoadingComplete, int levels, CancellationToken cancellation)
        where TContentful : ContentfulModel
        where TModel : Standard, new()
    {
        if (await ContentfulUtility.GetEntries<TContentful>(_lastUpdated, levels, cancellation) is { } entries)
        {
            await ContentfulUtility.ConvertEntries(Converter, all, entries);
            Logger.Info(ContentfulUtility.Tag, $"{typeof(TModel).Name} Contentful GetEntries finished with {all.Count} elements");
        }

        all.Sort(SortIndex.Comparer);
        isLoadingComplete.TrySetResult(all.Count > 0);
    }

    public override string GetLoadingLabel() => "Data from Contentful";

    public override async Task<bool> Load(
        int index, int count, Action<string>? loadingCallback, CancellationToken contentfulCancellationToken)
    {
        var build = await ContentDeliveryService.LoadAssetAsync<BuildConfig>("ContentfulBuildConfig");
        if (!long.TryParse(build?.BuildTime, out var milliseconds) || milliseconds < 1)
            return false;

        _lastUpdated = DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).UtcDateTime.Date;
        return true;
    }
}
