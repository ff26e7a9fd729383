using Quillbrook.UI;
using Tavrel.GraphQL;
using Tavrel.Managers;
using Tavrel.Utility;

namespace Tavrel.UI;

/// <summary>Opens the notices and questions that name a player. The name is never read for tags or escapes.</summary>
internal static class PlayerPopups
{
    public static Template<InfoPopup> FriendRequestSent { get; } = InfoPopup.Telling("LOC_FRIENDS_REQUEST", "LOC_FRIENDS_REQUEST_SENT");

    public static Template<InfoPopup> AddedToCustomLeaderboard { get; } =
        InfoPopup.Telling("LOC_LEADERS_CUSTOM", "LOC_LEADERS_POPUP_ADDED");

    private static ViewManager Views => DependencyManager.Get<ViewManager>();

    /// <param name="failure">The key of a text to show in place of the notice's own.</param>
    public static void Tell(ITemplate<InfoPopup> notice, string username, string? failure = null)
    {
        var popup = Views.Show(notice);
        popup.labelWithParameters.RichText = false;
        popup.UpdateText(failure, Literal(username));
    }

    public static void Ask<T>(ITemplate<T> question, string username, Action<T> onConfirm) where T : ConfirmationPopup
    {
        var popup = Views.Show(question);
        popup.label.RichText = false;
        popup.UpdateData(() => onConfirm(popup));
        popup.UpdateText(Literal(username));
    }

    /// <summary>The key of a failure's text, unless the failure is that the server is out of reach.</summary>
    public static string Reason(string key) => Http.IsServerReachable ? key : GraphQLUtilityQueries.NO_INTERNET_ERROR;

    /// <summary>The key of the error catalogue's text for a refusal, or <paramref name="fallback"/> for a code that it lacks.</summary>
    public static async Task<string?> Reason(MutationPayload refused, string? fallback) =>
        refused.errors?.FirstOrDefault()?.code is { } code && await BackendErrorUtility.Get(code) is { } error
            ? error.Description.Localized.TableEntryReference
            : fallback;

    private static string Literal(string username) => username.Replace(@"\", @"\\");
}
