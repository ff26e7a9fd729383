using Tavrel.GraphQL;

namespace Tavrel.UI;

/// <summary>Puts the server's refusals to change the custom list into words.</summary>
public static class CustomUsersSourceMutationPayloadErrorLocalization
{
    public static string GetErrorKey(CustomUsersSourceMutationPayload? payload) => payload?.errors?.FirstOrDefault()?.code switch
    {
        "UNAUTHORIZED" => "LOC_LEADERS_POPUP_ERROR_UNAUTHORIZED",
        "MALFORMED_REQUEST" => "LOC_LEADERS_POPUP_ERROR_MALFORMED",
        "NOT_FOUND" => "LOC_LEADERS_POPUP_ADD_ERROR",
        "CANNOT_PROCESS_SELF" => "LOC_LEADERS_POPUP_ERROR_SELF",
        "DUPLICATE_ENTITY" => "LOC_LEADERS_POPUP_ERROR_DUPLICATE",
        _ => "LOC_LEADERS_POPUP_ERROR_GENERAL",
    };

    /// <summary>Null when the change went through.</summary>
    public static string? FailureKey(this CustomUsersSourceMutationPayload? payload) =>
        payload is { success: true } ? null : GetErrorKey(payload);
}
