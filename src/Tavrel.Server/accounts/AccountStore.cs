/*
 * Keeps the accounts table: finds and creates guests and registered players, checks passwords, and
 * changes names and credentials. Input is validated and passwords are hashed before a write
 * begins, whereas the checks that a name or address is free run inside the write, next to the
 * statement that relies on them. Names are compared through Key, whose result is stored in
 * usernameKey, while username keeps the player's spelling. Broken rules are thrown as Refusals
 * made by the ErrorCatalog.
 */
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Identity;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Accounts;

/// <summary>A player. A guest has no e-mail address and no password.</summary>
internal sealed record Account(string Id, string Username, string? Email)
{
    public bool IsGuest => Email is null;
}

/// <summary>Creates, finds and changes accounts, and holds the rules for names, addresses and passwords.</summary>
internal sealed partial class AccountStore(Database database, ErrorCatalog errors, TimeProvider time)
{
    public const int LongestEmail = 254;
    /// <summary>
    /// Bounds guest ids as well as passwords.
    /// </summary>
    public const int LongestSecret = 256;

    /// <summary>
    /// The columns match the constructor parameters of Account in name and order; each query
    /// appends its own condition.
    /// </summary>
    private const string Select = "SELECT id, username, email FROM accounts WHERE ";
    private static readonly PasswordHasher<string> Hasher = new();
    /// <summary>
    /// The hash of a random text, for SignIn to verify against when the address is unknown. It is
    /// made once, on first use, because hashing is slow on purpose.
    /// </summary>
    private static readonly Lazy<string> NobodysHash = new(() => Hasher.HashPassword("", Guid.NewGuid().ToString()));

    public Account? Find(string id) => database.Read(db => db.QuerySingleOrDefault<Account>(Select + "id = @id", new { id }));

    public Account? FindByName(string username) => database.Read(db => FindByName(db, username.Trim()));

    public Account FindOrCreateGuest(string guestId)
    {
        if (string.IsNullOrWhiteSpace(guestId) || guestId.Length > LongestSecret)
            throw errors.Refuse("INVALID_REQUEST");

        var guestHash = Tokens.Fingerprint(guestId);
        // Search and insert belong in one write: split apart, two first requests with the same id
        // could both find nothing and both insert.
        return database.Write(db => db.QuerySingleOrDefault<Account>(Select + "guestHash = @guestHash", new { guestHash })
            ?? Insert(db, FreeGuestName(db), guestHash: guestHash));
    }

    public Account Register(string username, string email, string password, string passwordAgain)
    {
        CheckUsername(username);
        var passwordHash = HashCredentials(email, password, passwordAgain);
        return database.Write(db =>
        {
            CheckEmailIsFree(db, email);
            return FindByName(db, username) is null ? Insert(db, username, email, passwordHash) : throw errors.Refuse("USERNAME_TAKEN");
        });
    }

    public Account SignIn(string email, string password)
    {
        // With no matching row both values are null. Guests can't be found here, because their
        // email is NULL and equals nothing in SQL.
        var (id, hash) = database.Read(db =>
            db.QuerySingleOrDefault<(string?, string?)>("SELECT id, passwordHash FROM accounts WHERE email = @email", new { email }));

        // An unknown address takes as long as a wrong password.
        var matches = Hasher.VerifyHashedPassword("", hash ?? NobodysHash.Value, password) != PasswordVerificationResult.Failed;
        // The id is tested too, since a match alone could be one against NobodysHash. Find fails
        // if the account was deleted in the meantime. Each case gives the same refusal, so the
        // answer doesn't tell which addresses exist.
        return matches && id is not null && Find(id) is { } account ? account : throw errors.Refuse("INVALID_CREDENTIALS");
    }

    public Account Rename(Account account, string username)
    {
        CheckUsername(username);
        database.Write(db =>
        {
            // A player may hold the name already, which allows a change of case alone: anna and
            // Anna share the key ANNA.
            if (FindByName(db, username) is { } holder && holder.Id != account.Id)
                throw errors.Refuse("USERNAME_TAKEN");

            db.Execute(
                "UPDATE accounts SET username = @username, usernameKey = @key WHERE id = @Id",
                new { username, key = Key(username), account.Id });
        });
        return account with { Username = username };
    }

    /// <summary>Also unbinds the guest id, which would otherwise open the account without its password.</summary>
    public Account AttachPassword(Account account, string email, string password, string passwordAgain)
    {
        var passwordHash = HashCredentials(email, password, passwordAgain);
        database.Write(db =>
        {
            // Asks the database instead of account.IsGuest, because the record was read before
            // this write and may be out of date.
            if (db.ExecuteScalar<bool>("SELECT email IS NOT NULL FROM accounts WHERE id = @Id", new { account.Id }))
                throw errors.Refuse("PASSWORD_ALREADY_SET");

            CheckEmailIsFree(db, email);
            db.Execute(
                "UPDATE accounts SET email = @email, passwordHash = @passwordHash, guestHash = NULL WHERE id = @Id",
                new { email, passwordHash, account.Id });
        });
        return account with { Email = email };
    }

    public void Delete(Account account) => database.Write(db => db.Execute("DELETE FROM accounts WHERE id = @Id", new { account.Id }));

    /// <summary>
    /// Invariant casing keeps keys equal under any culture of the machine. Stored keys depend on
    /// this rule, so changing it means rewriting usernameKey.
    /// </summary>
    private static string Key(string username) => username.ToUpperInvariant();

    private static Account? FindByName(IDbConnection db, string username) =>
        db.QuerySingleOrDefault<Account>(Select + "usernameKey = @key", new { key = Key(username) });

    private static string FreeGuestName(IDbConnection db)
    {
        // Five digits give 100,000 names. Each collision adds a digit, so a crowded range is soon
        // left behind; up to 16 digits the name stays within the 25 characters that CheckUsername
        // allows.
        for (var digits = 5; ; digits++)
        {
            var name = "NewPlayer" + RandomNumberGenerator.GetString("0123456789", digits);
            if (FindByName(db, name) is null)
                return name;
        }
    }

    private Account Insert(IDbConnection db, string username, string? email = null, string? passwordHash = null, string? guestHash = null)
    {
        // Twenty hex digits carry 80 random bits, so no search for a free id is made.
        var id = RandomNumberGenerator.GetHexString(20, lowercase: true);
        db.Execute(
            """
            INSERT INTO accounts (id, username, usernameKey, email, passwordHash, guestHash, createdAt)
            VALUES (@id, @username, @key, @email, @passwordHash, @guestHash, @now)
            """,
            new { id, username, key = Key(username), email, passwordHash, guestHash, now = time.GetUtcNow().ToUnixTimeMilliseconds() });
        return new(id, username, email);
    }

    private void CheckUsername(string username)
    {
        // An empty name skips the pattern and is refused for its length instead. A short name with
        // a wrong character, such as a!, is refused for the character.
        if (username.Length > 0 && !UsernamePattern().IsMatch(username))
            throw errors.Refuse("USERNAME_INVALID");
        if (username.Length is < 3 or > 25)
            throw errors.Refuse("USERNAME_LENGTH");
    }

    private void CheckEmailIsFree(IDbConnection db, string email)
    {
        if (db.ExecuteScalar<bool>("SELECT EXISTS (SELECT 1 FROM accounts WHERE email = @email)", new { email }))
            throw errors.Refuse("EMAIL_TAKEN");
    }

    private string HashCredentials(string email, string password, string passwordAgain)
    {
        if (email.Length > LongestEmail || !EmailPattern().IsMatch(email))
            throw errors.Refuse("EMAIL_INVALID");
        if (password.Length is < 8 or > LongestSecret)
            throw errors.Refuse("PASSWORD_INVALID");

        // The hash contains its own random salt, so equal passwords get different hashes and can
        // only be compared through the hasher.
        return password == passwordAgain ? Hasher.HashPassword("", password) : throw errors.Refuse("PASSWORDS_DIFFER");
    }

    /// <summary>
    /// Letters and digits of any script and underscores pass. \z, unlike $, also rejects a trailing
    /// line break.
    /// </summary>
    [GeneratedRegex(@"\A\w+\z")]
    private static partial Regex UsernamePattern();

    [GeneratedRegex(
        @"\A[a-z0-9!#$%&'*+/=?^_`{|}~-]+(?:\.[a-z0-9!#$%&'*+/=?^_`{|}~-]+)*"
            + @"@(?:[a-z0-9](?:[a-z0-9-]*[a-z0-9])?\.)+[a-z0-9](?:[a-z0-9-]*[a-z0-9])?\z",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex EmailPattern();
}
