/*
 * Builds the profiles that a caller may see of a set of players. Profiles.Of reads the accounts
 * and their items, passes each stored showcase through Vouched, and marks the caller's own
 * profile. Profile then shapes the answer from that data, hiding e-mail addresses by IsCaller and
 * replacing scores that are missing or too large with 0.
 */
using Tavrel.Server.Accounts;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Social;

/// <summary>The skill scores that came with a player's latest play.</summary>
internal sealed record Skills(
    double Composite_score = 0,
    double? Cognition = null,
    double? Flicking = null,
    double? Perception = null,
    double? Precision = null,
    double? Speed = null,
    double? Tracking = null);

/// <summary>A player as the caller may see them, under the schema's field names. Only the caller's own has an e-mail address.</summary>
internal sealed record Profile(Account Account, Showcase MobileProfile, Skills Skills)
{
    public string Id => Account.Id;
    public string Username => Account.Username;
    public object User => UserOf(Account);
    public object Ranking => new { skill = Finite(Skills.Composite_score) };

    /// <summary>
    /// All six entries are present whatever the play held; a missing score shows as 0.
    /// </summary>
    public object[] SkillScores =>
    [
        Score("cognition", Skills.Cognition), Score("flicking", Skills.Flicking), Score("perception", Skills.Perception),
        Score("precision", Skills.Precision), Score("speed", Skills.Speed), Score("tracking", Skills.Tracking),
    ];

    /// <summary>
    /// Required, so that no construction can forget to decide who sees the e-mail address.
    /// </summary>
    public required bool IsCaller { get; init; }

    private object UserOf(Account account) => new
    {
        account.Id,
        account.Username,
        account.IsGuest,
        PlayfabId = account.Id,
        Email = IsCaller ? account.Email : null,

        // No outside sign-in can be linked on this server.
        Identities = Array.Empty<object>(),
    };

    private static object Score(string name, double? score) => new { name, score = Finite(score ?? 0) };

    /// <summary>
    /// Tests the value as a float, so 1e39, fine as a double but beyond a float's range, becomes 0,
    /// as do NaN and infinity. A value that passes keeps its double precision.
    /// </summary>
    private static double Finite(double value) => float.IsFinite((float)value) ? value : 0;
}

/// <summary>Looks up profiles.</summary>
internal sealed class Profiles(Database database, Lazy<IReadOnlySet<string>> defaultItems, Lazy<IReadOnlySet<string>> earnedItems)
{
    /// <summary>In the order of <paramref name="ids"/>; an id without an account is left out.</summary>
    public List<Profile> Of(IEnumerable<string> ids, Account caller) => database.Read(db =>
    {
        // One JSON parameter carries the whole list of ids into both queries.
        var list = JsonSerializer.Serialize(ids);
        var owned = db.Query<(string AccountId, string ItemId)>(
                "SELECT accountId, itemId FROM items WHERE accountId IN (SELECT value FROM json_each(@list)) ORDER BY rowid",
                new { list })
            .ToLookup(row => row.AccountId, row => row.ItemId);
        // The key of json_each is the position in the list, so sorting by it keeps the order of
        // the ids, and an id given twice yields two profiles.
        return db.Query<(string Id, string Username, string? Email, string? Showcase, string? Skills)>(
                """
                SELECT accounts.id, username, email, showcase, skills
                FROM json_each(@list) JOIN accounts ON accounts.id = value ORDER BY key
                """,
                new { list })
            .Select(row => new Profile(
                new(row.Id, row.Username, row.Email),
                Read(row.Showcase, Showcase.Empty).Vouched([.. owned[row.Id]], defaultItems.Value, earnedItems.Value),
                Read(row.Skills, new Skills()))
            {
                IsCaller = row.Id == caller.Id,
            })
            .ToList();
    });

    private static T Read<T>(string? json, T fallback) => json is null ? fallback : JsonSerializer.Deserialize<T>(json, Routing.Json)!;
}
