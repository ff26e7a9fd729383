using Tavrel.Models;

namespace Tavrel.Utility;

/// <summary>A content utility over the active models of one label.</summary>
public abstract class AbstractUtility<T>(bool waitForCompletion) : AbstractLoading(waitForCompletion) where T : Standard, IID
{
    private static readonly List<T> all = [];

    static AbstractUtility() => StaticState.OnReset(() =>
    {
        all.Clear();
        IsLoadingComplete = null;
    });

    public static TaskCompletionSource<bool>? IsLoadingComplete { get; private set; }

    public static async Task<List<T>> GetAllAsync()
    {
        await IsLoadingComplete.Opened();
        return all;
    }

    /// <summary>The models as they stand, loaded or not.</summary>
    public static List<T> GetAll() => all;

    public static T? Get(Predicate<T>? match) => match is null ? null : all.Find(match);

    public static T? Get(string? id) =>
        string.IsNullOrEmpty(id) ? null : all.Find(model => id.Equals(model.ID, StringComparison.InvariantCultureIgnoreCase));

    public override Task<bool> Load(int index, int count, Action<string>? loadingCallback, CancellationToken contentfulCancellationToken)
    {
        IsLoadingComplete = new();
        all.Clear();
        ContentLoader.Load(GetAssetLabel(), all, IsLoadingComplete);
        return IsLoadingComplete.Task;
    }

    protected abstract string GetAssetLabel();
}
