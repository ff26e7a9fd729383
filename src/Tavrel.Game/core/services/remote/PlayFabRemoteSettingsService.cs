/*
 * Fetches title data for the given keys and deserializes the first value returned; no data or an
 * empty string gives the type's default, while a failed request throws with the service's error
 * report.
 */
using Newtonsoft.Json;
using Tavrel.PlayerServices;

namespace Tavrel.RemoteSettings;

/// <summary>Reads settings, as JSON, from the server's title data.</summary>
public sealed class PlayFabRemoteSettingsService : IRemoteSettingsService
{
    public async Task<T?> DownloadSetting<T>(params string[] keys)
    {
        var result = await PlayerServicesClient.GetTitleData(keys);
        if (!result.IsSuccess)
            throw new HttpRequestException(result.Error.GenerateErrorReport());

        return result.Value.Data?.Values.FirstOrDefault() is { Length: > 0 } json ? JsonConvert.DeserializeObject<T>(json) : default;
    }
}
