namespace Tavrel.Utilities;

/// <summary>The scenes that can be opened by name, and the scene of the main menu.</summary>
public sealed class ScenesCollection : AbstractNamedCollection<SceneField>
{
    public SceneField mainScene = new();
}
