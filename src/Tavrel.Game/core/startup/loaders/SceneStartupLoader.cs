using Tavrel.Models;
using Tavrel.UI;

namespace Tavrel.Content.Startup.Models;

/// <summary>Loads the scene that the start-up leads to.</summary>
public sealed class SceneStartupLoader(float weight, SceneData? scene, Action<Scene>? onComplete) : StartupLoader(weight)
{
    protected override Task Load() => scene is null ? Task.CompletedTask : SceneUtility.LoadScreenAsync(scene, onComplete);
}
