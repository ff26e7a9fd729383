/*
 * Gathers the tasks of one drill behind a single tile and turns a click into a selection. The
 * browser calls AddSetting for each difficulty, listens to Clicked to open the panel, and uses
 * ResetSelection to clear the other tiles. Click and ResetSelection set the toggle silently,
 * because a raised change would run Click again. At least one task must be added before IsFavorite
 * is read.
 */
using Content.Localization.Runtime;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ContentLocking;
using Quillbrook.Inventory;
using Quillbrook.UI;
using Tavrel.Managers;
using Tavrel.Tasks;
using Tavrel.Utilities;

namespace Tavrel.UI;

/// <summary>One drill in the training browser, with all its difficulties.</summary>
public sealed partial class TaskPreviewElement : Component, IListElement
{
    public readonly List<TaskSettings> settings = [];

    private Image taskImage = null!;
    private LocalizedTextLabel taskName = null!;
    private Label skillName = null!;
    private Toggle toggleElement = null!;
    private LockBehaviour lockBehaviour = null!;
    private ContentNotifier contentNotifier = null!;
    private string contentId = "";

    public event Action<IListElement>? Clicked;

    public string TaskId { get; private set; } = "";
    public bool IsFeatured { get; private set; }
    public bool IsFavorite => settings[0].IsFavorite();
    public LockBehaviour LockBehaviour => lockBehaviour;
    public Toggle ToggleElement => toggleElement;

    public void AddSetting(TaskSettings task)
    {
        // The browser adds its tasks again each time it opens, so duplicates are skipped while the
        // texts, picture and lock are refreshed. The task added last decides what the tile shows.
        if (!settings.Contains(task))
            settings.Add(task);

        (TaskId, IsFeatured, contentId) = (task.taskId, task.isFeatured, task.ContentId);
        taskName.SetReference(task.TitleLocalizedReference);
        (skillName.Text, skillName.Color) = (task.skill.GetLocalized(), Palette.Of(task.skill));
        taskImage.Sprite = ResourcesUtility.LoadSprite(task.imageId);
        lockBehaviour.SetConditions(task.lockConditions);
        contentNotifier.AddItemPrefix(contentId);
    }

    public void Click()
    {
        toggleElement.SetValueSilently(true);
        Clicked?.Invoke(this);
        DependencyManager.Get<InventoryManager>().MarkAsSeen(contentId);
    }

    public void Select() => Click();

    public void ResetSelection() => toggleElement.SetValueSilently(false);
}
