using Quillbrook.Inventory;
using Quillbrook.TimeManagment;
using Tavrel.Content.Authentication.Services;
using Tavrel.Leveling;
using Tavrel.Managers;
using Tavrel.PerformanceTracking;

namespace Quillbrook.ContentLocking;

/// <summary>One reason why a piece of content may be locked.</summary>
public interface ILockCondition
{
    /// <summary>True when this condition does not lock the content.</summary>
    bool Pass();
}

/// <summary>Locked below a level.</summary>
public sealed class LevelLockCondition : ILockCondition
{
    /// <summary>As the player sees it, counted from 1.</summary>
    public int Level { get; set; }

    public bool Pass() => DependencyManager.Get<LevelManager>().currentLevel + LevelManager.LEVEL_OFFSET >= Level;
}

/// <summary>Locked while playing offline.</summary>
public sealed class LoginLockCondition : ILockCondition
{
    public bool Pass() => !DependencyManager.Get<IAuthenticationService>().IsPlayingOffline;
}

/// <summary>Locked until an item is owned.</summary>
public sealed class OwnershipLockCondition : ILockCondition
{
    public string? ItemId { get; set; }

    public bool Pass() => DependencyManager.Get<InventoryManager>().ContainsItem(ItemId);
}

/// <summary>Locked unless the play is rated.</summary>
public sealed class RatedLockCondition : ILockCondition
{
    public bool Pass() => DependencyManager.Get<PerformanceTrackersManager>().isRated;
}

/// <summary>Locked or not as the content says.</summary>
public sealed class StaticLockCondition : ILockCondition
{
    public bool isUnlocked;

    public bool Pass() => isUnlocked;
}

/// <summary>Locked until a moment on the server's clock.</summary>
public sealed class TimeLockCondition : ILockCondition
{
    public DateTime unlockTime;

    /// <summary>A time that names no zone counts as UTC.</summary>
    [Newtonsoft.Json.JsonIgnore]
    public TimeSpan Remaining =>
        (unlockTime.Kind == DateTimeKind.Local ? unlockTime.ToUniversalTime() : unlockTime)
        - DependencyManager.Get<SyncedTimeProvider>().UtcNow;

    public bool Pass() => Remaining <= TimeSpan.Zero;
}
