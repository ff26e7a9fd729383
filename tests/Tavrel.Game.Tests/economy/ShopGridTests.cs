/*
 * Checks how ShopGridBuilder packs shop items, by turning a string of size letters into items and
 * the built grid back into text. A space parts columns, a slash parts rows and a dot marks an
 * empty cell, so three small items give "s/s s/.".
 */
using Tavrel.Economy;
using Tavrel.Models.Economy;

namespace Tavrel.Tests.Economy;

public sealed class ShopGridTests
{
    // One letter for each size, in the order of ShopItemSize: small, wide, high, big.
    private const string Letters = "swhb";

    [Theory]
    [InlineData("", "")]
    [InlineData("sss", "s/s s/.")]
    [InlineData("wsss", "w/ss s/.")]
    [InlineData("sw", "s/. w/..")]
    [InlineData("sb", "s/. b")]
    [InlineData("wwhs", "w/w h s/.")]
    [InlineData("wswb", "w/s. w/.. b")]
    public void Items_are_packed_in_order_and_gaps_are_filled(string sizes, string columns)
    {
        // The letter's position is cast to the enum, so 'w' becomes 1, the wide size.
        var items = sizes.Select(size => new ShopItem { CustomData = $$"""{"ShopItemSize":"{{(ShopItemSize)Letters.IndexOf(size)}}"}""" });

        var grid = new ShopGridBuilder(items).Build();

        Assert.Equal(columns, string.Join(' ', grid.Columns.Select(column => string.Join('/', column.Rows.Select(Describe)))));
    }

    private static string Describe(ShopGridRow row) =>
        string.Concat(row.Items.Select(item => item.IsEmpty ? '.' : Letters[(int)item.ItemSize]));
}
