using Tavrel.Server.Storage;

namespace Tavrel.Server.Economy;

/// <summary>One item that a player owns, or has just been granted.</summary>
internal sealed record ItemInstance(string ItemId, string? ItemClass, string ItemInstanceId);

/// <summary>What players own. Changes run inside the caller's transaction, together with whatever pays for them.</summary>
internal sealed class Inventories(Lazy<Catalog> catalog, Database database)
{
    public object Of(string accountId) => database.Read(db =>
    {
        var balances = new Dictionary<string, int>(catalog.Value.StartingBalance);
        var stored = db.Query<(string, int)>("SELECT currency, amount FROM balances WHERE accountId = @accountId", new { accountId });
        foreach (var (currency, amount) in stored)
            balances[currency] = amount;

        var items = db.Query<(string ItemId, string InstanceId)>(
            "SELECT itemId, instanceId FROM items WHERE accountId = @accountId ORDER BY rowid", new { accountId });
        return new
        {
            inventory = items.Select(item => new ItemInstance(item.ItemId, catalog.Value.Find(item.ItemId)?.ItemClass, item.InstanceId)),
            virtualCurrency = balances,
        };
    });

    public static bool Owns(IDbConnection db, string accountId, string itemId) =>
        db.ExecuteScalar<bool>(
            "SELECT EXISTS (SELECT 1 FROM items WHERE accountId = @accountId AND itemId = @itemId)", new { accountId, itemId });

    /// <summary>Grants the item and a bundle's contents, and gives what was new to the player.</summary>
    public List<ItemInstance> Grant(IDbConnection db, string accountId, string itemId)
    {
        var item = catalog.Value.Find(itemId) ?? throw Refusal.NotFound("There is no such item.");
        if (Owns(db, accountId, item.ItemId))
            return [];

        var instanceId = Guid.NewGuid().ToString("N");
        List<ItemInstance> granted = [new(item.ItemId, item.ItemClass, instanceId)];
        if (item.UsageCount is null)
            db.Execute("INSERT INTO items VALUES (@accountId, @ItemId, @instanceId)", new { accountId, item.ItemId, instanceId });
        foreach (var content in item.Bundle?.Items ?? [])
            granted.AddRange(Grant(db, accountId, content));
        foreach (var (currency, amount) in item.Bundle?.Currencies ?? [])
            Adjust(db, accountId, currency, amount);
        return granted;
    }

    public void CreditSoftCurrency(IDbConnection db, string accountId, int amount) =>
        Adjust(db, accountId, catalog.Value.StartingBalance.GetAt(0).Key, amount);

    public void Adjust(IDbConnection db, string accountId, string currency, long change)
    {
        var balance = db.ExecuteScalar<long?>(
            "SELECT amount FROM balances WHERE accountId = @accountId AND currency = @currency", new { accountId, currency });
        var amount = Math.Min((balance ?? catalog.Value.StartingBalance.GetValueOrDefault(currency)) + change, int.MaxValue);

        // The game tells this refusal by its code; the words go to its log.
        if (amount < 0)
            throw new Refusal("INSUFFICIENT_FUNDS", "Insufficient funds");

        db.Execute("INSERT OR REPLACE INTO balances VALUES (@accountId, @currency, @amount)", new { accountId, currency, amount });
    }
}
