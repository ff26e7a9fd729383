using System.Net;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Accounts;

/// <summary>The network addresses that each account last gave its password from, where others' guesses cannot hold it back.</summary>
internal sealed class SignInAddresses(Database database)
{
    /// <summary>How many of the most recent addresses are kept for each account.</summary>
    public const int KeptForEachAccount = 30;

    public bool Knows(string email, IPAddress? caller) => caller is not null && database.Read(db => db.ExecuteScalar<bool>(
        """
        SELECT EXISTS (
            SELECT 1 FROM signInAddresses JOIN accounts ON accounts.id = accountId WHERE email = @email AND address = @address)
        """,
        new { email, address = caller.ToString() }));

    public void Remember(Account account, IPAddress? caller)
    {
        if (caller is null)
            return;

        // Replacing the row gives it the highest id, so the ids order an account's addresses by their last use.
        database.Write(db => db.Execute(
            """
            INSERT OR REPLACE INTO signInAddresses (accountId, address) VALUES (@Id, @address);
            DELETE FROM signInAddresses WHERE accountId = @Id AND id NOT IN (
                SELECT id FROM signInAddresses WHERE accountId = @Id ORDER BY id DESC LIMIT @kept);
            """,
            new { account.Id, address = caller.ToString(), kept = KeptForEachAccount }));
    }
}
