/*
 * Builds the node tree of the item pane and fills the fields that the rest of the class writes to.
 * The out arguments and As calls assign those fields while the tree is built, so Initialize can
 * run only on a viewer made from this template.
 */
using Tavrel.UI;

namespace Tavrel.Economy;

public sealed partial class ItemViewerBinding
{
    /// <summary>
    /// The lock notice and the button both start inactive, so neither shows before Initialize knows
    /// whether the item is owned.
    /// </summary>
    public static Template<ItemViewerBinding> Template { get; } = new(viewer =>
        Kit.Card(
            Kit.RarityBanner(out viewer.rarity).Padding(Space.Large, Space.Medium).Rounded(Radius.Panel, Corners.Top),
            viewer.Previews().Grow(),
            Kit.Column(
                    Kit.Row(
                        Kit.Label(out viewer.caption, TextStyle.Heading).Grow(),
                        Kit.Icon(MaterialIconKind.CheckCircle, Palette.Better).As(out viewer.equippedMark)),
                    Kit.Row(Kit.Icon(MaterialIconKind.Lock, Palette.Muted), Kit.Label(out viewer.unlockRequirement, TextStyle.Muted).Grow())
                        .MinHeight(Sizes.Control).Inactive().As(out viewer.lockNotice),
                    Kit.Button(out viewer.button, Tone.Accent).Inactive())
                .Padding(Space.Large)));

    /// <summary>
    /// Stacks four previews in one area, each filling it. ShowPreview switches the first three on
    /// or off by item type, while the turntable is filled or cleared instead.
    /// </summary>
    private RectNode Previews() =>
        Kit.Area(
            Kit.Area(Kit.Exhibit(out image)).Fill().As(out imagePreview),
            Kit.Area(Kit.Exhibit(out icon, Sizes.LargeIcon + Space.Wide)).Fill().As(out iconPreview),
            Kit.Lines(Kit.PlayerText(out userName, TextStyle.Title).Centered(), Kit.Label(out playerTitle, TextStyle.Heading).Centered())
                .AlignChildren(Alignment.Center).Fill(Space.Large).As(out titlePreview),
            ItemTurntable.Template.Embed(out turntable).Fill());
}
