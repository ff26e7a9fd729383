/*
 * Logs in with a guest id made of a fixed prefix and SecretFile.GuestId, and asks the player
 * services to create the account if needed. Login and link describe the device by the same system
 * and model texts.
 */
using Tavrel.PlayerServices;
using static System.Runtime.InteropServices.RuntimeInformation;

namespace Tavrel.Auth;

/// <summary>Logs in by this installation's own id.</summary>
public sealed class AndroidLoginPlatform : ILoginPlatform
{
    public const string GUEST_ID_PREFIX = "guest_";

    static AndroidLoginPlatform() => StaticState.OnReset(() => DeviceID = "");

    /// <summary>The id of the last login.</summary>
    public static string DeviceID { get; private set; } = "";

    private static string DeviceModel => $"{Platform.Kind} {OSArchitecture}";

    public async Task<LoginResult> LoginAnonymouslyAsync(object? requestParams = null)
    {
        var id = DeviceID = GUEST_ID_PREFIX + SecretFile.GuestId;
        return ILoginPlatform.ToLoginResult(id, await PlayerServicesClient.LoginWithAndroidDeviceID(
            id, OSDescription, DeviceModel, createAccount: true, requestParams));
    }

    /// <summary>
    /// Needs an earlier login, which sets DeviceID; before one, or after a reset, the id is empty.
    /// </summary>
    public async Task<string?> LinkAsync() =>
        (await PlayerServicesClient.LinkAndroidDeviceID(DeviceID, OSDescription, DeviceModel, forceLink: true))
        .Error?.GenerateErrorReport();
}
