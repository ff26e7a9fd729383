/*
 * Builds the strip of claimed badges, the note shown in place of an empty one, and the single
 * badge picture. Clicking the strip opens BadgeResultScreenPopup through a
 * BadgeResultScreenShowButton.
 */
namespace Tavrel.UI;

public sealed partial class UIBadgeHolder
{
    public static Template<UIBadgeHolder> Template { get; } = new(holder =>
    {
        var opener = new BadgeResultScreenShowButton { popup = BadgeResultScreenPopup.Template };
        var strip = Kit.Row(Kit.Row().Gap(Space.Tiny).As(out holder.transformContainer))
            .Padding(Space.Small, Space.Tiny).Clickable(out var button).OnClick(opener.ShowPopup).With(opener);
        // The holder signals false when nothing was claimed, so a strip with only the note cannot
        // be clicked.
        holder.onBadgeReceive.Wire(any => button.Interactable = any);
        return strip;
    });

    private static Template NoBadges { get; } = new(nameof(NoBadges), () =>
        Kit.Row(Kit.Icon(MaterialIconKind.MedalOutline), Kit.Text("LOC_BADGES_NONE", TextStyle.Body with { Wraps = false }))
            .Gap(Space.Small));
}

public sealed partial class UIBadgeIcon
{
    public static Template<UIBadgeIcon> Template { get; } = new(icon => Kit.Icon(out icon.badgeIcon, null, Color.White, Sizes.Chip));
}
