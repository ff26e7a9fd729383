using Tavrel.GraphQL;
using Tavrel.PlayerServices;

namespace Tavrel.Auth;

public static partial class LoginUtility
{
    private static LoginResult? loginResult;

    public static PlayFabLoggedInEvent PlayFabAnonymousLoginCompleted { get; private set; } = new();
    public static PlayFabLoggedInEvent PlayFabLoginCompleted { get; private set; } = new();
    public static PlayFabLoggedOutEvent PlayFabLogoutCompleted { get; private set; } = new();

    public static bool IsAnonymouslyLoggedIn =>
        loginResult is not null && string.IsNullOrWhiteSpace(loginResult.error) && !string.IsNullOrWhiteSpace(loginResult.playFabId);

    /// <summary>Takes over the player-service session that the account server issued with a user's record.</summary>
    public static void OverrideAnonymousPlayFabLogin(UserResponse? userResponse)
    {
        if (userResponse?.Data is not { } user || userResponse.error.IsValid())
            return;

        var session = PlayerServicesClient.Session;
        var entity = user.playfabMeta.entity;
        ChangePlayfabId(session, user.id, user.playfabMeta.sessionTicket);
        (session.EntityToken, session.EntityId, session.EntityType) = (entity.token, entity.id, entity.type);
    }

    /// <summary>Takes over the player-service session among a profile's identities.</summary>
    public static void OverrideAnonymousPlayFabLogin(TavrelProfile? profile, object? error)
    {
        if (error is not null)
            return;

        var identity = profile?.user?.identities?.LastOrDefault(
            candidate => string.Equals(candidate.source, "playfab", StringComparison.InvariantCultureIgnoreCase));
        var ticket = identity?.userMetadata?.sessionTicket;
        if (identity is not null && !string.IsNullOrWhiteSpace(ticket))
            ChangePlayfabId(PlayerServicesClient.Session, identity.id, ticket);
    }

    public static void ChangePlayfabId(PlayerSession playFabAuthenticationContext, string? playFabId, string playFabSessionTicket)
    {
        var session = playFabAuthenticationContext;
        Logger.Info("Playfab", $"login info: \nId 1: {session.PlayerId}\nId 2: {playFabId}\n");
        if (string.IsNullOrEmpty(playFabId) || playFabId == session.PlayerId)
            return;

        if (PlayerServicesClient.IsLoggedIn)
            LogAccountInfo().Forget();

        Logger.Info("PlayFab", "Account changed, using sessionTicket from server");
        (session.SessionTicket, session.PlayerId) = (playFabSessionTicket, playFabId);
        PlayFabLoginCompleted.Invoke(new() { playFabId = playFabId, PlayFabSessionTicket = playFabSessionTicket });
    }

    public static async Task<LoginResult> LoginAnonymouslyAsync()
    {
        var result = await loginPlatform.LoginAnonymouslyAsync();
        PlayFabAnonymousLoginCompleted.Invoke(result);
        return result;
    }

    public static async Task<string?> LinkPlatformAsync()
    {
        var error = await loginPlatform.LinkAsync();
        if (!string.IsNullOrEmpty(error))
            Logger.Warning("Login", "Could not link platform");
        return error;
    }

    public static async Task<IsMemberOfGroupResponse> IsMemberOfGroup(string groupKey)
    {
        var reply = await PlayerServicesClient.IsMember(
            new(loginResult?.playFabEntityKey ?? "", "title_player_account"), new(groupKey, "group"));
        if (reply.IsSuccess)
            return new() { isMember = reply.Value.IsMember };

        return new() { Error = string.Concat(reply.Error.Details.DefaultIfEmpty(reply.Error.Message).Select(line => line + "\n")) };
    }

    /// <summary>Renews the session's entity token; the result is the error report, or none.</summary>
    public static async Task<string?> LoadAndOverrideEntityToken()
    {
        var reply = await PlayerServicesClient.GetEntityToken();
        if (!reply.IsSuccess)
            return reply.Error.GenerateErrorReport();

        var (session, (token, entity)) = (PlayerServicesClient.Session, reply.Value);
        (session.EntityToken, session.EntityId, session.EntityType) = (token, entity.Id, entity.Type);
        return null;
    }

    private static async Task LogAccountInfo()
    {
        var reply = await PlayerServicesClient.GetAccountInfo();
        if (reply.IsSuccess)
            Logger.Info("PlayFab", "Username: " + reply.Value.Username);
        else
            Logger.Warning("PlayFab", reply.Error.GenerateErrorReport());
    }
}
