namespace Quillbrook.ConfigSystem;

/// <summary>Loads every record of one type into its cache.</summary>
public interface IConfigLoadManager
{
    /// <summary>Gives the type, and whether the load succeeded.</summary>
    event Action<Type, bool>? LoadedConfigs;

    string Key { get; }

    Type ConfigType { get; }

    Task LoadAsync();
}

/// <summary>Describes a source of configuration.</summary>
public interface IConfigLoadManagerProvider
{
    IConfigLoadManager GetConfigLoadManager();
}

/// <summary>Reads named configurations into their cache. Every load ends in exactly one of its two actions.</summary>
public interface IConfigLoader
{
    bool IsLoading { get; }

    bool CanLoad { get; }

    void Load(Action? onSuccess, Action? onFailure);
}
