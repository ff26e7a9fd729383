namespace Tavrel.Auth;

/// <summary>Why a new username was refused.</summary>
public enum ChangeUsernameErrorType
{
    Generic,
    AlreadyRegistered,
    CommunityStandards,
    LatinLettersAndNumbers,
    UsernameLength,
}
