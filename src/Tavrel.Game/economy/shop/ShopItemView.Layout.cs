/*
 * Builds the node tree of one shop cell: a clickable card with a rarity banner, a payout header,
 * the item's picture and a price line. The out arguments fill the cell's private fields as the
 * tree is made, and PackHeader and PriceLine run inside the same callback. The properties that
 * write to those fields therefore need a cell that this template has built.
 */
using Tavrel.UI;

namespace Tavrel.Economy;

public sealed partial class ShopItemView
{
    public static Template<ShopItemView> Template { get; } = new(cell =>
        Kit.Card(
                Kit.RarityBanner(out cell.titleGradient).Padding(Space.Large, Space.Medium).Rounded(Radius.Panel, Corners.Top),
                cell.PackHeader(),
                Kit.Area(Kit.Exhibit(out cell.itemImage)).Grow(),
                cell.PriceLine())
            .Clickable(out cell.selectButton));

    /// <summary>
    /// The header starts inactive, so a cell shows no payout until IsItemPayoutAmountVisible is set
    /// to true.
    /// </summary>
    private RectNode PackHeader() =>
        Kit.Lines(
                Kit.Label(out itemPayoutAmountText, TextStyle.Display).Centered(),
                Kit.Text("LOC_CURRENCY_CREDITS", TextStyle.Caption).Centered(),
                Kit.ItemLabel(out valueAddedLabel).Colored(Palette.Better).Pin(Alignment.TopRight, Space.Medium, Space.Medium))
            .Padding(new Insets(0, Space.Margin, 0, 0)).Inactive().As(out itemPayoutAmountContainer);

    private RectNode PriceLine() =>
        Kit.Lines(
                Kit.Row(Kit.Coin(out priceCurrencyIconImage), Kit.Label(out priceText, TextStyle.Heading with { Wraps = false }))
                    .Gap(Space.Small).AlignChildren(Alignment.Center),
                Kit.Text("LOC_SHOP_NO_PAYMENT", TextStyle.Small).Centered().As(out paymentNotice),
                Kit.ItemLabel(out bottomLeftLabel).Pin(Alignment.Left, Space.Medium))
            .Padding(Space.Medium).Background(Palette.Control).Rounded(Radius.Panel, Corners.Bottom).PassThrough();
}
