/*
 * Represents one drill in the list of SoloEventScreen, which sets it up, gives it a position and
 * start time, and then calls UpdateTaskState to build the lock. Changes of the lock are passed on
 * through LockerUpdated, so the screen can refresh its start button.
 */
using Content.Localization.Runtime;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ContentLocking;
using Quillbrook.UI;
using Tavrel.Utilities;

namespace Tavrel.UI;

/// <summary>One drill of an event, locked until its time has come and the drill before it is played.</summary>
public sealed partial class EventTaskElement : ToggleListElement<TaskSettings>
{
    private Image icon = null!;
    private LocalizedTextComponent difficulty = null!;
    private LockBehaviour locker = null!;
    /// <summary>
    /// Read only when UpdateTaskState builds the conditions, so SetStartTime has to be called
    /// before it; a later change has no effect until the next UpdateTaskState.
    /// </summary>
    private DateTime startTime;

    public event Action? LockerUpdated;

    /// <summary>The drill's position in its event.</summary>
    public int Index { get; set; }
    public bool IsUnlocked => locker.IsUnlocked;

    public override bool IsLocalized => true;

    public override void Setup(TaskSettings task)
    {
        Settings = task;
        SetName(task.descriptiveName);
        icon.Sprite = ResourcesUtility.LoadSprite(task.imageId);
        difficulty.Text = task.DifficultyLocalizationKey;
    }

    public void SetStartTime(DateTime time) => startTime = time;

    public void UpdateTaskState(bool isAvailable) => locker.SetConditions(new()
    {
        conditions = [new TimeLockCondition { unlockTime = startTime }, new StaticLockCondition { isUnlocked = isAvailable }],
    });

    /// <summary>
    /// Passes the lock's change on, so listeners need no access to the locker itself.
    /// </summary>
    protected override void OnWake() => locker.UpdatedContentLocker += () => LockerUpdated?.Invoke();
}
