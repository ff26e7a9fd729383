namespace Tavrel.Engine;

/// <summary>The scenes that exist and those that are loaded.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, (string Path, Func<IEnumerable<Node>> Build)> Recipes = [];
    private static readonly List<Scene> LoadedScenes = [];
    private static readonly List<SceneOperation> Pending = [];

    static Scenes()
    {
        Reset();
        StaticState.OnReset(Reset);
    }

    public static event Action<Scene, SceneMode>? SceneLoaded;
    public static event Action<Scene>? SceneUnloaded;

    /// <summary>Gives the previous scene, then the new one.</summary>
    public static event Action<Scene, Scene>? ActiveSceneChanged;

    /// <summary>Where new nodes go.</summary>
    public static Scene Active { get; private set; } = null!;

    /// <summary>The home of nodes that survive scene changes. It is not among the <see cref="Loaded"/>.</summary>
    public static Scene Persistent { get; private set; } = null!;

    /// <summary>In the order they were loaded.</summary>
    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    /// <summary>Every scene that exists, loaded or not.</summary>
    public static IEnumerable<string> Names => Recipes.Keys;

    /// <summary>The recipe gives the scene's roots, dormant. They are woken in that order.</summary>
    public static void Register(string path, Func<IEnumerable<Node>> build) => Recipes[Scene.NameOf(path)] = (path, build);

    public static bool Exists(string nameOrPath) => Recipes.ContainsKey(Scene.NameOf(nameOrPath));

    /// <summary>A scene's roots, dormant and in no scene, for checks of the content.</summary>
    public static List<Node> Build(string nameOrPath) => [.. Recipes[Scene.NameOf(nameOrPath)].Build()];

    public static Scene? Find(string nameOrPath) => LoadedScenes.Find(scene => scene.Name == Scene.NameOf(nameOrPath));

    /// <summary>Loads before returning. For start-up: game code that is itself in a scene uses <see cref="Load"/>.</summary>
    public static Scene LoadNow(string nameOrPath, SceneMode mode = SceneMode.Single)
    {
        var (path, build) = Recipes[Scene.NameOf(nameOrPath)];
        var (previous, scene) = (Active, new Scene(path));
        if (mode == SceneMode.Single)
        {
            foreach (var old in LoadedScenes.ToArray())
                UnloadNow(old);
            Active = scene;
        }
        LoadedScenes.Add(scene);

        // Every root is in the scene before the first one wakes, so that they can find each other.
        var roots = build().Select(root => (Node: root, Active: root.ActiveSelf)).ToList();
        foreach (var root in roots)
            root.Node.Inactive().Spawn(scene);
        foreach (var root in roots)
            root.Node.SetActive(root.Active);

        if (mode == SceneMode.Single)
            Log.Guard(() => ActiveSceneChanged?.Invoke(previous, scene));
        Log.Guard(() => SceneLoaded?.Invoke(scene, mode));
        return scene;
    }

    /// <summary>A single load destroys the old scenes before the new one wakes. An unknown scene is logged and gives null.</summary>
    public static SceneOperation? Load(string nameOrPath, SceneMode mode = SceneMode.Single)
    {
        if (Exists(nameOrPath))
            return Enqueue(() => LoadNow(nameOrPath, mode));
        Log.Error($"There is no scene \"{nameOrPath}\".");
        return null;
    }

    public static SceneOperation Unload(Scene scene) => Enqueue(() =>
    {
        UnloadNow(scene);
        if (Active == scene)
            SetActive(LoadedScenes.LastOrDefault() ?? Persistent);
    });

    public static void SetActive(Scene scene)
    {
        var previous = Active;
        Active = scene;
        if (previous != scene)
            ActiveSceneChanged?.Invoke(previous, scene);
    }

    public static IEnumerable<Node> AllRoots() => LoadedScenes.Append(Persistent).SelectMany(scene => scene.RootList);

    internal static void Advance()
    {
        for (int i = 0, count = Pending.Count; i < count; i++)
            Pending[i].Advance();
        Pending.RemoveAll(static operation => operation.IsDone);
    }

    internal static void DestroyAll()
    {
        foreach (var scene in LoadedScenes.Append(Persistent).ToList())
            scene.DestroyAll();
    }

    private static SceneOperation Enqueue(Action work)
    {
        Pending.Add(new SceneOperation(work));
        return Pending[^1];
    }

    private static void UnloadNow(Scene scene)
    {
        if (!scene.IsLoaded)
            return;
        scene.DestroyAll();
        LoadedScenes.Remove(scene);
        Log.Guard(() => SceneUnloaded?.Invoke(scene));
    }

    private static void Reset()
    {
        Recipes.Clear();
        LoadedScenes.Clear();
        Pending.Clear();
        (SceneLoaded, SceneUnloaded, ActiveSceneChanged) = (null, null, null);
        Persistent = new Scene("Persistent");
        LoadedScenes.Add(Active = new Scene("Empty"));
    }
}
