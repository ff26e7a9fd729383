/*
 * Loads the listed scenes one after another when its node starts, shows each, and then raises
 * allScenesLoaded. The static semaphore makes instances take turns, so that one list is loaded at
 * a time.
 */
using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>Loads and shows the screens that its scene cannot do without, if that scene is the active one.</summary>
public sealed class UISceneCanvas : Component
{
    private static SemaphoreSlim semaphore = new(1);

    public SceneDataList? necessaryScenes;
    public readonly Signal allScenesLoaded = new();

    static UISceneCanvas() => StaticState.OnReset(() => semaphore = new SemaphoreSlim(1));

    protected override void OnStart()
    {
        if (necessaryScenes is not null && Scenes.Active == Node.Scene)
            LoadNecessaryScenes(necessaryScenes).Forget();
    }

    private async Task LoadNecessaryScenes(SceneDataList scenes)
    {
        await semaphore.WaitAsync();
        try
        {
            foreach (var scene in scenes.SceneList)
                await SceneUtility.LoadScreenAsync(scene, loaded => SceneUtility.SetLobbyScreenActive(loaded, true));
        }
        finally
        {
            semaphore.Release();
        }

        // Skipped when a load throws. The screens are shown without waiting for their tweens,
        // which may still be running here.
        allScenesLoaded.Invoke();
    }
}
