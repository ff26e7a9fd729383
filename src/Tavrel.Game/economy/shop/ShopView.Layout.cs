/*
 * Builds the shop screen: a header with the balance, a sideways scrolling grid wrapped in list
 * states, and a loading panel over both that starts inactive. The static templates make the grid's
 * columns, rows and blank cells. Balance and Grid run while the tree is built and fill the view's
 * fields.
 */
using Tavrel.UI;

namespace Tavrel.Economy;

public sealed partial class ShopView
{
    /// <summary>
    /// The retry callback looks up shopController when it is pressed, because OnOpen creates the
    /// controller; without one it does nothing.
    /// </summary>
    public static Template<ShopView> Template { get; } = new(shop =>
        Kit.Area(
            Kit.Screen(
                Kit.Header("LOC_SHOP_TITLE", out shop.buttonBack, shop.Balance()),
                Kit.States(out shop.states, shop.Grid(), retry: () => shop.shopController?.Reload().Forget())),
            Kit.Modal(Kit.Panel(Kit.Loading("LOC_PLEASE_WAIT")).Width(Sizes.Tile)).Inactive().As(out shop.loadingView)).Fill());

    /// <summary>
    /// Columns have no gap of their own, as AddColumn pads each one.
    /// </summary>
    public static Template GridColumn { get; } = new("Column", () => Kit.Column().Gap(Space.None));

    public static Template GridRow { get; } = new("Row", () => Kit.Row().Gap(Space.Large));

    public static Template EmptyBlock { get; } = new("Empty", () =>
        Kit.Stack(Kit.Icon(MaterialIconKind.Target, Palette.Control, Sizes.LargeIcon))
            .Background(Palette.Panel.WithAlpha(0.5f), Radius.Panel));

    private RectNode Balance() =>
        Kit.Row(Kit.Icon(Assets.Require<Sprite>(ShopArt.Credits), Color.White), Kit.Label(out balanceText, TextStyle.Strong))
            .Gap(Space.Small).Padding(Space.Large, 0).Height(Sizes.Control).Background(Palette.Control, Radius.Round)
            .Tooltip("LOC_CURRENCY_CREDITS");

    // The scroll area reaches out by the columns' padding, so that the cells line up with the header.
    private RectNode Grid() =>
        Kit.Area(Kit.ScrollAcross(out shopScrollRect, Kit.Row().Gap(Space.None).As(out shopContentTransform))
                .Fill(-shopConfig.GridItemPadding))
            .With(out shopContentAspectFitter);
}
