/*
 * Keeps one tile for each drill and decides which of them are visible. OnWake connects the filter
 * selectors and the info panel; OnEnable resets the skill filter, adds tiles from the task
 * collection, puts unlocked ones first and filters them. Later changes, whether from a chip, a
 * redirection event or a favourite toggled in the panel, go through UpdateFilters, which reads the
 * selectors again. Tiles live in two collections, allTasks for order and selection and
 * tasksByCategory for lookup and filtering, and both must hold the same tiles.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.Inventory;
using Quillbrook.UI;
using Tavrel.Analytics;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Models.Economy;
using Tavrel.Properties;
using Skill = Tavrel.Tasks.Skill;

namespace Tavrel.UI;

/// <summary>The training browser: a tile for each drill, two filters, and the panel of the chosen drill.</summary>
public sealed partial class TrainingSectionScreen : View
{
    private readonly TrainingScreenData trainingData = ScreenDataAssets.Training;
    private readonly TasksCollectionManagerProperty tasksCollection = new();
    private readonly ViewCollectionProperty viewCollection = new();
    private readonly List<TaskPreviewElement> allTasks = [];
    private readonly Dictionary<Skill, List<TaskPreviewElement>> tasksByCategory =
        Enum.GetValues<Skill>().ToDictionary(skill => skill, _ => new List<TaskPreviewElement>());

    private TaskInfoPanel infoPanel = null!;
    private Node contentHolder = null!;
    private Node emptyNotice = null!;
    private CategoriesController skillCategoryOptions = null!;
    private CategoriesController taskSubFilterOptions = null!;
    /// <summary>
    /// The sub-filter that UpdateFilters applied last. OnEnable overwrites currentSubFilter but not
    /// this field, so reopening the screen isn't taken for a new choice.
    /// </summary>
    private TasksSubFilter previousSubFilter;

    public TasksSubFilter currentSubFilter { get; private set; }
    public Skill currentCategory { get; private set; }

    /// <summary>
    /// Built anew on each read, so an event carries the filters in force when it is sent.
    /// </summary>
    private AnalyticsPage Page => new(currentSubFilter.ToString(), currentCategory.ToString(), "training");

    public void ShowTask(TaskSettings task) => ShowTask([task]);

    public void ShowTask(List<TaskSettings> tasks)
    {
        // Activation comes first because the panel subscribes to its difficulty selector in
        // OnEnable, and Setup changes that selector.
        infoPanel.Node.SetActive(true);
        infoPanel.Setup(tasks, trainingData, isInteractable: true);
        AnalyticsPage.TaskInfo.Send(
            trainingData.TaskViewedAnalytics, "page_view", "task_slideout", MobileAnalyticsUtility.GenerateTaskDataById(tasks[0].taskId));
    }

    /// <summary>
    /// Hands over only the one task found, so the panel offers a single difficulty even if the
    /// drill has more. An unknown id returns false and changes nothing.
    /// </summary>
    public bool TryShowTask(string taskId)
    {
        if (tasksCollection.Value.FindById(taskId) is not { } task)
            return false;

        ShowTask(task);
        return true;
    }

    protected override void OnWake()
    {
        base.OnWake();
        taskSubFilterOptions.ChangeSelectionWithoutNotify((int)TasksSubFilter.All);
        skillCategoryOptions.CategoryChanged += UpdateFilters;
        taskSubFilterOptions.CategoryChanged += UpdateFilters;
        infoPanel.FavoritesChanged += UpdateFilters;
        infoPanel.PanelClosed += () => DeselectAllBut(null);
    }

    protected override void OnEnable()
    {
        AnalyticsPage.Lobby.SendView(trainingData.TrainingAccessAnalytics);
        (currentSubFilter, currentCategory) = (TasksSubFilter.Featured, Skill.All);
        // The skill returns to All at each opening, while the sub-filter selector keeps its
        // choice. UpdateFilters compares that choice with the Featured set above: a selector
        // standing at All counts as a change and sends one filter event.
        skillCategoryOptions.ChangeSelectionWithoutNotify((int)Skill.All);
        eventAggregator.Subscribe<TrainingSectionFiltersChanged>(OnRedirected);

        BuildTiles();
        MoveUnlockedTilesFirst();
        UpdateFilters();
    }

    protected override void OnDisable() => eventAggregator.Unsubscribe<TrainingSectionFiltersChanged>(OnRedirected);

    /// <summary>
    /// An empty id means no restriction. An id missing from the catalogue is logged and treated as
    /// available, so a gap there doesn't hide a drill. AvailableIfOwned is settled by the
    /// inventory, and states not named in the switch give false.
    /// </summary>
    private static bool IsAvailable(TaskSettings task)
    {
        if (string.IsNullOrEmpty(task.availabilityId))
            return true;

        var catalog = DependencyManager.Get<IItemCatalogModel>();
        if (catalog.GetItems(CatalogItemType.Task).FirstOrDefault(candidate => candidate.ID == task.availabilityId) is not { } item)
        {
            Logger.Error(
                "Tasks",
                $"Attempting to check availability for task {task.availabilityId}, but no task with that Id was found in the catalog");
            return true;
        }

        return item.Availability() switch
        {
            ItemAvailability.Available => true,
            ItemAvailability.AvailableIfOwned => DependencyManager.Get<InventoryManager>().ContainsItem(task.availabilityId),
            _ => false,
        };
    }

    private void BuildTiles()
    {
        var tasks = tasksCollection.Value.GetAllTasks();
        // The order decides which task comes first in a new tile's settings, and so which one the
        // panel describes.
        tasks.Sort();
        foreach (var task in tasks)
        {
            // Tasks with the same skill and id share a tile: three difficulties of one drill make
            // one tile with three settings. Tiles from an earlier opening are found here and
            // reused.
            var tile = tasksByCategory[task.skill].Find(candidate => candidate.TaskId == task.taskId);
            // These checks decide only whether a tile is created; a task whose tile exists joins
            // it without them.
            if (tile is null && !task.HasTag(PredefinedTags.Hidden) && IsAvailable(task))
                tile = CreateTile(task.skill);
            tile?.AddSetting(task);
        }
    }

    private TaskPreviewElement CreateTile(Skill skill)
    {
        var tile = trainingData.ListElementPrefab!.InstantiateNode(contentHolder).Require<TaskPreviewElement>();
        tile.Clicked += _ =>
        {
            DeselectAllBut(tile);
            ShowTask(tile.settings);
        };
        tasksByCategory[skill].Add(tile);
        allTasks.Add(tile);
        return tile;
    }

    private void MoveUnlockedTilesFirst()
    {
        // False sorts before true and OrderBy keeps equal items in order, so moving each tile to
        // the end in turn leaves the unlocked ones in front. Locked A, unlocked B and unlocked C
        // become B, C, A.
        foreach (var tile in allTasks.OrderBy(tile => !tile.LockBehaviour.IsUnlocked))
            tile.Node.SetAsLastSibling();
    }

    /// <summary>
    /// Null matches no tile, so it clears the whole selection, as happens when the panel closes.
    /// </summary>
    private void DeselectAllBut(TaskPreviewElement? chosen)
    {
        foreach (var tile in allTasks.Where(tile => tile != chosen))
            tile.ResetSelection();
    }

    private void OnRedirected(TrainingSectionFiltersChanged filters)
    {
        // Both selectors change silently so that UpdateFilters runs once, with the two new values
        // together.
        skillCategoryOptions.ChangeSelectionWithoutNotify((int)filters.category);
        taskSubFilterOptions.ChangeSelectionWithoutNotify((int)filters.tasksSubFilter);
        UpdateFilters();
    }

    private void UpdateFilters()
    {
        var (oldSubFilter, oldCategory) = (currentSubFilter, currentCategory);
        currentSubFilter = (TasksSubFilter)taskSubFilterOptions.currentFilter;
        // A newly chosen Favorite or Featured starts from all skills. With Tracking chosen,
        // switching to Favorite resets the skill to All; choosing Tracking again then keeps it,
        // since previousSubFilter is by now Favorite. The reset must come before currentCategory
        // is read.
        if (currentSubFilter != TasksSubFilter.All && currentSubFilter != previousSubFilter)
            skillCategoryOptions.ChangeSelectionWithoutNotify((int)Skill.All);
        currentCategory = (Skill)skillCategoryOptions.currentFilter;
        previousSubFilter = currentSubFilter;

        foreach (var (skill, tiles) in tasksByCategory)
            tiles.ForEach(tile => tile.Node.SetActive((currentCategory == Skill.All || currentCategory == skill) && PassesSubFilter(tile)));
        emptyNotice.SetActive(!allTasks.Exists(tile => tile.Node.ActiveSelf));

        // Events go out after both filters are updated, so Page names the new pair. One choice can
        // send two events, as when Favorite also resets the skill.
        if (currentSubFilter != oldSubFilter)
            SendFilterEvent(trainingData.FilterChangedAnalytics);
        if (currentCategory != oldCategory)
            SendFilterEvent(trainingData.CategoryChangedAnalytics);
    }

    private bool PassesSubFilter(TaskPreviewElement tile) => currentSubFilter switch
    {
        TasksSubFilter.Favorite => tile.IsFavorite,
        TasksSubFilter.Featured => tile.IsFeatured,
        _ => true,
    };

    private void SendFilterEvent(AnalyticsData definition)
    {
        var skillOnly = MobileAnalyticsUtility.GenerateTaskData("", "", "", $"{currentCategory}", "Tavrel", "", "", "", "", false, "");
        Page.SendClick(definition, "filter_category", skillOnly);
    }

    private void ShowPlaylists()
    {
        Page.SendClick(trainingData.PlaylistsClickedAnalytics, "playlists");
        viewManager.Value.Show(viewCollection.Value.playlistsView);
    }
}
