namespace Tavrel.Content.Startup.Models;

/// <summary>Runs start-up steps one after another, and maps their progress onto its slice of the loading bar.</summary>
public sealed class StartupLoadModel(IReadOnlyList<IStartupLoader> startupLoaders, float start, float end)
{
    private float currentLoaderStartedLoadingProgress;

    public event Action<float>? ProgressStart;

    public event Action<float>? ProgressUpdate;

    public event Action<float>? ProgressEnd;

    /// <summary>A step that throws ends the run with its exception.</summary>
    public async Task LoadAsync()
    {
        Logger.Info("Startup", "StartupModel");
        ProgressStart?.Invoke(start);
        foreach (var loader in startupLoaders)
        {
            loader.LoadingProgress += progress => AddLoadingProgress(loader.LoadingWeight, progress);
            Logger.Info("Startup", $"Loading {loader.GetType()}");
            await loader.LoadAsync();
            Logger.Info("Startup", $"Loading {loader.GetType()} is done");
            currentLoaderStartedLoadingProgress += loader.LoadingWeight;
        }

        ProgressEnd?.Invoke(end);
    }

    public void AddLoadingProgress(float weight, float progress) =>
        ProgressUpdate?.Invoke(start + (end - start) * Math.Clamp(currentLoaderStartedLoadingProgress + weight * progress, 0, 1));
}
