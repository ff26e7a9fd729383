/*
 * Builds the popup for one badge as a side panel, handing its name, emblem, description and
 * times-earned controls to the popup's fields through out arguments.
 */
using Tavrel.UI;

namespace UI.Menus;

public sealed partial class BadgeInfoPopup
{
    public static Template<BadgeInfoPopup> Template { get; } = new(popup =>
        Kit.Popup(
            Kit.Label(out popup.nameLabel),
            popup.Close,
            Sizes.SidePanel,
            Kit.Emblem(out popup.icon).Align(Alignment.Center),
            Kit.Label(out popup.description).Centered(),
            Kit.Stat("LOC_BADGES_TIMES_EARNED", out popup.currentValueLabel)));
}
