using Tavrel.Tasks;

namespace Tavrel.Rendering;

/// <summary>Listens for changes of the graphics options while it is enabled.</summary>
public abstract class GraphicOptionsListener : Component
{
    private readonly EventListeners listeners = new();

    protected abstract void OnOptionsUpdated();

    protected override void OnEnable() => listeners.Add<GraphicOptionsUpdatedEvent>(_ => OnOptionsUpdated());

    protected override void OnDisable() => listeners.Clear();
}
