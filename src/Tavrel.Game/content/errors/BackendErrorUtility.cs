using Tavrel.Models;

namespace Tavrel.Utility;

/// <summary>Finds the catalogue entry of a server error by its id or its message.</summary>
public interface IBackendErrorUtility : IAbstractLoadingUtility<BackendError>;

/// <summary>Loads the error catalogue. Look-ups wait for a running load, and fail before the first.</summary>
public sealed class BackendErrorUtility(bool waitForCompletion)
    : BuiltinUtility<BackendError>(waitForCompletion, "Backend errors", Label), IBackendErrorUtility
{
    public const string Label = "Backend Error";

    public static Task<List<BackendError>> AllCreateUserErrors() => Models.WhenLoaded();

    public static async Task<BackendError?> Get(string? id) => (await AllCreateUserErrors()).Find(error => error.ID == id);

    public static async Task<BackendError?> FindMessage(string? message)
    {
        return (await AllCreateUserErrors()).Find(error => Is(error.Description.Text) || Is(error.Description.ToString()));

        bool Is(string? text) => text is not null && text.EqualsIgnoringCase(message);
    }

    public Task<BackendError?> FindId(string? id) => Get(id);

    public Task<BackendError?> FindByDescription(string? description) => FindMessage(description);
}
