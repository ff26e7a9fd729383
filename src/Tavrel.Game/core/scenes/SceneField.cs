namespace Tavrel.Utilities;

/// <summary>A reference to a scene, by its name or path.</summary>
public sealed class SceneField(string sceneName = "")
{
    public string sceneName = sceneName;

    public string SceneName => sceneName;

    /// <summary>The last part of the path, under which a loaded scene is reported.</summary>
    public string NameSimplified => sceneName[(sceneName.LastIndexOf('/') + 1)..];

    public static implicit operator string(SceneField scene) => scene.sceneName;

    public override string ToString() => sceneName;
}
