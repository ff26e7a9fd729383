using Tavrel.Models;

namespace Tavrel.Utility;

/// <summary>Finds the catalogue entry of a server error by its id or its message.</summary>
public interface IBackendErrorUtility : IAbstractLoadingUtility<BackendError>;

/// <summary>Loads the error catalogue. Look-ups wait for a running load, and fail before the first.</summary>
public sealed class BackendErrorUtility(bool waitForCompletion) : AbstractLoading(waitForCompletion), IBackendErrorUtility
{
    public const string Label = "Backend Error";

    static BackendErrorUtility() => StaticState.OnReset(() => IsLoadingComplete = null);

    public static List<BackendError> All { get; } = [];
    public static List<BackendError> Builtin { get; } = [];
    public static TaskCompletionSource<bool>? IsLoadingComplete { get; private set; }

    public static async Task<List<BackendError>> AllCreateUserErrors()
    {
        await IsLoadingComplete.Opened();
        return All;
    }

    public static async Task<BackendError?> Get(string? id) => (await AllCreateUserErrors()).Find(error => error.ID == id);

    public static async Task<BackendError?> FindMessage(string? message)
    {
        return (await AllCreateUserErrors()).Find(error => Is(error.Description.Text) || Is(error.Description.ToString()));

        bool Is(string? text) => text is not null && text.Equals(message, StringComparison.InvariantCultureIgnoreCase);
    }

    public override string GetLoadingLabel() => "Backend errors";

    public override Task<bool> Load(int index, int count, Action<string>? loadingCallback, CancellationToken contentfulCancellationToken)
    {
        IsLoadingComplete = new();
        All.Clear();
        Builtin.Clear();
        ContentLoader.Load(Label, All, Builtin, IsLoadingComplete);
        return IsLoadingComplete.Task;
    }

    public Task<BackendError?> FindId(string? id) => Get(id);

    public Task<BackendError?> FindByDescription(string? description) => FindMessage(description);
}
