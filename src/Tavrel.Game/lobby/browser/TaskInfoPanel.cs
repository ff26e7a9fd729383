/*
 * Fills the panel for one drill and carries the player's choices to the managers that start it.
 * Setup takes the drill's tasks, one for each difficulty, and shows the first one's text, clip and
 * favourite state before it offers weapons and difficulties. Choosing a difficulty writes
 * taskToPlay on the shared task collection; choosing a weapon only sets currentWeapon until
 * StartGame stores it. The owning screen hears of closing and of favourite changes through two
 * events.
 */
using Content.Localization.Runtime;
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Analytics;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.PerformanceTracking;
using Tavrel.Properties;
using Tavrel.Tasks;
using Tavrel.Tasks.Playlists;
using Tavrel.Utilities;

namespace Tavrel.UI;

/// <summary>The control that chooses one difficulty.</summary>
public readonly record struct DifficultyButton(TaskDifficulty difficulty, Selectable button);

/// <summary>Describes a drill and, unless read-only, lets the player choose how to play it and start it.</summary>
public sealed partial class TaskInfoPanel : Component
{
    private const string WEAPON_ICON_PATH_FORMAT = "WeaponIcons/{0}.png";

    /// <summary>Seconds between <see cref="ClosePanel"/> and the panel being gone.</summary>
    public float closePanelDelay = 1;

    public Button playTaskButton = null!;

    private readonly TasksCollectionManagerProperty tasksCollection = new();
    private readonly WeaponSettingsManagerProperty weapons = new();
    private readonly DependencyProperty<PerformanceTrackersManager> trackers = new();
    private readonly List<DifficultyButton> difficultyButtons = [];

    private LocalizedTextLabel title = null!;
    private Label description = null!;
    private TaskPreview preview = null!;
    private Dropdown selectWeaponDropdown = null!;
    private Animator favoriteIndicatorAnimator = null!;
    private CategoriesController difficultyOptions = null!;
    private Toggle ratedToggle = null!;
    private Node ratedOption = null!;

    /// <summary>
    /// Null leaves the panel's click events unsent, because Report skips a null definition.
    /// </summary>
    private TrainingScreenData? trainingData;
    /// <summary>
    /// The caller's own list, not a copy; the training browser passes a tile's settings. It must
    /// hold at least one task, since Setup reads the first.
    /// </summary>
    private List<TaskSettings> assignedTasks = [];
    private List<WeaponSettings> weaponSettingsList = [];
    /// <summary>
    /// Stays the first task handed to Setup, whichever difficulty is chosen; the title, the
    /// favourite mark and the stored preferences go by it.
    /// </summary>
    private TaskSettings currentTask = null!;
    private WeaponSettings currentWeapon = null!;

    public event Action? PanelClosed;
    public event Action? FavoritesChanged;

    public void Setup(
        TaskSettings task, TrainingScreenData? trainingData, bool isInteractable, WeaponSettings? forcedWeaponSettings = null) =>
        Setup([task], trainingData, isInteractable, forcedWeaponSettings);

    /// <summary>Shows the difficulties of one drill. Activate the panel first.</summary>
    public void Setup(
        List<TaskSettings> tasks, TrainingScreenData? trainingData, bool isInteractable, WeaponSettings? forcedWeaponSettings = null)
    {
        StopAllRoutines(); // A close may still be pending.
        (this.trainingData, assignedTasks, currentTask) = (trainingData, tasks, tasks[0]);
        playTaskButton.Interactable = selectWeaponDropdown.Interactable = isInteractable;

        title.SetReference(currentTask.TitleLocalizedReference);
        description.Text = currentTask.DescriptionLocalized;
        preview.Show(currentTask);
        preview.Play();
        UpdateFavoriteIcon(currentTask.IsFavorite());

        if (forcedWeaponSettings is null)
            OfferWeapons();
        else
            ShowWeapons([forcedWeaponSettings], selected: 0);
        OfferDifficulties(isInteractable);

        ratedOption.SetActive(isInteractable);
        // The switch starts on for each drill. Setting it silently doesn't run its handler, so
        // SetRated is called by hand, and only for an interactive panel; a read-only one leaves
        // the trackers' isRated as it was.
        ratedToggle.SetValueSilently(true);
        if (isInteractable)
            SetRated(true);
    }

    /// <summary>
    /// A difficulty without a task leaves taskToPlay unchanged.
    /// </summary>
    public void SelectDifficulty(TaskDifficulty difficulty)
    {
        if (FindTask(difficulty) is { } task)
            tasksCollection.Value.taskToPlay = task;
    }

    /// <summary>
    /// The index counts in weaponSettingsList, which OfferWeapons fills in the order of the
    /// dropdown's options. That method also calls this one, so a report goes out during setup as
    /// well when there is analytics data.
    /// </summary>
    public void SelectWeapon(int index)
    {
        currentWeapon = weaponSettingsList[index];
        Report(trainingData?.FilterChangedAnalytics, "task_slideout", MobileAnalyticsUtility.GenerateTaskData(currentTask, currentWeapon));
    }

    public void ToggleTaskFavorite()
    {
        // The manager returns the new state, which drives the star. The event after it lets the
        // browser filter again, so a drill that is no longer a favourite leaves the Favorite list
        // at once.
        UpdateFavoriteIcon(tasksCollection.Value.ToggleTaskFavorite(currentTask.taskId));
        FavoritesChanged?.Invoke();
        Report(trainingData?.TaskFavoritedAnalytics, "toggle_favorite", MobileAnalyticsUtility.GenerateTaskDataById(currentTask.taskId));
    }

    public void StartGame()
    {
        // The playlists screen, opened over this panel, may have chosen another drill since.
        SelectDifficulty((TaskDifficulty)difficultyOptions.currentFilter);

        // The weapon is stored with the drill's preferences, where OfferWeapons looks it up next
        // time, and is then made the active one.
        var preferences = tasksCollection.Value.GetTaskPreferences(currentTask.taskId);
        preferences.weaponPreferance = currentWeapon.weaponId;
        tasksCollection.Value.UpdateTaskPreferences(currentTask.taskId, preferences);
        weapons.Value.ChangeWeapon(currentWeapon.weaponId);

        // A start from this panel puts the selected playlist back to the default and saves that,
        // so an earlier choice of playlist doesn't stay in force.
        var selectedPlaylist = DependencyManager.Get<PlaylistCollectionManager>().selectedPlaylistName;
        selectedPlaylist.value = PlaylistSettings.defaultPlaylistName;
        selectedPlaylist.Save();

        LoadingTaskScreen.ShowAlone();
        Report(trainingData?.TaskPlayedAnalytics, "task_play", MobileAnalyticsUtility.GenerateTaskDataById(currentTask.taskId));
    }

    public void ClosePanel()
    {
        // PanelClosed is raised at once, while the panel stays active until the delay is over, so
        // a listener must not take the event to mean that the panel is gone.
        StartRoutine(CloseAfterDelay());
        PanelClosed?.Invoke();
    }

    /// <summary>
    /// Subscribed only while the panel is active, which is why Setup needs an active panel: a
    /// selector change made earlier would not reach OnDifficultyChanged.
    /// </summary>
    protected override void OnEnable() => difficultyOptions.CategoryChanged += OnDifficultyChanged;

    protected override void OnDisable() => difficultyOptions.CategoryChanged -= OnDifficultyChanged;

    private static void Report(AnalyticsData? definition, string buttonName, MobileAnalyticsContent? task)
    {
        if (definition is not null)
            AnalyticsPage.TaskInfo.SendClick(definition, buttonName, task);
    }

    private IEnumerator<Wait> CloseAfterDelay()
    {
        yield return Wait.Seconds(closePanelDelay);
        Node.SetActive(false);
    }

    private TaskSettings? FindTask(TaskDifficulty difficulty) => assignedTasks.Find(task => task.difficulty == difficulty);

    /// <summary>
    /// The lowest difficulty present is enabled even when read-only, the others only if the panel
    /// is interactive and has a task for them. With tasks for the values 1 and 2, an interactive
    /// panel enables both and a read-only one just 1.
    /// </summary>
    private void OfferDifficulties(bool isInteractable)
    {
        var first = assignedTasks.Min(task => task.difficulty);
        foreach (var (difficulty, button) in difficultyButtons)
            button.Interactable = difficulty == first || (isInteractable && FindTask(difficulty) is not null);

        // On an active panel the notification runs OnDifficultyChanged, which reports the option.
        // The direct call after it sets taskToPlay without relying on that notification.
        difficultyOptions.ChangeSelectionWithNotify((int)first);
        SelectDifficulty(first);
    }

    private void OnDifficultyChanged()
    {
        SelectDifficulty((TaskDifficulty)difficultyOptions.currentFilter);
        Report(trainingData?.OptionClickedAnalytics, "task_option", MobileAnalyticsUtility.GenerateTaskData());
    }

    private void OfferWeapons()
    {
        var allowedIds = currentTask.schema?.weaponSettings?.weapons ?? [];
        // OfType drops ids for which no default weapon was found. If nothing remains, the next
        // step offers the default weapons followed by the custom ones.
        weaponSettingsList = [.. allowedIds.Select(weapons.Value.GetDefaultWeaponById).OfType<WeaponSettings>()];
        if (weaponSettingsList.Count == 0)
            weaponSettingsList = [.. weapons.Value.DefaultWeaponSettings, .. weapons.Value.customWeaponSettings];

        var preferred = tasksCollection.Value.GetTaskPreferences(currentTask.taskId).weaponPreferance;
        // FindIndex gives -1 when the preferred weapon isn't offered, and Max turns that into 0,
        // the first weapon. The list must not be empty, since SelectWeapon reads an entry from it.
        var index = Math.Max(0, weaponSettingsList.FindIndex(weapon => weapon.weaponId == preferred));
        ShowWeapons(weaponSettingsList, index);
        // ShowWeapons sets the dropdown silently, so the choice is applied here; otherwise
        // currentWeapon would keep the previous drill's weapon.
        SelectWeapon(index);
    }

    /// <summary>
    /// A custom weapon's name is shown as it stands, while another's goes through Localize. The
    /// icon path comes from the model: a model named "rifle" would load WeaponIcons/rifle.png.
    /// </summary>
    private void ShowWeapons(List<WeaponSettings> offered, int selected)
    {
        selectWeaponDropdown.ClearOptions();
        selectWeaponDropdown.AddOptions(offered.Select(weapon => new DropdownOption(
            weapons.Value.customWeaponSettings.Contains(weapon) ? weapon.Name : LocalizationUtility.Localize(weapon.Name),
            ResourcesUtility.LoadSprite(string.Format(WEAPON_ICON_PATH_FORMAT, weapon.model)))));
        selectWeaponDropdown.SetValueSilently(selected);
        selectWeaponDropdown.Node.Get<DropdownScrollHandler>()?.ValidateScroll();
    }

    private void SetRated(bool rated) => trackers.Value.isRated = rated;

    private void UpdateFavoriteIcon(bool isFavorite) => favoriteIndicatorAnimator.SetBool("isFavorite", isFavorite);
}
