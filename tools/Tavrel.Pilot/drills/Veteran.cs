using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ContentLocking;
using Tavrel.Auth;
using Tavrel.Leveling;
using Tavrel.Managers;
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

    /// <summary>Starts a new player's game, gives them the level and the items that the drills ask for, and starts it again.</summary>
    public static GameDriver InLobby(DriverOptions options)
    {
        var game = new GameDriver(options);
        try
        {
            game.EnterLobby();
            game.Unlock();
            game.EnterLobby();
            if (Drills.Find(drill => drill.lockConditions.GetCurrentLock() is not null) is { } locked)
                throw new PilotException($"Drill {locked.taskId} {locked.difficulty} is still locked.");
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Closes the game and writes into its server's records what a player who had come that far would have there: the level in
    /// the save, and the drills that are sold. The next start takes the newer save, and the inventory, from the server.
    /// </summary>
    /// <param name="alsoOwned">Further items of the catalogue, as if bought.</param>
    public static void Unlock(this GameDriver game, params string[] alsoOwned)
    {
        var account = OAuthUtility.CurrentAccessToken?.Payload?.sub ?? throw new PilotException("Nobody is logged in.");
        var highest = Drills.Max(drill => drill.lockConditions.GetCondition<LevelLockCondition>()?.Level ?? LevelManager.LEVEL_OFFSET)
            - LevelManager.LEVEL_OFFSET;
        var experience = DependencyManager.Get<LevelManager>()[highest];
        var sold = Drills.Select(drill => drill.availabilityId).OfType<string>().Concat(alsoOwned).Distinct().ToList();
        game.Restart(meanwhile: () =>
        {
            ServerRecords.Advance(game.DataFolder, account, highest, experience);
            ServerRecords.Grant(game.DataFolder, account, sold);
        });
    }
}
