using Tavrel.PlayerServices;

namespace Tavrel.Auth;

/// <summary>Logs in by a random id that the login state keeps.</summary>
public sealed class DefaultLoginPlatform : ILoginPlatform
{
    static DefaultLoginPlatform() => StaticState.OnReset(() => CustomID = "");

    /// <summary>The id of the last login.</summary>
    public static string CustomID { get; private set; } = "";

    public async Task<LoginResult> LoginAnonymouslyAsync(object? requestParams = null)
    {
        var stored = AuthSettingsData.Instance.customID;
        var id = CustomID = string.IsNullOrWhiteSpace(stored) ? Guid.NewGuid().ToString() : stored;
        AuthSettingsData.Update(state => state.customID = id);
        return ILoginPlatform.ToLoginResult(id, await PlayerServicesClient.LoginWithCustomID(id, createAccount: true, requestParams));
    }

    public Task<string?> LinkAsync() => Task.FromResult<string?>(null);
}
