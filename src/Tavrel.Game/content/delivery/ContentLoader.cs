/*
 * Loads labelled models into lists that the caller owns and reports through the caller's gate
 * whether models were found. Both static overloads use LoadSorted and Refill and differ in whether
 * inactive models are kept. The instance side is a loading step that runs the delivery service's
 * preload and waits for its gate.
 */
using Tavrel.Models;

namespace Tavrel.Utility;

/// <summary>Fills a utility's lists with the models of one label, in list order and without duplicates, then opens its gate.</summary>
public sealed class ContentLoader() : AbstractLoading(false)
{
    /// <summary>Keeps only the active models.</summary>
    public static void Load<T>(string? label, List<T> all, TaskCompletionSource<bool> isLoadingComplete) where T : Standard
    {
        // Null means an empty label or no asset found: the list keeps its contents and the gate
        // gets false. Three inactive models, by contrast, empty the list and give true.
        var models = LoadSorted<T>(label);
        if (models is not null)
            Refill(all, models.Where(model => model.IsActive));
        // The gate opens after the refill, so code that waited on it sees the new contents.
        isLoadingComplete.TrySetResult(models is not null);
    }

    /// <summary>Keeps inactive models too, in both lists.</summary>
    public static void Load<T>(string? label, List<T> all, List<T> builtin, TaskCompletionSource<bool> isLoadingComplete) where T : Standard
    {
        var models = LoadSorted<T>(label);
        if (models is not null)
        {
            // Both lists receive the same model objects, so a change to a model shows in both.
            Refill(builtin, models);
            Refill(all, models);
        }

        isLoadingComplete.TrySetResult(models is not null);
    }

    public override string GetLoadingLabel() => "Loading Loader";

    public override async Task<bool> Load(
        int index, int count, Action<string>? loadingCallback, CancellationToken contentfulCancellationToken)
    {
        await new ContentDeliveryService().Initialize();
        return await ContentDeliveryService.IsLoadingComplete.Task;
    }

    private static List<T>? LoadSorted<T>(string? label) where T : Standard =>
        string.IsNullOrEmpty(label)
            ? null
            : ContentDeliveryService.LoadAssetsAsync<T>(label).Result?.Distinct().Order<T>(Standard.Comparer).ToList();

    private static void Refill<T>(List<T> list, IEnumerable<T> models)
    {
        // Refilled in place, so holders of the list see the new models. The source must not be a
        // lazy query over this same list, since it is cleared first.
        list.Clear();
        list.AddRange(models);
    }
}
