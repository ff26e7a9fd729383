using Tavrel.Utilities;

namespace Tavrel.Models;

/// <summary>A scene, or a screen that stands for one, and how to load it.</summary>
public sealed class SceneData
{
    /// <summary>Whether going back leads to this scene.</summary>
    public bool Back { get; set; }

    public AssetReference? SceneReference { get; set; }
    public SceneField? Scene { get; set; }
    public SceneMode Parameters { get; set; } = SceneMode.Single;
    public bool ActivateOnLoad { get; set; } = true;
    public int Priority { get; set; } = 100;
    public int UISceneID { get; set; }

    /// <summary>The running load, set by whoever started it.</summary>
    public SceneOperation? AsyncOperation { get; set; }

    public string ScenePath => Scene?.SceneName ?? "";
    public bool IsUISceneValid => UISceneID > 0;
    public bool IsSceneValid => ScenePath.Length > 0;
    public bool IsReferenceValid => SceneReference is { IsValid: true };
    public bool IsValid => IsReferenceValid || IsSceneValid || IsUISceneValid;

    public static SceneData Create(string path, SceneMode mode = SceneMode.Single) => new() { Scene = new(path), Parameters = mode };
}
