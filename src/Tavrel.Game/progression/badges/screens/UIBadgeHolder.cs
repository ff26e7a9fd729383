/*
 * Refills the strip each time it is enabled: old children go, then come either the NoBadges note
 * or a picture per claimed badge, and last the signal that tells whether there were any.
 */
using Quillbrook.Badges;
using Tavrel.Managers;

namespace Tavrel.UI;

/// <summary>The strip of the badges that the last drill has earned.</summary>
public sealed partial class UIBadgeHolder : Component
{
    /// <summary>Tells whether there are any.</summary>
    public readonly Signal<bool> onBadgeReceive = new();

    private readonly List<Node> dontDestroyForRefresh = [];
    private Node transformContainer = null!;

    protected override void OnEnable()
    {
        // ToList takes a copy, so destroying children cannot disturb the sequence being walked.
        foreach (var child in transformContainer.Children.Except(dontDestroyForRefresh).ToList())
        {
            child.SetActive(false);
            child.Destroy();
        }

        var claimed = DependencyManager.Get<BadgesManager>().FindClaimedBadges();
        if (claimed.Count == 0)
            NoBadges.InstantiateNode(transformContainer).SetAsFirstSibling();
        foreach (var badge in claimed)
            UIBadgeIcon.Template.Instantiate(transformContainer).Setup(badge);
        // Sent for an empty result too, so that a strip enabled earlier with badges is switched
        // off again.
        onBadgeReceive.Invoke(claimed.Count > 0);
    }
}

/// <summary>One picture of a <see cref="UIBadgeHolder"/>.</summary>
public sealed partial class UIBadgeIcon : Component
{
    private Image badgeIcon = null!;

    public void Setup(IBadgeStrategy strategy) => badgeIcon.Sprite = strategy.Settings.LoadPicture();
}
