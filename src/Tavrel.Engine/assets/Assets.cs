using Newtonsoft.Json;

namespace Tavrel.Engine;

/// <summary>
/// The index of everything the game ships. A file's key is its path under <c>assets/</c> without the extension; code adds templates,
/// models and sounds with <see cref="Register{T}"/>. A key may name assets of several types. Each is made once, when first asked for.
/// </summary>
public static class Assets
{
    private const string DataSuffix = ".asset.json";
    private static readonly Dictionary<string, List<Entry>> ByKey = [];
    private static readonly List<Entry> Entries = [];
    private static readonly Dictionary<string, string> PathsByFile = [];

    static Assets() => StaticState.OnReset(() =>
    {
        ByKey.Clear();
        Entries.Clear();
        PathsByFile.Clear();
        Missed = null;
    });

    /// <summary>Raised with the key when <see cref="Load{T}"/> finds nothing, for checks of the content.</summary>
    public static event Action<string>? Missed;

    public static IEnumerable<string> Keys => ByKey.Keys;

    public static void Register<T>(string key, Func<T> make, params string[] labels) where T : class =>
        Add(new Entry(key, typeof(T), labels, _ => make()));

    public static void Register(string key, ITemplate template, params string[] labels) =>
        Add(new Entry(key, template.GetType(), labels, _ => template));

    public static bool Exists(string? key) => key is not null && ByKey.ContainsKey(key);

    public static bool HasLabel(string label) => Entries.Exists(entry => entry.Labels.Contains(label));

    /// <summary>Null when there is no such asset of that type, or when it is broken, which is logged.</summary>
    public static T? Load<T>(string? key) where T : class
    {
        var asset = Find<T>(key);
        if (asset is null && !string.IsNullOrEmpty(key))
            Missed?.Invoke(key);
        return asset;
    }

    /// <summary>Like <see cref="Load{T}"/>, for an asset that need not exist.</summary>
    public static T? Find<T>(string? key) where T : class => (T?)Find(key, typeof(T));

    public static T Require<T>(string key) where T : class =>
        Load<T>(key) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} \"{key}\".");

    public static AssetHandle<T> LoadHandle<T>(string? key) where T : class =>
        Load<T>(key) is { } asset ? new(asset) : new(null, $"There is no {typeof(T).Name} \"{key}\".");

    /// <summary>The assets of that type, subclasses included, that carry the label.</summary>
    public static List<T> LoadAll<T>(string label) where T : class => LoadWhere<T>(entry => entry.Labels.Contains(label));

    /// <summary>The assets of that type in a folder and its subfolders. Files come in the order of their names.</summary>
    public static List<T> LoadDirectory<T>(string directory) where T : class =>
        LoadWhere<T>(entry => entry.Key.StartsWith(directory.TrimEnd('/') + "/", StringComparison.Ordinal));

    /// <summary>The keys of the assets that are, or may turn out to be, of that type and that have this key or label.</summary>
    public static List<string> Locate<T>(string keyOrLabel) =>
        [.. Entries.Where(entry => entry.MayBe(typeof(T)) && (entry.Key == keyOrLabel || entry.Labels.Contains(keyOrLabel)))
            .Select(entry => entry.Key).Distinct()];

    /// <summary>A shipped file as it is, by its path with the extension.</summary>
    public static byte[]? ReadBytes(string file) => PathsByFile.TryGetValue(file, out var path) ? File.ReadAllBytes(path) : null;

    internal static object? Find(string? key, Type type)
    {
        if (key is null)
            return null;
        if (type == typeof(Sprite) && key.StartsWith("icon:", StringComparison.Ordinal))
            return Enum.TryParse<MaterialIconKind>(key[5..], out var kind) ? Sprite.Icon(kind) : null;
        if (!ByKey.TryGetValue(key, out var entries))
            return null;
        foreach (var entry in entries)
        {
            if (entry.MayBe(type) && entry.Load() is { } asset && type.IsInstanceOfType(asset))
                return asset;
        }
        return null;
    }

    internal static void Index(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        foreach (var path in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var file = Path.GetRelativePath(folder, path).Replace('\\', '/');
            PathsByFile[file] = path;
            if (file.EndsWith(DataSuffix, StringComparison.Ordinal))
                IndexData(file, path);
            else
                IndexFile(Path.ChangeExtension(file, null), path);
        }
    }

    private static void IndexFile(string key, string path)
    {
        var (name, extension) = (Path.GetFileNameWithoutExtension(path), Path.GetExtension(path));
        if (extension is not (".png" or ".jpg" or ".webp" or ".svg"))
        {
            Register(key, () => new TextAsset(name, File.ReadAllText(path)));
            return;
        }
        Register(key, () =>
        {
            var texture = extension == ".svg" ? Texture.FromSvg(File.ReadAllText(path), 512) : Texture.Decode(File.ReadAllBytes(path));
            (texture ?? throw new InvalidDataException("It is not a picture.")).Name = name;
            return texture;
        });
        Register(key, () => new Sprite(Require<Texture>(key)));
        if (extension == ".webp")
            Register(key, () => UI.VideoClip.Decode(File.ReadAllBytes(path)) ?? throw new InvalidDataException("It is not a clip."));
    }

    private static void IndexData(string file, string path)
    {
        try
        {
            foreach (var data in DataAssetReader.Split(file[..^DataSuffix.Length], File.ReadAllText(path)))
                Add(new Entry(data.Key, data.Type, data.Labels, announce => DataAssetReader.Read(data, announce)));
        }
        catch (JsonException fault)
        {
            Log.Error($"The asset file {file} is broken: {fault.Message}");
        }
    }

    private static void Add(Entry entry)
    {
        Entries.Add(entry);
        if (!ByKey.TryGetValue(entry.Key, out var entries))
            ByKey[entry.Key] = entries = [];
        entries.Add(entry);
    }

    private static List<T> LoadWhere<T>(Func<Entry, bool> filter) where T : class =>
        [.. Entries.ToArray().Where(entry => entry.MayBe(typeof(T)) && filter(entry)).Select(entry => entry.Load()).OfType<T>()];

    /// <param name="Make">May announce the asset before filling it, so that references back to it find it.</param>
    private sealed record Entry(string Key, Type Type, string[] Labels, Func<Action<object>, object> Make)
    {
        private object? asset;
        private bool wasTried;

        public bool MayBe(Type wanted) => wanted.IsAssignableFrom(Type) || Type.IsAssignableFrom(wanted);

        public object? Load()
        {
            if (wasTried)
                return asset;
            wasTried = true;
            try
            {
                asset = Make(early => asset = early);
                if (asset is DataAsset data)
                {
                    data.name = data.name is "" ? Key[(Key.LastIndexOf('/') + 1)..] : data.name;
                    data.OnLoaded();
                }
            }
            catch (Exception fault)
            {
                asset = null;
                Log.Write(new(LogLevel.Error, $"The asset \"{Key}\" is broken: {fault.Message}", fault.StackTrace ?? ""));
            }
            return asset;
        }
    }
}
