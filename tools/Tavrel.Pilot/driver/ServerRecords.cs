using System.Globalization;
using System.Text.Json.Nodes;
using Dapper;
using Microsoft.Data.Sqlite;
using Tavrel.Desktop;

namespace Tavrel.Pilot;

/// <summary>Looks into the database of a game's own server, and writes into it while the server is stopped.</summary>
public static class ServerRecords
{
    /// <summary>The scores of the submitted plays, oldest first.</summary>
    public static List<double> Scores(string dataFolder)
    {
        using var database = Open(dataFolder);
        return [.. database.Query<double>("SELECT score FROM plays ORDER BY id")];
    }

    /// <summary>Gives the account items of the catalogue, as buying them would.</summary>
    public static void Grant(string dataFolder, string accountId, IEnumerable<string> itemIds)
    {
        using var database = Open(dataFolder);
        foreach (var itemId in itemIds)
        {
            database.Execute(
                "INSERT OR IGNORE INTO items VALUES (@accountId, @itemId, @instanceId)",
                new { accountId, itemId, instanceId = Guid.NewGuid().ToString("N") });
        }
    }

    /// <summary>
    /// Brings the account's saved progress to a level, as a save from another device would. Its stamp is the newest, so the game
    /// takes this copy over its own at the next start.
    /// </summary>
    /// <param name="level">Counted from 0.</param>
    public static void Advance(string dataFolder, string accountId, int level, int experience)
    {
        using var database = Open(dataFolder);
        using var transaction = database.BeginTransaction();
        var saved = database.QuerySingleOrDefault<string>(
            "SELECT data FROM saves WHERE accountId = @accountId", new { accountId }, transaction)
            ?? throw new PilotException("The server has no save of this player's.");
        var record = JsonNode.Parse(saved)!;
        record["playerProgression"] = new JsonObject { ["xp"] = experience, ["level"] = level, ["lastNotifiedLevelId"] = level };
        var stamp = database.ExecuteScalar<long>(
            "UPDATE installation SET lastSaveStamp = lastSaveStamp + 1 RETURNING lastSaveStamp", transaction: transaction);
        database.Execute(
            "UPDATE saves SET updatedAt = @updatedAt, data = @data WHERE accountId = @accountId",
            new
            {
                accountId,
                data = record.ToJsonString(),
                updatedAt = DateTimeOffset.FromUnixTimeMilliseconds(stamp)
                    .ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture),
            },
            transaction);
        transaction.Commit();
    }

    private static SqliteConnection Open(string dataFolder)
    {
        var file = Path.Combine(EmbeddedServer.FolderIn(dataFolder), "tavrel.db");
        var database = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        database.Open();
        return database;
    }
}
