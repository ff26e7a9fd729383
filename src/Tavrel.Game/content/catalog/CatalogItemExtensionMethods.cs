/*
 * Answers questions about a catalogue item from its class, its custom data and the player's
 * current loadout. Rarity and Availability both go through CatalogItemCustomData, and IsUsed
 * compares the item with what the Current properties read from the profile manager. Nothing is
 * cached here, so an answer follows the profile and the item as they are at the call.
 */
using Tavrel.Managers;
using Tavrel.Profile;

namespace Tavrel.Models.Economy;

/// <summary>Reads a catalogue item's kind and custom data, and tells whether the player has it equipped.</summary>
public static class CatalogItemExtensionMethods
{
    public const string EMPTY_TITLE_ID = "title_001";

    public static Banner? CurrentBanner => Profile?.CurrentBanner;
    public static PlayerIcon? CurrentPlayerIcon => Profile?.CurrentPlayerIcon;
    public static Title? CurrentTitle => Profile?.CurrentTitle;
    public static MapTheme? CurrentMapTheme => Profile?.CurrentMapTheme;
    public static TargetStyle? CurrentTargetStyle => Profile?.CurrentTargetStyle;
    public static Character? CurrentCharacter => Profile?.CurrentCharacter;
    /// <summary>
    /// ToList makes a new list at each read, so changing it leaves the profile's weapon slots
    /// alone. Without a profile it is empty.
    /// </summary>
    public static List<Weapon?> CurrentWeapons => Profile?.CurrentWeapons.Values.ToList() ?? [];

    private static ProfileManager? Profile => DependencyManager.Get<ProfileManager>();

    /// <summary>The entry for a bundle's credits holds only their amount.</summary>
    public static CatalogItemCustomData? CatalogItemCustomData(this CatalogItem item) =>
        int.TryParse(item.CustomData, out _) ? null : item.ParseCustomData<CatalogItemCustomData>();

    /// <summary>
    /// Custom data that is a plain number, such as "500", parses as an int and so yields null,
    /// which makes the item Common here and Unavailable below.
    /// </summary>
    public static ItemRarity Rarity(this CatalogItem item) => item.CatalogItemCustomData()?.Rarity ?? ItemRarity.Common;

    public static ItemAvailability Availability(this CatalogItem item) =>
        item.CatalogItemCustomData()?.Availability ?? ItemAvailability.Unavailable;

    public static CatalogItemType Type(this CatalogItem item) => CatalogItemTypes.ToEnum(item.ItemClass);

    public static bool IsEmptyTitle(this CatalogItem item) => item.ID == EMPTY_TITLE_ID;

    public static bool IsUsed(this CatalogItem item)
    {
        // Empty slots stay in the array as nulls, and the null-conditional ID keeps them from
        // matching an item that has an ID.
        EconomyItem?[] loadout =
            [CurrentTitle, CurrentPlayerIcon, CurrentBanner, CurrentMapTheme, CurrentTargetStyle, CurrentCharacter, .. CurrentWeapons];
        return loadout.Any(equipped => equipped?.ID == item.ID);
    }
}
