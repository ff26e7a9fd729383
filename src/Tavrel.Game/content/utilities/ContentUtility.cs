using Tavrel.Models;
using Tavrel.Models.Contentful;

namespace Tavrel.Utility;

/// <summary>A loading step that keeps the active models of one label. The list is static: one utility to a model class.</summary>
public abstract class ContentUtility<T>(bool waitForCompletion, string loadingLabel, string assetLabel)
    : AbstractLoading(waitForCompletion) where T : Standard, new()
{
    public static List<T> All => Models.All;
    public static TaskCompletionSource<bool>? IsLoadingComplete => Models.Gate;

    protected static ModelList<T> Models { get; } = new();

    protected string AssetLabel => assetLabel;

    public sealed override string GetLoadingLabel() => loadingLabel;

    public sealed override Task<bool> Load(
        int index, int count, Action<string>? loadingCallback, CancellationToken contentfulCancellationToken)
    {
        Restart();
        return Fill(contentfulCancellationToken);
    }

    protected virtual void Restart() => Models.Restart();

    protected virtual Task<bool> Fill(CancellationToken cancellation) => Models.LoadActive(assetLabel);
}

/// <summary>A content utility that keeps inactive models too.</summary>
public abstract class BuiltinUtility<T>(bool waitForCompletion, string loadingLabel, string assetLabel)
    : ContentUtility<T>(waitForCompletion, loadingLabel, assetLabel) where T : Standard, new()
{
    public static List<T> Builtin => Models.Builtin;

    protected override Task<bool> Fill(CancellationToken cancellation) => Models.LoadBuiltin(AssetLabel);
}

/// <summary>A content utility whose shipped models are then refreshed from the content service.</summary>
/// <param name="levels">How many levels of linked entries the refresh asks for.</param>
public abstract class RefreshedUtility<T, TContentful>(bool waitForCompletion, string loadingLabel, string assetLabel, int levels)
    : BuiltinUtility<T>(waitForCompletion, loadingLabel, assetLabel)
    where T : Standard, new()
    where TContentful : ContentfulModel
{
    public static TaskCompletionSource<bool>? IsContentfulLoadingComplete => Models.RefreshGate;

    protected override async Task<bool> Fill(CancellationToken cancellation) =>
        await base.Fill(cancellation) && await Models.Refresh<TContentful>(levels, cancellation);
}
