namespace Tavrel.Common;

/// <summary>Tells whether any camera shows its node.</summary>
public sealed class VisibilityChecker : Component
{
    private VisibilityWatcher? watcher;

    public bool IsVisible => watcher is { IsVisible: true };

    protected override void OnStart() => watcher = Node.GetOrAdd<VisibilityWatcher>();
}
