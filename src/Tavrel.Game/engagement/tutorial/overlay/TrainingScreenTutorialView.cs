/*
 * Lays out a likeness of the training browser, with a grid of drill tiles beside the panel that
 * describes the chosen drill. LoadAllTasks fills the grid, leaves one tile usable and remembers
 * its settings; ShowTaskInfoPanel then passes those settings to the panel. The first must
 * therefore run before the second. TutorialUI calls both, and spotlights the tile that
 * LoadAllTasks returns.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Content.Tasks.Services;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Properties;
using Tavrel.UI;

namespace Tavrel.Tutorial;

/// <summary>A mock-up of the training browser, in which only the first drill can be chosen.</summary>
public sealed class TrainingScreenTutorialView : Component
{
    public const string TASK_ID_TO_FOCUS = "101";

    public TaskInfoPanel taskInfoPanel = null!;

    private readonly TrainingScreenData trainingData = ScreenDataAssets.Training;
    private readonly TasksCollectionManagerProperty tasksCollectionManager = new();
    private Node tasksContainer = null!;
    private TaskSettings taskSettingsToFocus = null!;

    public static Template<TrainingScreenTutorialView> Template { get; } = new(view =>
    {
        var screen = Kit.Screen(
            Kit.Header("LOC_LOBBY_TRAINING", back: null),
            Kit.Columns(
                    Kit.Cropped(Kit.Grid(Sizes.Tile).As(out view.tasksContainer)),
                    TaskInfoPanel.Place(TaskInfoPanel.Template, out view.taskInfoPanel))
                .Gap(Space.Wide));
        // The panel gets a canvas of its own, so that it is sorted above the dimming mask and not
        // with the rest of this screen.
        view.taskInfoPanel.Node.Add(new Canvas { SortingOrder = TutorialUI.SpotlitOrder, OverrideSorting = true });
        return Kit.Area(screen).Fill();
    });

    /// <summary>Makes a tile of every available drill, and gives the one to focus, which stands first.</summary>
    public TaskPreviewElement LoadAllTasks()
    {
        var tasks = tasksCollectionManager.Value.GetAllTasks();
        tasks.Sort();
        var tiles = tasks.Where(DependencyManager.Get<TaskAvailabilityService>().IsTaskAvailable).Select(CreateElement).ToList();
        // If no available drill has the wanted id, the first in sorted order takes its place. At
        // least one drill must be available, or the index throws.
        var focused = tiles.Find(tile => tile.TaskId == TASK_ID_TO_FOCUS) ?? tiles[0];
        foreach (var tile in tiles.Where(tile => tile != focused))
        {
            tile.LockBehaviour.SetConditions(null);
            tile.ToggleElement.Interactable = false;
        }

        taskSettingsToFocus = focused.settings[0];
        // This comes after the sort, so the focused tile stands first wherever the sort had put
        // it.
        focused.Node.SetAsFirstSibling();
        return focused;
    }

    public void ShowTaskInfoPanel()
    {
        taskInfoPanel.Node.SetActive(true);
        taskInfoPanel.Setup(taskSettingsToFocus, trainingData, isInteractable: true);
    }

    private TaskPreviewElement CreateElement(TaskSettings task)
    {
        // Tiles are added to the container and none are taken out, so a second load would append a
        // second set.
        var tile = trainingData.ListElementPrefab!.InstantiateNode(tasksContainer).Require<TaskPreviewElement>();
        tile.AddSetting(task);
        return tile;
    }
}
