/*
 * Opens, migrates and guards the SQLite file. The constructor restores a damaged file from the
 * spare, then Open makes the file if needed, switches it to write-ahead logging and brings the
 * schema up to date. After that each Read or Write takes its own connection, and Dispose closes
 * the pool before it renews the spare.
 */
using Microsoft.Data.Sqlite;

namespace Tavrel.Server.Storage;

/// <summary>The server's one SQLite file. Readers run side by side; writers take turns, each in a transaction.</summary>
internal sealed class Database : IDisposable
{
    private readonly Lock writing = new();
    private readonly string connectionString;
    private readonly DatabaseSpare spare;

    public Database(ServerOptions options)
    {
        var path = Path.Combine(options.DataFolder, "tavrel.db");
        connectionString = new SqliteConnectionStringBuilder { DataSource = path, ForeignKeys = true }.ConnectionString;
        spare = new(path, options);
        try
        {
            spare.RestoreIfDamaged();
            CreatedAt = Open(path, options.Time);
        }
        catch (SqliteException error)
        {
            // No caller can dispose an object whose constructor threw, so the pool is emptied
            // here.
            CloseConnections();
            throw new IOException($"{path} cannot be opened for writing.\n{error.Message}", error);
        }
    }

    /// <summary>When this server first started.</summary>
    public DateTimeOffset CreatedAt { get; }

    /// <summary>
    /// The connection closes on return, so the callback must hand back finished results, not a
    /// query still to run.
    /// </summary>
    public T Read<T>(Func<IDbConnection, T> read)
    {
        using var connection = new SqliteConnection(connectionString);
        connection.Open();
        return read(connection);
    }

    /// <summary>Commits all that <paramref name="write"/> did, or nothing of it if it throws.</summary>
    public T Write<T>(Func<IDbConnection, T> write)
    {
        // A callback must use only the connection it is given: a nested Write would open a second
        // one and wait on the first's transaction, and a nested Read would not see its changes.
        lock (writing)
        {
            return Read(db =>
            {
                using var transaction = db.BeginTransaction();
                var result = write(db);
                transaction.Commit();
                return result;
            });
        }
    }

    public void Write(Action<IDbConnection> write) => Write(db =>
    {
        write(db);
        return true;
    });

    public void Dispose()
    {
        CloseConnections();
        spare.Renew();
    }

    private DateTimeOffset Open(string path, TimeProvider time)
    {
        PrivateFiles.CreateIfMissing(path, []);
        foreach (var file in new[] { path, path + "-wal", path + "-shm", path + ".spare" }.Where(File.Exists))
            PrivateFiles.KeepPrivate(file);
        // SQLite cannot switch to this journal mode inside a transaction, hence Read.
        Read(db => db.Execute("PRAGMA journal_mode = WAL"));
        return DateTimeOffset.FromUnixTimeMilliseconds(Write(db =>
        {
            Migrate(db, path);
            db.Execute("INSERT OR IGNORE INTO installation VALUES (1, @now, 0)", new { now = time.GetUtcNow().ToUnixTimeMilliseconds() });
            return db.ExecuteScalar<long>("SELECT createdAt FROM installation");
        }));
    }

    private void CloseConnections()
    {
        using var connection = new SqliteConnection(connectionString);
        SqliteConnection.ClearPool(connection);
    }

    private static void Migrate(IDbConnection db, string path)
    {
        var version = db.ExecuteScalar<int>("PRAGMA user_version");
        if (version > Migrations.All.Length)
            throw new InvalidDataException($"{path} was written by a newer version of the server.");

        // The version rises in the same transaction as the scripts, so a failed migration leaves
        // neither. A file at version 0 runs both scripts and ends at 2; one at 1 runs only the
        // second.
        for (; version < Migrations.All.Length; version++)
            db.Execute($"{Migrations.All[version]} PRAGMA user_version = {version + 1};");
    }
}
