namespace Tavrel.RemoteSettings;

/// <summary>Values that the server holds for every player, by key.</summary>
public interface IRemoteSettingsService
{
    /// <summary>For a source that needs setting up; none of ours does.</summary>
    void Initialize(object? config) { }

    /// <summary>The first value found under the keys, or the type's default. A failure is thrown.</summary>
    Task<T?> DownloadSetting<T>(params string[] keys);
}

/// <summary>A source that holds nothing.</summary>
public sealed class NoOpRemoteSettingsService : IRemoteSettingsService
{
    public Task<T?> DownloadSetting<T>(params string[] keys) => Task.FromResult<T?>(default);
}

/// <summary>Chooses the source that the game uses.</summary>
public static class RemoteSettingsServiceManager
{
    public static IRemoteSettingsService Instance { get; } = new PlayFabRemoteSettingsService();
}
