/*
 * Turns a flat list of items into columns of one or two rows. Build asks RowFor for a row for each
 * item, and FillBottom pads a column with blanks before the next one starts and once more at the
 * end. A top row takes a single item, so that item sets the column's width.
 */
using Tavrel.Models.Economy;

namespace Tavrel.Economy;

/// <summary>Packs items in their order: each goes under the one before if it fits there, and else starts a column.</summary>
public sealed class ShopGridBuilder(IEnumerable<ShopItem> shopItems)
{
    public ShopGrid Build()
    {
        var grid = new ShopGrid();
        foreach (var item in shopItems.Select(shopItem => new ShopGridItem(shopItem)))
            RowFor(grid, item.ItemSize).AddItem(item);

        FillBottom(grid.CurrentColumn);
        return grid;
    }

    private static ShopGridRow RowFor(ShopGrid grid, ShopItemSize size)
    {
        var column = grid.CurrentColumn;
        var top = column.GetOrCreateRow(0);
        if (top.Width == 0)
            return top;

        // Under an item two wide and one high, single cells fit at 0 + 1 and 1 + 1; a third would
        // make 3 and starts a column.
        if (top.Height == 1 && size.Height() == 1 && column.GetOrCreateRow(1) is var bottom && bottom.Width + size.Width() <= top.Width)
            return bottom;

        FillBottom(column);
        return grid.AddColumn().GetOrCreateRow(0);
    }

    private static void FillBottom(ShopGridColumn column)
    {
        // A top item two high leaves no room below, and the top row of an empty grid has height 0,
        // so neither gets blanks.
        if (column.GetOrCreateRow(0) is not { Height: 1 } top)
            return;

        var bottom = column.GetOrCreateRow(1);
        while (bottom.Width < top.Width)
            bottom.AddEmpty1X1();
    }
}
