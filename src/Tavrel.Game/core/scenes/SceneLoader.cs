namespace Tavrel.Managers;

/// <summary>A loading step that loads a scene. While activation is held back, ready to activate counts as done.</summary>
public sealed class SceneLoader(string scene, bool allowSceneActivation) : IInitializeProgress, IProgress
{
    public const float MAX_NOT_ACTIVATION_PROGRESS = 0.9f;

    private SceneOperation? operation;

    public float Progress => Maths.Clamp01((operation?.Progress ?? 0) / (allowSceneActivation ? 1 : MAX_NOT_ACTIVATION_PROGRESS));

    public void Initialize()
    {
        operation = Scenes.Load(scene);
        operation?.AllowActivation = allowSceneActivation;
    }

    public void ActivateScene()
    {
        allowSceneActivation = true;
        operation?.AllowActivation = true;
    }
}
