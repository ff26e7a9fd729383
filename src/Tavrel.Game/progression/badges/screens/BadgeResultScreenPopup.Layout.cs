/*
 * Lays out the popup, a titled grid with a way to close it, and the rows that OnOpen puts into
 * that grid. The out arguments assign the private fields that the logic of both classes relies on.
 */
using Content.Localization.Runtime;

namespace Tavrel.UI;

public sealed partial class BadgeResultScreenPopup
{
    public static Template<BadgeResultScreenPopup> Template { get; } = new(popup =>
        Kit.Popup(Kit.Label(out popup.titleLabel), popup.Close, Sizes.WidePopup, Kit.Grid(Sizes.Field).As(out popup.elementParent)));
}

public sealed partial class BadgePopupListElement
{
    public static Template<BadgePopupListElement> Template { get; } = new(row =>
        Kit.Row(
            Kit.Icon(out row.icon, null, Color.White, Sizes.TallControl),
            Kit.Lines(
                Kit.Label(out LocalizedLabel _, TextStyle.Strong).Capture(out row.name),
                Kit.Label(out row.description, TextStyle.Small)).Grow()));
}
