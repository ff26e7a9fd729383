using Tavrel.Models;

namespace Tavrel.Utility;

/// <summary>A content utility over the active models of one label, which are found by id or by a condition.</summary>
public abstract class AbstractUtility<T>(bool waitForCompletion) : AbstractLoading(waitForCompletion) where T : Standard, IID, new()
{
    private static readonly ModelList<T> Models = new();

    public static TaskCompletionSource<bool>? IsLoadingComplete => Models.Gate;

    public static Task<List<T>> GetAllAsync() => Models.WhenLoaded();

    /// <summary>The models as they stand, loaded or not.</summary>
    public static List<T> GetAll() => Models.All;

    public static T? Get(Predicate<T>? match) => match is null ? null : Models.All.Find(match);

    public static T? Get(string? id) => string.IsNullOrEmpty(id) ? null : Models.All.Matching(id);

    public override Task<bool> Load(int index, int count, Action<string>? loadingCallback, CancellationToken contentfulCancellationToken)
    {
        Models.Restart();
        return Models.LoadActive(GetAssetLabel());
    }

    protected abstract string GetAssetLabel();
}
