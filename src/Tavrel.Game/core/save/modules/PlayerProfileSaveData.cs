/*
 * Copies the loadout member by member in both directions, so the ProfileLoadoutInfo held here
 * stays the same object across loads and references to it remain valid.
 */
using Tavrel.Profile;

namespace Tavrel.SaveSystem;

/// <summary>What the player has equipped.</summary>
public sealed class PlayerProfileSaveData : SaveModule
{
    public ProfileLoadoutInfo ProfileLoadoutInfo { get; } = new();

    public override void Save(SaveData saveData) => Copy(ProfileLoadoutInfo, saveData.profileLoadoutInfo);

    public override void Load(SaveData saveData)
    {
        Copy(saveData.profileLoadoutInfo, ProfileLoadoutInfo);
        // The record's separate icon and banner fill in only where the loadout has null; an icon
        // set in the loadout wins.
        ProfileLoadoutInfo.playerIconId ??= saveData.profileIcon;
        ProfileLoadoutInfo.bannerId ??= saveData.profileBanner;
    }

    private static void Copy(ProfileLoadoutInfo from, ProfileLoadoutInfo to)
    {
        to.playerIconId = from.playerIconId;
        to.bannerId = from.bannerId;
        to.titleId = from.titleId;
        to.mapThemeId = from.mapThemeId;
        to.targetStyleId = from.targetStyleId;
        to.characterId = from.characterId;
        to.weaponIds = from.weaponIds;
    }
}
