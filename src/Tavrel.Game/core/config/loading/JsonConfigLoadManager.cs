using Quillbrook.ConfigSystem.Loaders;

namespace Quillbrook.ConfigSystem;

/// <summary>A source of JSON records: one file, or a directory with a file for each record.</summary>
public sealed class ConfigManagerBuilder<T>(bool isDirectory, string path, string serverKey) : IConfigLoadManagerProvider
    where T : class, INamedConfig
{
    public IConfigLoadManager GetConfigLoadManager() => new JsonConfigLoadManager<T>(isDirectory, path, serverKey);
}

/// <summary>Loads the JSON records of one type. A failure has been logged by the time it is reported, and stops nothing.</summary>
public sealed class JsonConfigLoadManager<T>(bool isDirectory, string path, string serverKey) : IConfigLoadManager
    where T : class, INamedConfig
{
    private readonly IConfigLoader loader = isDirectory ? new DirectoryConfigLoader<T>(path) : new FileConfigLoader<T>(path);

    public event Action<Type, bool>? LoadedConfigs;

    public string Key => serverKey;

    public Type ConfigType => typeof(T);

    public async Task LoadAsync()
    {
        var completed = new TaskCompletionSource<bool>();
        loader.Load(() => completed.SetResult(true), () => completed.SetResult(false));
        var succeeded = await completed.Task;
        LoadedConfigs?.Invoke(ConfigType, succeeded);
    }
}
