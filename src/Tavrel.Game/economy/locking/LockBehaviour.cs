/*
 * Turns a collection of conditions into a lock on a UI element. UpdateContentLocker runs when
 * conditions are set, when the element is enabled and when the overlay raises LockStateChanged. It
 * drops the old overlay, takes the first condition that does not pass and builds the overlay for
 * it. With an unmet level condition followed by an unmet time condition, reaching the level thus
 * replaces the level overlay with the countdown.
 */
using Tavrel.Managers;
using Tavrel.UI;

namespace Quillbrook.ContentLocking;

/// <summary>Covers its element with the overlay of the current lock, and keeps it from being used.</summary>
public class LockBehaviour : Component
{
    public Selectable? selectable;

    /// <summary>Tried before the shared overlays.</summary>
    public List<LockerTemplate> overrideLockers = [];

    protected LockConditionsCollection? lockConditions;

    private BaseContentLocker? currentLocker;

    /// <summary>Raised after a rebuild that the overlay asked for.</summary>
    public event Action? UpdatedContentLocker;

    public bool IsUnlocked { get; private set; } = true;

    public void SetConditions(LockConditionsCollection? conditions)
    {
        lockConditions = conditions;
        UpdateContentLocker();
    }

    protected override void OnWake() => Init();

    protected override void OnEnable() => UpdateContentLocker();

    protected virtual void Init() { }

    private void UpdateContentLocker()
    {
        RemoveLocker();
        var currentLock = lockConditions?.GetCurrentLock();
        IsUnlocked = currentLock is null;
        // Without conditions the selectable keeps the state it already has.
        if (lockConditions is not null && selectable is not null)
            selectable.Interactable = IsUnlocked;

        var locker = currentLock is null ? null : FindLocker(currentLock);
        selectable?.Node.Get<ControlLook>()?.IsCovered = locker is not null;
        // A condition for which no overlay is found still locks: IsUnlocked is false and the
        // selectable is off, but nothing covers it.
        if (currentLock is null || locker is null)
            return;

        currentLocker = locker.Template.Instantiate(Node);
        currentLocker.Initialize(currentLock);
        currentLocker.LockStateChanged += OnLockStateChanged;
    }

    private LockerTemplate? FindLocker(ILockCondition condition) =>
        overrideLockers.Find(locker => locker.IsImplementingCondition(condition))
        ?? DependencyManager.Get<LockPrefabsCollection>()?.GetLocker(condition);

    private void RemoveLocker()
    {
        if (currentLocker.IsAlive())
        {
            // Unsubscribed before the destroy, so that an overlay on its way out cannot start
            // another rebuild.
            currentLocker.LockStateChanged -= OnLockStateChanged;
            currentLocker.Node.Destroy();
        }

        currentLocker = null;
    }

    private void OnLockStateChanged()
    {
        UpdateContentLocker();
        UpdatedContentLocker?.Invoke();
    }
}
