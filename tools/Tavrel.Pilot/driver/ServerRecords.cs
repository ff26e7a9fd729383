using Dapper;
using Microsoft.Data.Sqlite;
using Tavrel.Desktop;

namespace Tavrel.Pilot;

/// <summary>Looks into the database of a game's own server.</summary>
public static class ServerRecords
{
    /// <summary>The scores of the submitted plays, oldest first.</summary>
    public static List<double> Scores(string dataFolder)
    {
        var file = Path.Combine(EmbeddedServer.FolderIn(dataFolder), "tavrel.db");
        using var database = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        return [.. database.Query<double>("SELECT score FROM plays ORDER BY id")];
    }
}
