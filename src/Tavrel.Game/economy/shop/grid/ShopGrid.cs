using System.Diagnostics.CodeAnalysis;
using Tavrel.Models.Economy;

namespace Tavrel.Economy;

/// <summary>The shop's items, packed into columns.</summary>
public sealed class ShopGrid
{
    public List<ShopGridColumn> Columns { get; } = [];

    /// <summary>The last column. An empty grid gets one.</summary>
    public ShopGridColumn CurrentColumn => Columns.Count > 0 ? Columns[^1] : AddColumn();

    public ShopGridColumn AddColumn()
    {
        Columns.Add(new());
        return Columns[^1];
    }
}

/// <summary>One row, or two above each other.</summary>
public sealed class ShopGridColumn
{
    public List<ShopGridRow> Rows { get; } = [];

    public ShopGridRow GetOrCreateRow(int index)
    {
        while (Rows.Count <= index)
            Rows.Add(new());
        return Rows[index];
    }
}

/// <summary>Items side by side. Its size is in cells.</summary>
public sealed class ShopGridRow
{
    public List<ShopGridItem> Items { get; } = [];
    public int Width { get; private set; }
    public int Height { get; private set; }

    public void AddItem(ShopGridItem item)
    {
        Items.Add(item);
        Width += item.ItemSize.Width();
        Height = item.ItemSize.Height();
    }

    public void AddEmpty1X1() => AddItem(new(null));
}

/// <summary>An item in the grid, or a gap of one cell.</summary>
public sealed record ShopGridItem(ShopItem? ShopItem)
{
    [MemberNotNullWhen(false, nameof(ShopItem))]
    public bool IsEmpty => ShopItem is null;

    public ShopItemSize ItemSize { get; } = ShopItem?.ShopItemCustomData()?.ShopItemSize ?? ShopItemSize.OneByOne;
}
