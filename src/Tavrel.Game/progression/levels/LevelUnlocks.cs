/*
 * Builds the level-up popup's content from the loaded configurations. Gather pairs each drill,
 * playlist and weapon with the level in its lock condition, groups the pairs by that level, and
 * then makes one container per configured level. Levels are counted from 1 here, unlike the
 * indexes in LevelManager.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ConfigUtils;
using Quillbrook.ContentLocking;
using Tavrel.Leveling;
using Tavrel.Managers;

namespace Tavrel.Profile;

/// <summary>Works out what each level opens up from the level locks on the drills, playlists and weapons.</summary>
public static class LevelUnlocks
{
    public static List<LevelUnlockItemContainer> Gather()
    {
        var configs = DependencyManager.Get<CachedNamedConfigManager>();
        var drills = configs.GetAllConfigs<TaskSettings>()
            .Select(drill => Unlock(drill.lockConditions, MaterialIconKind.Target, drill.Name));
        var playlists = configs.GetAllConfigs<PlaylistSettings>()
            .Select(playlist => Unlock(playlist.lockConditions, MaterialIconKind.PlaylistPlay, playlist.Name));
        var weapons = configs.GetAllConfigs<WeaponSettings>()
            .Select(weapon => Unlock(weapon.lockConditions, MaterialIconKind.Pistol, weapon.Name));
        // Entries with the same level, icon and name are merged. Things without a level lock fall
        // under a null key, which is not read below.
        var byLevel = drills.Concat(playlists).Concat(weapons).Distinct().ToLookup(unlock => unlock.Level, unlock => unlock.Item);

        var emblem = Assets.Load<Sprite>(ProgressionAssets.LevelEmblem);
        // Three configured levels give containers 1, 2 and 3. A level that unlocks nothing gets an
        // empty list, since a lookup returns an empty sequence for a missing key.
        return
        [
            .. Enumerable.Range(LevelManager.LEVEL_OFFSET, configs.GetConfig<JsonLevelingDB>().LevelCount)
                .Select(level => new LevelUnlockItemContainer { levelImage = emblem, unlockLevel = level, items = [.. byLevel[level]] }),
        ];
    }

    /// <summary>
    /// The level is null when there are no locks or none of them is a level condition.
    /// </summary>
    private static (int? Level, LevelUnlockItemInfo Item) Unlock(LockConditionsCollection? locks, Sprite icon, string nameKey) =>
        (locks?.GetCondition<LevelLockCondition>()?.Level, new(icon, nameKey));
}
