using Tavrel.GraphQL;

namespace Tavrel.Auth;

/// <summary>Raised when the player services have a new player.</summary>
public sealed class PlayFabLoggedInEvent : Signal<LoginResult>;

/// <summary>Raised when the player services' session ends.</summary>
public sealed class PlayFabLoggedOutEvent : Signal;

/// <summary>Raised with the token of each login or refresh.</summary>
public sealed class AccessTokenRefreshedEvent : Signal<AccessTokenResponse>;

/// <summary>Raised when no way led to a usable token.</summary>
public sealed class AccessTokenRefreshError : Signal;
