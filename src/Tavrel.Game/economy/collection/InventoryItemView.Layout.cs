/*
 * Builds the card of an inventory cell and hands its parts to the cell's fields, which
 * InitializeCatalogItem and SetUsedStatus later switch on and off.
 */
using Tavrel.Bindings;
using Tavrel.UI;

namespace Tavrel.Economy;

public sealed partial class InventoryItemView
{
    public static Template<InventoryItemView> Template { get; } = new(cell =>
    {
        // Icon, picture and title share the same card, because InitializeCatalogItem shows at most
        // one of them, chosen by the item's kind.
        var card = cell.Card(
            Kit.Area(Kit.Exhibit(out cell.icon, Space.Medium)).Fill().As(out cell.iconContainer),
            Kit.Area(Kit.Exhibit(out var picture, Space.Medium)).Fill().As(out cell.imageContainer),
            Kit.Label(out UIText title, TextStyle.Heading).Centered().Fill(Space.Large),
            Kit.Box(Palette.Background.WithAlpha(0.55f)).Rounded(Radius.Panel, Corners.Top).Fill().As(out cell.lockedPanel)
                .Holding(Kit.Seal(MaterialIconKind.Lock, Palette.Control, Palette.Text).Pin(Alignment.TopLeft, Space.Small, Space.Small)),
            Kit.Seal(MaterialIconKind.CheckBold, Palette.Better, Palette.Background)
                .Pin(Alignment.TopLeft, Space.Small, Space.Small).As(out cell.usedMark),
            Kit.NewMark(out cell.contentNotifier).Pin(Alignment.TopRight, Space.Medium, Space.Medium));
        (cell.Image, cell.Title) = (picture, title);
        return card;
    });
}
