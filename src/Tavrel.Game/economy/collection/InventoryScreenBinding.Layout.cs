/*
 * Lays out the inventory screen: tab chips, a heading with the weapon dropdown, two grids stacked
 * in one place, and the item viewer beside them. Building it fills the fields and the tabs
 * dictionary, which Initialize needs.
 */
using Tavrel.Bindings;
using Tavrel.Models.Economy;
using Tavrel.UI;

namespace Tavrel.Economy;

public partial class InventoryScreenBinding
{
    /// <summary>
    /// Sets the order of the chips. Each kind passed to SetupTab must be listed, or its lookup in
    /// tabs throws.
    /// </summary>
    private static readonly CatalogItemType[] TabOrder =
    [
        CatalogItemType.Title, CatalogItemType.PlayerIcon, CatalogItemType.Banner, CatalogItemType.MapTheme,
        CatalogItemType.TargetStyle, CatalogItemType.Weapon, CatalogItemType.Character,
    ];

    public static Template<InventoryScreenBinding> Template { get; } = new(screen =>
        Kit.Screen(
            Kit.Header("LOC_SCREEN_INVENTORY", screen.Close),
            Kit.Columns(
                Kit.Column(
                    Kit.Chips([.. TabOrder.Select(screen.TabChip)]),
                    Kit.Row(
                            Kit.Label(out screen.subScreenTitle, TextStyle.Heading).Grow(),
                            Kit.Dropdown(out screen.weaponTypeDropdown).Width(Sizes.Tile))
                        .Height(Sizes.Control),
                    Kit.Stack(Kit.Recycling(out screen.itemsListSingle), Kit.Recycling(out screen.itemsList)).Grow()),
                ItemViewerBinding.Template.Embed(out screen.itemViewer).Width(Sizes.SidePanel))));

    /// <summary>
    /// ShowTab applies this to the grid whenever the kind changes.
    /// </summary>
    private static Vector2 CellSize(CatalogItemType kind) => kind switch
    {
        CatalogItemType.PlayerIcon => new(Sizes.Thumbnail),
        CatalogItemType.Title or CatalogItemType.Banner => new(Sizes.Tile, Sizes.Thumbnail),
        _ => new(Sizes.Tile, Sizes.Preview),
    };

    private RectNode TabChip(CatalogItemType kind)
    {
        var chip = Kit.Chip(out Toggle toggle, Kit.Label(out UIText title)).Holding(Kit.NewMark(out var notifier).Pin(Alignment.TopRight));
        // Stores the chip's toggle and notifier by kind; SetupTab gives them their text, state and
        // prefix.
        tabs[kind] = new(new UIToggle(toggle) { Text = title }, notifier);
        return chip;
    }
}
