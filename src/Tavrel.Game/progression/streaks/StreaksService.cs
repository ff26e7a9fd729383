/*
 * Shows the streak screen on request and answers from the cached page, without a request of its
 * own, whether today's reward is still open.
 */
using Tavrel.Managers;
using Tavrel.Properties;
using Tavrel.SaveSystem;

namespace Tavrel.Streaks;

/// <summary>Opens the streak screen, and knows whether there is a reason to.</summary>
public sealed class StreaksService
{
    private readonly ViewManagerProperty viewManager = new();
    private readonly ViewCollectionProperty viewCollection = new();
    private readonly IStreaksQueries queries = DependencyManager.Get<IStreaksQueries>();

    public StreaksService() => DependencyManager.Get<SaveDataService>().AddSaveModule(SaveData);

    public PlayerStreaksSaveData SaveData { get; } = new();
    /// <summary>
    /// False while no page or no user info is cached, so a failed fetch never opens the screen by
    /// itself.
    /// </summary>
    public bool HasUnclaimedRewards => queries.CachedStreaksPage?.userInfo is { claimedToday: false };

    public void Open() => viewManager.Value.Show(viewCollection.Value.StreaksScreenView);
}
