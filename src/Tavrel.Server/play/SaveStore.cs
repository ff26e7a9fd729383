using System.Globalization;
using Tavrel.Server.Social;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Play;

/// <summary>A player's save record and the stamp of its last change. Without a record the stamp is empty.</summary>
internal sealed record StoredSave(string UpdatedAt, JsonElement? Data);

/// <summary>Mirrors each player's save record, and guards it against a copy that has fallen behind.</summary>
internal sealed class SaveStore(Database database, TimeProvider time)
{
    public StoredSave Load(string accountId)
    {
        var (updatedAt, data) = database.Read(db => db.QuerySingleOrDefault<(string, string?)>(
            "SELECT updatedAt, data FROM saves WHERE accountId = @accountId", new { accountId }));
        return data is null ? new("", null) : new(updatedAt, JsonElement.Parse(data));
    }

    /// <param name="basedOn">The stamp of the record that the game last saw; any text will do while there is none.</param>
    public StoredSave Store(string accountId, string? basedOn, JsonElement data, CancellationToken abandoned)
    {
        if (data.Member("preferencesString").ValueKind == JsonValueKind.Undefined)
            throw new Refusal("INVALID_SAVE", "This is not a save record.");

        var showcase = JsonSerializer.Serialize(Showcase.FromSave(data), Routing.Json);
        return database.Write(db =>
        {
            if (db.ExecuteScalar<string>("SELECT updatedAt FROM saves WHERE accountId = @accountId", new { accountId }) is { } current
                && current != basedOn)
                throw new Refusal("SAVE_CONFLICT", "The progress of this account has been saved from another device.");

            var stamp = NextStamp(db);
            db.Execute(
                """
                INSERT OR REPLACE INTO saves VALUES (@accountId, @stamp, @json);
                UPDATE accounts SET showcase = @showcase WHERE id = @accountId;
                """,
                new { accountId, stamp, json = data.GetRawText(), showcase });

            // A game that has stopped waiting would never learn the new stamp, and its next post would look like a conflict.
            abandoned.ThrowIfCancellationRequested();
            return new StoredSave(stamp, data);
        });
    }

    /// <summary>Rises with every save of any account, even while the clock stands still or goes back.</summary>
    private string NextStamp(IDbConnection db)
    {
        var milliseconds = db.ExecuteScalar<long>(
            "UPDATE installation SET lastSaveStamp = max(lastSaveStamp + 1, @now) RETURNING lastSaveStamp",
            new { now = time.GetUtcNow().ToUnixTimeMilliseconds() });
        return DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
    }
}
