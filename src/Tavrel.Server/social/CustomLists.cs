/*
 * Keeps one row per owner and member; Add reads the list through Members inside its Write, so that
 * no other writer can fill it or add the same player between the checks and the insert.
 */
using Tavrel.Server.Storage;

namespace Tavrel.Server.Social;

/// <summary>The players that each player has picked for a leaderboard of their own.</summary>
internal sealed class CustomLists(Database database)
{
    private const int MostMembers = 200;

    public List<string> Of(string me) => database.Read(db => Members(db, me));

    public void Add(string me, string other) => database.Write(db =>
    {
        var members = Members(db, me);
        if (me == other)
            throw new Refusal("CANNOT_PROCESS_SELF", "You are always on your own leaderboard.");
        if (members.Contains(other))
            throw new Refusal("DUPLICATE_ENTITY", "This player is already on your leaderboard.");
        if (members.Count >= MostMembers)
            throw new Refusal("GENERAL_ERROR", "Your leaderboard is full.");

        // An id without an account fails here on the foreign key.
        db.Execute("INSERT INTO customListEntries VALUES (@me, @other)", new { me, other });
    });

    public void Remove(string me, string other)
    {
        // The count of deleted rows tells whether the player was listed, so no earlier lookup is
        // needed.
        const string sql = "DELETE FROM customListEntries WHERE ownerId = @me AND memberId = @other";
        if (database.Write(db => db.Execute(sql, new { me, other })) == 0)
            throw Refusal.NotFound("This player is not on your leaderboard.");
    }

    /// <summary>
    /// The rowid order keeps players in the order they were added.
    /// </summary>
    private static List<string> Members(IDbConnection db, string me) =>
        db.Query<string>("SELECT memberId FROM customListEntries WHERE ownerId = @me ORDER BY rowid", new { me }).AsList();
}
