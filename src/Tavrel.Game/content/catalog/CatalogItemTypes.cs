/*
 * Translates between the class names that catalogue items carry and the enum that the game's code
 * switches on. ToEnum reads a table built once from the enum's own names, so a new enum member is
 * recognised without further work.
 */
namespace Tavrel.Models.Economy;

/// <summary>
/// The order matters: ItemCatalogModel keeps lists for the members before Currency, so a kind that
/// is to be listed has to stand ahead of it.
/// </summary>
public enum CatalogItemType { PlayerIcon, Banner, Title, MapTheme, TargetStyle, Character, Weapon, Task, Bundle, Currency, None }

/// <summary>The item classes of the server's catalogue.</summary>
public static class CatalogItemTypes
{
    public const string PlayerIcon = nameof(PlayerIcon);
    public const string Banner = nameof(Banner);
    public const string Title = nameof(Title);
    public const string MapTheme = nameof(MapTheme);
    public const string TargetStyle = nameof(TargetStyle);
    public const string Character = nameof(Character);
    public const string Weapon = nameof(Weapon);
    public const string Task = nameof(Task);
    public const string Bundle = nameof(Bundle);
    public const string Currency = nameof(Currency);

    private static readonly Dictionary<string, CatalogItemType> ByName = Enum.GetValues<CatalogItemType>().ToDictionary(type => $"{type}");

    /// <summary>
    /// The match is case-sensitive: "Banner" gives Banner, while "banner", an unknown class or null
    /// gives None.
    /// </summary>
    public static CatalogItemType ToEnum(string? itemClass) => ByName.GetValueOrDefault(itemClass ?? "", CatalogItemType.None);

    /// <summary>
    /// A value outside the enum has no name and gives null.
    /// </summary>
    public static string? ToString(CatalogItemType type) => Enum.GetName(type);

    public static bool IsEquipable(this CatalogItemType type) =>
        type is not (CatalogItemType.Task or CatalogItemType.Bundle or CatalogItemType.Currency);
}
