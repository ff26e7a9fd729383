namespace Tavrel;

/// <summary>Scenes that are loaded one after another.</summary>
public sealed class SceneLoad
{
    public List<Scene> scenes = [];

    /// <summary>Over the whole list, from 0 to 1.</summary>
    public Signal<float> progress { get; } = new();

    public bool IsLoaded() => scenes.TrueForAll(scene => scene.IsLoaded);

    public bool ContainsScene(string name) => scenes.Exists(scene => scene.Name == name);

    /// <summary>Skips the scenes that are loaded already.</summary>
    public IEnumerator<Wait> LoadScenes(Action? scenesLoaded = null)
    {
        foreach (var (index, scene) in scenes.Index())
        {
            var operation = scene.IsLoaded ? null : Scenes.Load(scene.Name, scene.Parameters);
            while (operation is { IsDone: false })
            {
                yield return Wait.Frame;
                progress.Invoke((operation.Progress + index) / scenes.Count);
            }
        }

        scenesLoaded?.Invoke();
    }

    /// <summary>One scene of the list, and how to load it.</summary>
    public sealed record Scene(string Name, SceneMode Parameters)
    {
        public bool IsLoaded => Scenes.Find(Name) is not null;
    }
}
