namespace Tavrel.Utilities;

/// <summary>Assets by path, remembered until the scene changes. A missing one is remembered too.</summary>
public static class CachedResources
{
    private static readonly Dictionary<string, object?> Cache = new(10);

    static CachedResources() => StaticState.OnReset(Cache.Clear);

    public static void Init() => Scenes.ActiveSceneChanged += (_, _) => Cache.Clear();

    public static T? Load<T>(string path) where T : class =>
        (Cache.TryGetValue(path, out var kept) ? kept : Cache[path] = Assets.Load<T>(path)) as T;
}

/// <summary>Finds the pictures that configuration files name.</summary>
public static class ResourcesUtility
{
    /// <summary>The path is below "Sprites", with or without an extension. A missing picture is logged, and gives null.</summary>
    public static Sprite? LoadSprite(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return null;

        var load = Assets.LoadHandle<Sprite>("Sprites/" + Path.ChangeExtension(path, null));
        if (load.Error is { } error)
            Logger.Error("ERROR loading sprite: " + error);
        return load.Result;
    }
}
