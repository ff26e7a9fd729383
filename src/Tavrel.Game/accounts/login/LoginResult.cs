using Tavrel.GraphQL;

namespace Tavrel.Auth;

/// <summary>The outcome of a login at the player service.</summary>
public sealed class LoginResult
{
    public string? customId;
    public ulong steamId;
    public string? playFabId;
    public string? playFabEntityKey;
    public string? error;

    public string? CustomId => customId;
    public ulong SteamId => steamId;
    public string? PlayFabId => playFabId;
    public string? PlayFabEntityKey => playFabEntityKey;
    public string? Error => error;
    public AccessTokenResponse? AccessToken { get; set; }
    public string? PlayFabSessionTicket { get; set; }
    public object? Payload { get; set; }
}

/// <summary>Whether the player belongs to a group at the player service.</summary>
public sealed class IsMemberOfGroupResponse
{
    public bool isMember;

    public bool IsMember => isMember;
    public string? Error { get; init; }
}
