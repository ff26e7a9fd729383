using Tavrel.PlayerServices;

namespace Tavrel.Auth;

/// <summary>Logs this device into the player services without an account.</summary>
public interface ILoginPlatform
{
    Task<LoginResult> LoginAnonymouslyAsync(object? requestParams = null);

    /// <summary>Links the device to the current player; the result is the error report, or none.</summary>
    Task<string?> LinkAsync();

    void Logout()
    {
    }

    void OnApplicationQuit()
    {
    }

    protected static LoginResult ToLoginResult(string customId, ServiceResult<DirectLoginResult> reply) => new()
    {
        customId = customId,
        playFabId = reply.Value?.PlayerId,
        playFabEntityKey = reply.Value?.EntityToken?.Entity.Id,
        PlayFabSessionTicket = reply.Value?.SessionTicket,
        Payload = reply.Value?.InfoResultPayload,
        error = reply.Error?.GenerateErrorReport(),
    };
}
