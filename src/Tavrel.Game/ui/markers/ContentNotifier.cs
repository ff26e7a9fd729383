/*
 * Keeps a badge node in step with the content manager: the badge is active when HasUnseenContent
 * is true for at least one listed prefix. The check reruns on enable, on each ContentUpdated event
 * while enabled, and when prefixes are added.
 */
using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>Shows a badge while there is unseen content whose id starts with one of its prefixes.</summary>
public sealed class ContentNotifier : Component
{
    public List<string> itemPrefixes = [];
    public Node contentNotification = null!;

    private readonly DependencyProperty<ContentManager> contentManager = new();

    public void AddItemPrefix(string prefix) => AddItemPrefixes([prefix]);

    public void AddItemPrefixes(IEnumerable<string> prefixes)
    {
        itemPrefixes.AddRange(prefixes);
        UpdateNotificationState();
    }

    public void ClearItemPrefixes()
    {
        itemPrefixes.Clear();
        contentNotification.SetActive(false);
    }

    /// <summary>
    /// Exists stops at the first match and is false for an empty list, so a notifier without
    /// prefixes hides its badge.
    /// </summary>
    public void UpdateNotificationState() => contentNotification.SetActive(itemPrefixes.Exists(contentManager.Value.HasUnseenContent));

    protected override void OnEnable()
    {
        contentManager.Value.ContentUpdated += UpdateNotificationState;
        UpdateNotificationState();
    }

    protected override void OnDisable() => contentManager.Value?.ContentUpdated -= UpdateNotificationState;
}
