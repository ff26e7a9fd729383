using Tavrel.Properties;

namespace Tavrel;

/// <summary>Clears the view stack, for a scene that shows one screen on its own.</summary>
public sealed class UITestManager : Component
{
    private readonly ViewManagerProperty viewManager = new();

    protected override void OnStart() => viewManager.Value.CloseAll();
}
