/*
 * Reads the "errors" text asset as a JSON array and registers one factory per row, filed under the
 * label that BackendErrorUtility hands to its loader.
 */
using Newtonsoft.Json;
using Tavrel.Utility;

namespace Tavrel.Models;

/// <summary>Makes a <see cref="BackendError"/> of each row of the error catalogue that the server answers from.</summary>
public static class BackendErrorAssets
{
    private const string Table = "BackendErrors";

    public static void Register()
    {
        // JSON that holds only null yields no rows instead of a failure. An id of "taken" is
        // registered under "BackendErrors/taken".
        foreach (var row in JsonConvert.DeserializeObject<Row[]>(Assets.Require<TextAsset>("errors").Text) ?? [])
            Assets.Register($"{Table}/{row.Id}", () => Create(row), BackendErrorUtility.Label);
    }

    /// <summary>
    /// ID keeps its case because BackendErrorUtility.Get compares it exactly, while the text keys
    /// are upper-cased independently of the locale: "taken" gives "TAKEN_TITLE".
    /// </summary>
    private static BackendError Create(Row row) => new()
    {
        ID = row.Id,
        Code = row.Code,
        Type = row.Type,
        Title = new(Table, row.Id.ToUpperInvariant() + "_TITLE") { Text = row.Title },
        Description = new(Table, row.Id.ToUpperInvariant() + "_DESCRIPTION") { Text = row.Description },
    };

    private sealed record Row(string Id, int Code, ErrorTypeFlag Type, string Title, string Description);
}
