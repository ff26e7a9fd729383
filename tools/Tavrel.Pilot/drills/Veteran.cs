using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ContentLocking;
using Quillbrook.Inventory;
using Tavrel.Leveling;
using Tavrel.Managers;
using Tavrel.SaveSystem;
using Tavrel.Tasks;

namespace Tavrel.Pilot;

/// <summary>A player to whom every drill is open.</summary>
public static class Veteran
{
    /// <summary>Every difficulty of every drill that the browser can list, in the order of their ids.</summary>
    public static List<TaskSettings> Drills =>
    [
        .. DependencyManager.Get<TasksCollectionManager>().GetAllTasks()
            .Where(drill => !drill.HasTag(PredefinedTags.Hidden))
            .OrderBy(drill => drill.taskId, StringComparer.Ordinal).ThenBy(drill => drill.difficulty),
    ];

    /// <summary>Prepares a save with the level and the items that the drills ask for, and starts the game on it.</summary>
    public static GameDriver InLobby(DriverOptions options)
    {
        var game = new GameDriver(options);
        try
        {
            game.EnterLobby();
            Unlock();
            game.Restart();
            game.EnterLobby();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public static void Unlock()
    {
        var levels = DependencyManager.Get<LevelManager>();
        var highest = Drills.Max(drill => drill.lockConditions.GetCondition<LevelLockCondition>()?.Level ?? LevelManager.LEVEL_OFFSET);
        levels.GiveExperience(levels[highest - LevelManager.LEVEL_OFFSET]);
        var items = Drills.Select(drill => drill.lockConditions.GetCondition<OwnershipLockCondition>()?.ItemId)
            .Concat(Drills.Select(drill => drill.availabilityId));
        foreach (var item in items.OfType<string>().Distinct())
            DependencyManager.Get<InventoryManager>().AddInventoryReward(item, seen: true);
        DependencyManager.Get<SaveDataService>().SaveLocal();
    }
}
