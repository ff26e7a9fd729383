namespace Tavrel.Content.Startup.SceneEntryPoints;

/// <summary>Holds the template of a debug canvas for the start-up scene.</summary>
public sealed class DebugScreenLoad : Component
{
    public ITemplate? debugCanvas;
}
