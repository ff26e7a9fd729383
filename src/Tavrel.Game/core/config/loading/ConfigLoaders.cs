using ConfigsSystem;
using Newtonsoft.Json;

namespace Quillbrook.ConfigSystem.Loaders;

/// <summary>Reads and validates one record from each file of a directory. A broken file costs only its own record.</summary>
public sealed class DirectoryConfigLoader<T>(string directory) : AbstractConfigLoader where T : class, INamedConfig
{
    protected override bool ProcessLoad()
    {
        var key = directory.TrimEnd('/');
        var files = key is "" ? [] : Assets.LoadDirectory<TextAsset>(key);
        if (files.Count == 0)
            return Fail($"This Directory Empty - directory:{directory} key:{key} type:{typeof(T).Name}");

        return files.Count(file => TryReading($"{key}/{file.Name}", () => Add(file))) == files.Count;
    }

    private static void Add(TextAsset file)
    {
        var record = Parse<T>(file);
        record.ValidateContent();
        (record as IStrictConfig)?.CheckValues();
        Cache.AddConfig(record);
    }
}

/// <summary>Reads the one record of a file, as it stands: it is not validated.</summary>
public class FileConfigLoader<T>(string filePath) : AbstractConfigLoader where T : class, INamedConfig
{
    protected override bool ProcessLoad() =>
        TryReading(filePath, () => Cache.AddConfig(Parse<T>(Assets.Require<TextAsset>(Path.GetFileNameWithoutExtension(filePath)))));
}

/// <summary>The file loader, under the name that says where its file comes from.</summary>
public sealed class AssetsConfigLoader<T>(string filePath) : FileConfigLoader<T>(filePath) where T : class, INamedConfig;

/// <summary>Replaces the whole named cache by the one in a local file.</summary>
public sealed class CacheFileLoader(string filePath) : AbstractConfigLoader
{
    public override bool CanLoad => File.Exists(filePath);

    protected override bool ProcessLoad() => TryReading(filePath, () => Cache.SwapCache(
        JsonConvert.DeserializeObject<Dictionary<Type, List<INamedConfig>>>(
            File.ReadAllText(filePath), JsonConvertersProvider.cacheWriteConverters) ?? []));
}
