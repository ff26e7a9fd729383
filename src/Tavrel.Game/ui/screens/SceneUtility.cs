using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>Loads screens that are whole scenes, shows one at a time with those it is nested in, and remembers the way back.</summary>
public static class SceneUtility
{
    private const int HistoryLength = 255;

    private static readonly Dictionary<SceneData, SceneOperation> Loading = [];
    private static readonly LinkedList<Scene> ActivatedScenes = [];

    static SceneUtility() => StaticState.OnReset(() =>
    {
        Loading.Clear();
        ActivatedScenes.Clear();
        (OnLoadUIScene, OnUnloadUIScene) = (null, null);
    });

    /// <summary>Stands in for loading a screen that has only an id.</summary>
    public static Action<int>? OnLoadUIScene { get; set; }

    /// <summary>Stands in for hiding a screen that has only an id.</summary>
    public static Action<int>? OnUnloadUIScene { get; set; }

    public static int CountActivatedScenes() => ActivatedScenes.Count;

    /// <summary>Loads the scene unless it is loaded. Callers that overlap share one load.</summary>
    public static async Task<Scene?> LoadScreenAsync(SceneData scene, Action<Scene>? completed = null)
    {
        if (!scene.IsSceneValid && scene.IsUISceneValid)
        {
            OnLoadUIScene?.Invoke(scene.UISceneID);
            return null;
        }

        if (Locate(scene) is not { } path)
            return null;
        if (Scenes.Find(path) is null)
            await Load(scene, path);

        var loaded = Scenes.Find(path) ?? throw new InvalidOperationException($"The scene \"{path}\" did not load.");
        completed?.Invoke(loaded);
        return loaded;
    }

    /// <summary>Null unless the scene is loaded.</summary>
    public static Task<Scene?> GetLoadedScene(SceneData sceneData) => Task.FromResult(FindLoaded(sceneData));

    public static void SetLobbyScreenActive(Scene? loadedScene, bool active, object? context = null, Action<Scene>? complete = null)
    {
        if (loadedScene is { IsLoaded: true })
            SetRootsActive(loadedScene, active, context, complete).Forget();
    }

    /// <summary>Completes when the scene's longest tween has, and at once for a scene that has none.</summary>
    public static Task<Scene> SetLobbyScreenActiveAsync(Scene loadedScene, bool active, object? context = null)
    {
        var done = new TaskCompletionSource<Scene>();
        SetLobbyScreenActive(loadedScene, active, context, scene => done.TrySetResult(scene));
        return loadedScene.IsLoaded ? done.Task : Task.FromResult(loadedScene);
    }

    /// <summary>The canvas whose tween lasts longest; of equals, the first.</summary>
    public static LobbyScreenCanvas? GetMaxScreenLoadingTime(Scene scene, bool active, IEnumerable<Node>? roots = null) =>
        (roots ?? scene.Roots).Where(root => active || root.ActiveSelf).Select(root => root.Get<LobbyScreenCanvas>())
        .OfType<LobbyScreenCanvas>().MaxBy(canvas => canvas.Time(active));

    /// <summary>Loads the screen if need be, hides the others one after another, and then shows it.</summary>
    public static void ShowSingleScreenAsync(SceneData sceneData, object? context = null, Action<Scene>? complete = null)
    {
        var kept = IndicesToKeep(FindLoaded(sceneData));
        LoadScreenAsync(sceneData, loaded => ShowAlone(loaded).Forget()).Forget();

        async Task ShowAlone(Scene loaded)
        {
            await DisableAllScreensExceptAsync(kept);
            SetLobbyScreenActive(loaded, true, context, complete);
        }
    }

    /// <summary>Shows a loaded screen at once, while the others are being hidden.</summary>
    public static void ShowSingleScreenAsync(Scene loadedScene, object? context = null, Action<Scene>? complete = null)
    {
        DisableAllScreensExcept(IndicesToKeep(loadedScene));
        SetLobbyScreenActive(loadedScene, true, context, complete);
    }

    /// <summary>Adds the indices of the loaded screens that the scene is nested in, all the way out.</summary>
    public static void FindParent(Scene? loadedScene, List<int> sceneIndexToSkip)
    {
        foreach (var root in loadedScene?.Roots ?? [])
        {
            if (root.Get<IScreenCanvas>()?.Parent is { } parent && FindLoaded(parent) is { } outer)
            {
                sceneIndexToSkip.AddRange(IndicesOf(outer));
                FindParent(outer, sceneIndexToSkip);
            }
        }
    }

    public static async Task DisableAllScreensExceptAsync(List<int> sceneIndexToSkip)
    {
        for (int index = 0; index < Scenes.Loaded.Count; index++)
        {
            if (!sceneIndexToSkip.Contains(index))
                await SetLobbyScreenActiveAsync(Scenes.Loaded[index], false);
        }
    }

    public static void DisableAllScreensExcept(List<int> sceneIndexToSkip) => DisableAllScreensExceptAsync(sceneIndexToSkip).Forget();

    public static Task DisableScreenIfLoaded(SceneData scene, object? context = null, Action<Scene>? completed = null)
    {
        if (!scene.IsSceneValid && scene.IsUISceneValid)
            OnUnloadUIScene?.Invoke(scene.UISceneID);
        else if (Locate(scene) is { } path)
            SetLobbyScreenActive(Scenes.Find(path), false, context, completed);
        return Task.CompletedTask;
    }

    /// <summary>Shows the screen before the current one. False when there is none.</summary>
    public static bool GoBack()
    {
        if (ActivatedScenes.Last?.Previous?.Value is not { } previous)
            return false;

        // Showing it enters it again.
        ActivatedScenes.RemoveLast();
        ActivatedScenes.RemoveLast();
        ShowSingleScreenAsync(previous);
        return true;
    }

    private static string? Locate(SceneData scene)
    {
        if (scene.IsSceneValid)
            return scene.ScenePath;
        if (scene.SceneReference is not { IsValid: true } reference)
            return null;
        if (Scenes.Exists(reference.Key))
            return reference.Key;
        Log.Warning($"Could not load scene data: {reference}");
        return null;
    }

    private static Scene? FindLoaded(SceneData scene) =>
        Scenes.Find(scene.IsSceneValid ? scene.ScenePath : scene.SceneReference?.Key ?? "");

    private static async Task Load(SceneData scene, string path)
    {
        if (!Loading.TryGetValue(scene, out var operation))
        {
            if ((operation = scene.AsyncOperation = Scenes.Load(path, scene.Parameters)) is null)
                return;
            operation.AllowActivation = scene.IsSceneValid || scene.ActivateOnLoad;
            operation.Completed += _ => Loading.Remove(scene);
            Loading[scene] = operation;
        }

        await operation;
    }

    private static IEnumerable<int> IndicesOf(Scene? scene) =>
        Scenes.Loaded.Index().Where(loaded => loaded.Item.Path == scene?.Path).Select(loaded => loaded.Index);

    private static List<int> IndicesToKeep(Scene? scene)
    {
        List<int> indices = [.. IndicesOf(scene)];
        FindParent(scene, indices);
        return indices;
    }

    private static async Task SetRootsActive(Scene scene, bool active, object? context, Action<Scene>? complete)
    {
        Node[] roots = [.. scene.Roots];
        if (active && context.IsAlive())
            Array.ForEach(roots, root => root.Get<IContextContainer>()?.Context = context);

        var slowest = GetMaxScreenLoadingTime(scene, active, roots);
        foreach (var root in roots)
        {
            if (root.Get<IScreenCanvas>() is not { } canvas || (!active && !root.ActiveSelf))
                continue;
            if (active && canvas.Parent is { IsValid: true } parent)
                await LoadScreenAsync(parent, outer => SetLobbyScreenActive(outer, true, root));

            canvas.SetActiveWithTween(active, instant: false, canvas == slowest ? () => complete?.Invoke(scene) : null);
            if (active && canvas is LobbyScreenCanvas)
                Remember(scene);
        }

        if (slowest is null)
            complete?.Invoke(scene);
    }

    private static void Remember(Scene scene)
    {
        if (ActivatedScenes.Last?.Value != scene)
            ActivatedScenes.AddLast(scene);
        if (ActivatedScenes.Count > HistoryLength)
            ActivatedScenes.RemoveFirst();
    }
}
