/*
 * Runs a load from start to finish and reports its outcome, leaving the reading itself to
 * subclasses. Load guards against overlapping runs, calls ProcessLoad, then raises the event and
 * one of the two callbacks. Subclasses wrap their reading in TryReading, which turns an exception
 * into a logged false, and use Parse to make a record.
 */
using ConfigsSystem;
using Newtonsoft.Json;
using Quillbrook.ConfigUtils;
using Tavrel;
using Tavrel.Managers;

namespace Quillbrook.ConfigSystem.Loaders;

/// <summary>Base of the loaders: one load at a time, and a broken file is an error that names it.</summary>
public abstract class AbstractConfigLoader : IConfigLoader
{
    private Status status;

    /// <summary>A load has ended, well or badly.</summary>
    public event Action? Loaded;

    private enum Status
    {
        None,
        Loading,
        Loaded,
    }

    public bool IsLoading => status == Status.Loading;

    public virtual bool CanLoad => true;

    protected static CachedNamedConfigManager Cache => DependencyManager.Get<CachedNamedConfigManager>();

    public void Load(Action? onSuccess, Action? onFailure)
    {
        var succeeded = false;
        // A refused load leaves the status alone but still raises the event and calls onFailure. A
        // finished load does not block another one.
        if (!IsLoading && CanLoad)
        {
            status = Status.Loading;
            // ProcessLoad has to return rather than throw, because the status leaves Loading only
            // on the next line.
            succeeded = ProcessLoad();
            status = succeeded ? Status.Loaded : Status.None;
        }

        Loaded?.Invoke();
        (succeeded ? onSuccess : onFailure)?.Invoke();
    }

    /// <summary>False when anything failed, which it has logged.</summary>
    protected abstract bool ProcessLoad();

    protected static bool Fail(string reason)
    {
        Logger.Error("Config", reason);
        return false;
    }

    protected static bool TryReading(string file, Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (Exception error)
        {
            return Fail($"EXCEPTION WHEN READING FILE {file}\n{error}");
        }
    }

    protected static T Parse<T>(TextAsset asset) where T : class, INamedConfig
    {
        // Strictness follows the type argument, not the object that is read.
        var isStrict = typeof(T).IsAssignableTo(typeof(IStrictConfig));
        var options = isStrict ? JsonConvertersProvider.strictReadOptions : JsonConvertersProvider.readOptions;
        var record = JsonConvert.DeserializeObject<T>(asset.Text, options)
            ?? throw new JsonSerializationException("The file holds no record.");
        // Set after reading, so the asset's name replaces any name in the JSON.
        record.ConfigName = asset.Name;
        return record;
    }
}
