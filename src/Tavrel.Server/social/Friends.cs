/*
 * Keeps each link as one row from sender to receiver, with a flag that tells a friendship from a
 * waiting request. Request inserts the row, Accept sets the flag, and Decline, Withdraw and
 * Unfriend delete the row. The shared conditions Sent and Received fix which side the caller must
 * be on, and Change turns a statement that touched no row into a refusal.
 */
using Tavrel.Server.Accounts;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Social;

/// <summary>Friend requests and friendships. Two players have at most one link, which starts as the sender's request.</summary>
internal sealed class Friends(Database database, ErrorCatalog errors)
{
    /// <summary>The requests that a player may have waiting for their answer; strangers send them, so they are fewer than links.</summary>
    public const int MostWaiting = 100;

    /// <summary>
    /// Limits the links that a player has sent, accepted or not; those they received do not count.
    /// </summary>
    private const int MostLinks = 500;
    private const string Sent = "senderId = @me AND receiverId = @other";
    private const string Received = "senderId = @other AND receiverId = @me";

    /// <summary>
    /// The iif picks whichever end of the link is not the caller.
    /// </summary>
    public List<string> Of(string me) => List(
        """
        SELECT accounts.id FROM friendLinks JOIN accounts ON accounts.id = iif(senderId = @me, receiverId, senderId)
        WHERE accepted AND (senderId = @me OR receiverId = @me) ORDER BY usernameKey
        """,
        me);

    public List<string> RequestsSentBy(string me) =>
        List("SELECT receiverId FROM friendLinks WHERE senderId = @me AND NOT accepted ORDER BY rowid", me);

    /// <summary>Only the oldest that fit under the cap, should a database from before it hold more.</summary>
    public List<string> RequestsSentTo(string me) =>
        List("SELECT senderId FROM friendLinks WHERE receiverId = @me AND NOT accepted ORDER BY rowid", me, MostWaiting);

    public void Request(string me, string other) => database.Write(db =>
    {
        if (me == other)
            throw new Refusal("CANNOT_PROCESS_SELF", "You cannot befriend yourself.");
        // Looks both ways, as the table's key would let the reverse pair in as a second row.
        if (db.ExecuteScalar<bool>($"SELECT EXISTS (SELECT 1 FROM friendLinks WHERE ({Sent}) OR ({Received}))", new { me, other }))
            throw new Refusal("DUPLICATE_ENTITY", "You are already friends, or a request is waiting.");
        if (db.ExecuteScalar<int>("SELECT count(*) FROM friendLinks WHERE senderId = @me", new { me }) >= MostLinks)
            throw new Refusal("GENERAL_ERROR", "You have too many friends and requests.");
        // An answered or withdrawn request frees a place, as only unanswered rows count.
        if (db.ExecuteScalar<int>("SELECT count(*) FROM friendLinks WHERE receiverId = @other AND NOT accepted", new { other })
            >= MostWaiting)
            throw errors.Refuse("FRIEND_REQUESTS_FULL");

        db.Execute("INSERT INTO friendLinks (senderId, receiverId) VALUES (@me, @other)", new { me, other });
    });

    /// <summary>
    /// Only the receiver can accept; the sender, or a second call, matches no row and is refused.
    /// </summary>
    public void Accept(string me, string other) =>
        Change($"UPDATE friendLinks SET accepted = 1 WHERE NOT accepted AND {Received}", me, other);

    public void Decline(string me, string other) => Change($"DELETE FROM friendLinks WHERE NOT accepted AND {Received}", me, other);

    public void Withdraw(string me, string other) => Change($"DELETE FROM friendLinks WHERE NOT accepted AND {Sent}", me, other);

    /// <summary>
    /// Either side may end a friendship, whoever sent the request.
    /// </summary>
    public void Unfriend(string me, string other) =>
        Change($"DELETE FROM friendLinks WHERE accepted AND (({Sent}) OR ({Received}))", me, other);

    /// <summary>
    /// The limit is 1000 rows unless the calling method gives its own.
    /// </summary>
    private List<string> List(string sql, string me, int most = 2 * MostLinks) =>
        database.Read(db => db.Query<string>($"{sql} LIMIT {most}", new { me }).AsList());

    private void Change(string sql, string me, string other)
    {
        if (database.Write(db => db.Execute(sql, new { me, other })) == 0)
            throw Refusal.NotFound("There is no such request or friendship.");
    }
}
