namespace Tavrel.Economy;

/// <summary>The room that an item takes in the shop, as rows by columns.</summary>
public enum ShopItemSize { OneByOne, OneByTwo, TwoByOne, TwoByTwo }

/// <summary>Gives a size in cells.</summary>
public static class ShopItemSizeExtensions
{
    public static int Width(this ShopItemSize size) => size is ShopItemSize.OneByTwo or ShopItemSize.TwoByTwo ? 2 : 1;

    public static int Height(this ShopItemSize size) => size is ShopItemSize.TwoByOne or ShopItemSize.TwoByTwo ? 2 : 1;
}
