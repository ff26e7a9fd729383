namespace Tavrel.Content.Inventory.Scripts;

/// <summary>The items and balances that the server holds for the player, and the starter items.</summary>
public interface IUserInventoryModel
{
    int AvailableTavrelCredits { get; }

    /// <summary>Raised at the end of every load that asked the server.</summary>
    event Action? UserInventoryUpdated;

    bool IsItemOwned(string? itemId);

    Task LoadUserInventoryAsync();
}
