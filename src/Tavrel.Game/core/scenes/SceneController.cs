/*
 * Resolves scene names through the scenes collection and passes them to the scene loader, and for
 * the main menu also resets the open views.
 */
using Tavrel.Properties;
using Tavrel.Utilities;

namespace Tavrel.Managers;

/// <summary>Opens a scene by name, or goes back to the main menu.</summary>
public sealed class SceneController : Component
{
    private readonly DependencyProperty<ScenesCollection> scenesCollection = new();
    private readonly ViewManagerProperty viewManager = new();
    private readonly ViewCollectionProperty viewCollection = new();

    public void OpenScene(string name) => Scenes.Load(scenesCollection.Value.GetValue(name)?.SceneName ?? "");

    public void OpenMainScene()
    {
        Scenes.Load(scenesCollection.Value.mainScene);
        // Closing comes before showing, or the main screen would be closed too.
        viewManager.Value.CloseAll();
        viewManager.Value.Show(viewCollection.Value.mainScreenView);
    }
}
