/*
 * Treats a set of content containers as one: unseen content in a single container is enough for a
 * yes, and an update from any of them is passed on through ContentUpdated.
 */
using Tavrel.Managers;

namespace Tavrel.UI;

/// <summary>Asks the inventory, the achievements and the events for content that the player has not seen.</summary>
public sealed class ContentManager : Component
{
    private readonly List<IContentContainer> contentContainers = [];

    public event Action? ContentUpdated;

    public bool HasUnseenContent(string idPrefix) => contentContainers.Exists(container => container.HasUnseenContent(idPrefix));

    protected override void OnWake()
    {
        // The lookup runs once, so later questions go only to the containers found here.
        contentContainers.AddRange(DependencyManager.Find<IContentContainer>());
        foreach (var container in contentContainers)
            container.ContentUpdated += OnContentUpdated;
    }

    protected override void OnDestroy()
    {
        foreach (var container in contentContainers)
            container.ContentUpdated -= OnContentUpdated;
    }

    private void OnContentUpdated() => ContentUpdated?.Invoke();
}
