namespace Tavrel.Server.Storage;

/// <summary>The database's schema, one script a version. Append to it; never change a script that has shipped.</summary>
internal static class Migrations
{
    // Times are Unix milliseconds. Deleting an account deletes all that belongs to it.
    public static readonly string[] All =
    [
        """
        CREATE TABLE installation (id INTEGER PRIMARY KEY CHECK (id = 1), createdAt INTEGER NOT NULL, lastSaveStamp INTEGER NOT NULL);

        CREATE TABLE accounts (
            id TEXT PRIMARY KEY,
            username TEXT NOT NULL,
            usernameKey TEXT NOT NULL UNIQUE,
            email TEXT COLLATE NOCASE UNIQUE,
            passwordHash TEXT,
            guestHash TEXT UNIQUE,
            createdAt INTEGER NOT NULL,
            showcase TEXT,
            skills TEXT);

        CREATE TABLE refreshTokens (
            hash TEXT PRIMARY KEY,
            accountId TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
            usedAt INTEGER NOT NULL);
        CREATE INDEX refreshTokensByAccount ON refreshTokens (accountId, usedAt);

        CREATE TABLE saves (accountId TEXT PRIMARY KEY REFERENCES accounts ON DELETE CASCADE, updatedAt TEXT NOT NULL, data TEXT NOT NULL);

        CREATE TABLE plays (
            id INTEGER PRIMARY KEY,
            accountId TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
            taskId TEXT NOT NULL,
            mode INTEGER NOT NULL,
            weapon TEXT NOT NULL,
            score REAL NOT NULL,
            playedAt INTEGER NOT NULL,
            performance TEXT NOT NULL);
        CREATE INDEX playsByAccount ON plays (accountId);

        CREATE TABLE bests (
            accountId TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
            taskId TEXT NOT NULL,
            mode INTEGER NOT NULL,
            weapon TEXT NOT NULL,
            period TEXT NOT NULL,
            score REAL NOT NULL,
            playId INTEGER NOT NULL,
            PRIMARY KEY (accountId, taskId, mode, weapon, period)) WITHOUT ROWID;
        CREATE INDEX bestsByRank ON bests (taskId, mode, weapon, period, score DESC, playId);

        CREATE TABLE friendLinks (
            senderId TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
            receiverId TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
            accepted INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (senderId, receiverId));
        CREATE INDEX friendLinksByReceiver ON friendLinks (receiverId);

        CREATE TABLE customListEntries (
            ownerId TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
            memberId TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
            PRIMARY KEY (ownerId, memberId));
        CREATE INDEX customListEntriesByMember ON customListEntries (memberId);

        CREATE TABLE streaks (
            accountId TEXT PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
            claimed INTEGER NOT NULL,
            day INTEGER NOT NULL);

        CREATE TABLE balances (
            accountId TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
            currency TEXT NOT NULL,
            amount INTEGER NOT NULL CHECK (amount >= 0),
            PRIMARY KEY (accountId, currency));

        CREATE TABLE items (
            accountId TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
            itemId TEXT NOT NULL,
            instanceId TEXT NOT NULL,
            PRIMARY KEY (accountId, itemId));

        CREATE TABLE redeemedOrders (id TEXT PRIMARY KEY);

        CREATE TABLE playerEvents (
            id INTEGER PRIMARY KEY,
            accountId TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
            receivedAt INTEGER NOT NULL,
            name TEXT NOT NULL,
            body TEXT NOT NULL);

        CREATE TABLE reports (id INTEGER PRIMARY KEY, receivedAt INTEGER NOT NULL, body TEXT NOT NULL);
        """,
        """
        CREATE TABLE signInAddresses (
            id INTEGER PRIMARY KEY,
            accountId TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
            address TEXT NOT NULL,
            UNIQUE (accountId, address));
        """,
    ];
}
