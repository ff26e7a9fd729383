/*
 * Holds the popup's texts as localization keys and picks the one that fits a
 * ChangeUsernameErrorType. The fields are public and carry defaults.
 */
using Tavrel.Auth;

namespace Tavrel.Models;

/// <summary>The texts of the change-username popup.</summary>
public sealed class ChangeUsernameScreenData : Standard
{
    public TextData title = new("Login", "LOC_USERNAME_CHANGE_TITLE");
    public TextData errorAlreadyRegistered = new("Login", "LOC_USERNAME_ERROR_TAKEN");
    public TextData errorCommunityStandards = new("Login", "LOC_USERNAME_ERROR_STANDARDS");
    public TextData errorLatinLettersAndNumbers = new("Login", "LOC_LOGIN_ERROR_3");
    public TextData errorUsernameLength = new("Login", "LOC_LOGIN_ERROR_1");
    public TextData errorGeneric = new("Login", "LOC_USERNAME_ERROR_GENERIC");

    public TextData GenericErrorMessage => errorGeneric;

    /// <summary>
    /// A type without a case here falls back to errorGeneric, so a newly added one shows the
    /// general message until it gets a text and a case.
    /// </summary>
    public TextData GetErrorMessage(ChangeUsernameErrorType type) => type switch
    {
        ChangeUsernameErrorType.AlreadyRegistered => errorAlreadyRegistered,
        ChangeUsernameErrorType.CommunityStandards => errorCommunityStandards,
        ChangeUsernameErrorType.LatinLettersAndNumbers => errorLatinLettersAndNumbers,
        ChangeUsernameErrorType.UsernameLength => errorUsernameLength,
        _ => errorGeneric,
    };
}
