namespace Tavrel.Content.Startup.Models;

/// <summary>One step of the start-up.</summary>
public interface IStartupLoader
{
    /// <summary>The progress within this step, from 0 to 1.</summary>
    event Action<float>? LoadingProgress;

    /// <summary>The step's share of its phase.</summary>
    float LoadingWeight { get; }

    Task LoadAsync();
}

/// <summary>Base of the steps: it reports 1 once the step's work is done.</summary>
public abstract class StartupLoader(float loadingWeight) : IStartupLoader
{
    public event Action<float>? LoadingProgress;

    public float LoadingWeight => loadingWeight;

    public async Task LoadAsync()
    {
        await Load();
        Report(1);
    }

    protected abstract Task Load();

    protected void Report(float progress) => LoadingProgress?.Invoke(progress);

    protected void LogStart() => Logger.Info("Startup", "Loading " + GetType().Name);
}
