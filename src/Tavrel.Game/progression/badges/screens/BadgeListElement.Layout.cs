/*
 * Builds a badge's row: picture, name above description, and count, with the whole row clickable.
 * Picture and count are tied to the row's animator through UnlockedFlag, which Setup switches for
 * the badge at hand.
 */
using Content.Localization.Runtime;

namespace Tavrel.UI;

public sealed partial class BadgeListElement
{
    public static Template<BadgeListElement> Template { get; } = new(row =>
        Kit.Item(
                Kit.Icon(out row.icon, null, Color.White, Sizes.TallControl).FadedUnless(row.animator, UnlockedFlag),
                Kit.Lines(
                    Kit.Label(out LocalizedLabel _, TextStyle.Strong).Capture(out row.name),
                    Kit.Label(out row.description, TextStyle.Small)).Grow(),
                Kit.Label(out row.currentValueLabel, TextStyle.Figure).FadedUnless(row.animator, UnlockedFlag))
            .Padding(Space.Large, Space.Medium).Clickable(out row.button).With(row.animator));
}
