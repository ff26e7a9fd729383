using Tavrel.Managers;
using Tavrel.Utilities;

namespace Tavrel.Content.SceneLoading.Services;

/// <summary>Loads a scene while reporting how far it has got.</summary>
public interface ISceneLoadingService
{
    /// <summary>A load that is not to activate ends when it is ready to; the caller then allows it through the operation.</summary>
    Task<SceneOperation> LoadSceneAsync(SceneField scene, SceneMode mode, bool activateOnLoad, Action<float>? onProgress = null);
}

/// <inheritdoc/>
public sealed class SceneLoadingService : ISceneLoadingService
{
    private const float ProgressFrequencyInSeconds = 0.1f;

    public async Task<SceneOperation> LoadSceneAsync(
        SceneField scene, SceneMode mode, bool activateOnLoad, Action<float>? onProgress = null)
    {
        var operation = Scenes.Load(scene, mode) ?? throw new ArgumentException($"There is no scene \"{scene}\".", nameof(scene));
        operation.AllowActivation = activateOnLoad;
        while (activateOnLoad ? !operation.IsDone : operation.Progress < SceneLoader.MAX_NOT_ACTIVATION_PROGRESS)
        {
            await Time.Delay(TimeSpan.FromSeconds(ProgressFrequencyInSeconds));
            onProgress?.Invoke(operation.Progress);
        }

        return operation;
    }
}
