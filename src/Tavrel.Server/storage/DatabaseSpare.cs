/*
 * Checks the database and its spare at a start, and makes a new spare at a stop. RestoreIfDamaged
 * must run before the server opens its own connections, since it moves and recreates files. Renew
 * fills a temporary file first, so a failed copy leaves the last spare in place.
 */
using Microsoft.Data.Sqlite;

namespace Tavrel.Server.Storage;

/// <summary>A copy of the database, made when the server stops, that takes its place if it is found damaged at a start.</summary>
internal sealed class DatabaseSpare(string database, ServerOptions options)
{
    private const int Corrupt = 11, NotADatabase = 26;

    private readonly string spare = database + ".spare";

    public void RestoreIfDamaged()
    {
        // Goes first, so that a damaged spare is not copied over the database below.
        if (File.Exists(spare) && !IsSound(spare))
            PrivateFiles.SetAside(spare, options);

        // A first start that was cut short leaves an empty file too, but no spare.
        if (!File.Exists(database) || IsSound(database) || (new FileInfo(database).Length == 0 && !File.Exists(spare)))
            return;

        var kept = PrivateFiles.SetAside(database, options);
        // The log belongs to the damaged file; SQLite must not find it beside the restored one.
        if (File.Exists(database + "-wal"))
            File.Move(database + "-wal", kept + "-wal", overwrite: true);
        if (File.Exists(spare))
            PrivateFiles.CreateIfMissing(database, File.ReadAllBytes(spare));
    }

    public void Renew()
    {
        var temporary = spare + ".tmp";
        try
        {
            // VACUUM INTO refuses a target that has content, so a leftover must go first.
            File.Delete(temporary);
            PrivateFiles.CreateIfMissing(temporary, []);
            using (var connection = Connect(database))
                connection.Execute("VACUUM INTO @temporary", new { temporary });
            File.Move(temporary, spare, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
        {
            options.LogError($"{spare} could not be renewed: {error.Message}");
        }
    }

    /// <summary>
    /// Without pooling, disposal releases the file, so that it can be moved.
    /// </summary>
    private static SqliteConnection Connect(string path) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWrite, Pooling = false }.ConnectionString);

    /// <summary>
    /// Other errors, such as a locked file, are thrown on, as they do not prove damage.
    /// </summary>
    private static bool IsSound(string path)
    {
        try
        {
            using var connection = Connect(path);
            // An empty file would pass the check as an empty database, hence the length.
            return new FileInfo(path).Length > 0 && connection.ExecuteScalar<string>("PRAGMA quick_check(1)") == "ok";
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return false;
        }
    }
}
