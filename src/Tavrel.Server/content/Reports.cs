using System.Runtime.InteropServices;
using System.Text.Unicode;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Content;

/// <summary>Keeps the newest player events, and the newest crash and bug reports.</summary>
internal sealed class Reports(Database database, TimeProvider time)
{
    public const int EventsKept = 5000;
    public const int ReportsKept = 50;
    public const int LargestReport = 2 * 1024 * 1024;

    private long Now => time.GetUtcNow().ToUnixTimeMilliseconds();

    public void AddEvent(string accountId, string name, JsonElement body) => database.Write(db => db.Execute(
        """
        INSERT INTO playerEvents VALUES (NULL, @accountId, @Now, @name, @body);
        DELETE FROM playerEvents WHERE id <= last_insert_rowid() - @EventsKept;
        """,
        new { accountId, Now, name, body = TextOf(body), EventsKept }));

    public void AddReport(JsonElement report) => database.Write(db => db.Execute(
        """
        INSERT INTO reports VALUES (NULL, @Now, @body);
        DELETE FROM reports WHERE id <= last_insert_rowid() - @ReportsKept;
        """,
        new { Now, body = TextOf(report), ReportsKept }));

    private static string TextOf(JsonElement body) =>
        body.ValueKind == JsonValueKind.Object && Utf8.IsValid(JsonMarshal.GetRawUtf8Value(body))
            ? body.GetRawText()
            : throw Refusal.Malformed("The body must be a JSON object in UTF-8.");
}
