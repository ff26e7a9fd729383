using Content.Localization.Runtime;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ContentLocking;
using Quillbrook.UI;
using Tavrel.Managers;
using Tavrel.Utilities;
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>One entry of a playlist: a drill, its difficulty, its weapon and its arena.</summary>
public sealed partial class TaskListElement : BaseListElement<TaskSettings?>
{
    private const string DIFFICULTY_PREFIX = "LOC_UTILITY_";

    private Node details = null!;
    private Image taskIcon = null!;
    private LocalizedTextLabel difficulty = null!;
    private LocalizedTextLabel weapon = null!;
    private LocalizedTextLabel map = null!;
    private Action<TaskSettings, WeaponSettings>? OnTaskClicked;
    private WeaponSettings weaponSettings = null!;

    /// <summary>Set by a template whose rows show their drill's lock.</summary>
    public LockBehaviour? locker;

    public override bool IsLocalized => true;

    public void Setup(TaskSettings? task, string? weaponId, Action<TaskSettings, WeaponSettings>? onClicked)
    {
        (Settings, OnTaskClicked) = (task, onClicked);
        details.SetActive(task is not null); // Rows are reused, so an empty one must not show its last drill.
        if (task is null)
            return;

        weaponSettings = DependencyManager.Get<WeaponSettingsManager>().GetWeaponById(weaponId);
        SetName(new LocalizeStringReference("Tasks", task.descriptiveName));
        taskIcon.Sprite = ResourcesUtility.LoadSprite(task.imageId);
        difficulty.SetReference(new("Utilities", DIFFICULTY_PREFIX + task.difficulty.ToString().ToUpperInvariant()));
        map.SetReference(new("Tasks", task.mapName));
        weapon.SetReference(new("Custom", weaponSettings.Name));
        locker?.SetConditions(task.lockConditions);
    }

    public void OnClick()
    {
        if (Settings is not null)
            OnTaskClicked?.Invoke(Settings, weaponSettings);
    }
}
