/*
 * Turns four option lists into the values that identify a board: TaskId, TaskMode, Period and
 * WeaponId. InitFilters fills the lists; each list's ElementSelected then leads to a handler that
 * stores the value, updates the heading and raises FiltersChanged. Choosing a drill may also
 * choose a weapon. The handlers get only an index, so every list must keep the order of the data
 * it was built from. OnWake has to run before InitFilters, or the initial choices reach no
 * handler.
 */
using Content.Localization.Runtime;
using Quillbrook.ConfigSystem.Configs;
using Tavrel.GraphQL;
using Tavrel.Properties;
using Tavrel.Tasks;

namespace Tavrel.UI;

/// <summary>A period, and the key of its name.</summary>
public readonly record struct PeriodKey(string key, LeaderboardPeriod period);

/// <summary>The four choices that pick a board: period, drill, difficulty and weapon.</summary>
public sealed partial class LeaderboardFiltersWindow : Component
{
    public const string GENERIC_CUSTOM_WEAPON_ID = "CUSTOM";
    private const string HIDDEN_TAG = "Hidden";
    private const string CUSTOM_WEAPON_KEY = "LOC_CUSTOM_WEAPON";
    private const string DIFFICULTY_PREFIX = "LOC_UTILITY_";
    private const string DEFAULT_TASK = "LOC_TASKS_FLICKING_101";

    /// <summary>The first is chosen at the start.</summary>
    public List<PeriodKey> periodKeys =
    [
        new("LOC_LEADERS_WEEK", LeaderboardPeriod.week),
        new("LOC_LEADERS_MONTH", LeaderboardPeriod.month),
        new("LOC_LEADERS_YEAR", LeaderboardPeriod.year),
        new("LOC_LEADERS_ALL_TIME", LeaderboardPeriod.latest),
    ];

    private readonly TasksCollectionManagerProperty tasksCollectionManager = new();
    private readonly WeaponSettingsManagerProperty weaponSettingsManager = new();
    private LeaderboardFilterController periodSelection = null!, taskSelection = null!;
    private LeaderboardFilterController difficultySelection = null!, weaponSelection = null!;
    private LocalizedLabel periodFilterLabel = null!, taskFilterLabel = null!, difficultyFilterLabel = null!, weaponFilterLabel = null!;

    public event Action? FiltersChanged;

    public string TaskId { get; private set; } = "zidivuza";
    public int TaskMode { get; private set; }
    public LeaderboardPeriod Period { get; private set; } = LeaderboardPeriod.week;
    public string WeaponId { get; private set; } = "";

    private List<WeaponSettings> Weapons => weaponSettingsManager.Value.DefaultWeaponSettings;

    public void InitFilters()
    {
        // The lists announce their initial choices as they are filled, so FiltersChanged can fire
        // several times during this call, before the later filters are set.
        var tasks = GetTasksList();
        periodSelection.PopulateOptions(periodKeys.Select(period => period.key), "", 0);
        taskSelection.PopulateOptions(Capitals(tasks), "", 0);
        // Option 0 has already been chosen by PopulateOptions; this moves the choice to the
        // default drill if that is another one.
        taskSelection.SelectElement(GetDefaultElement(tasks));
        difficultySelection.PopulateOptions(Capitals(Enum.GetNames<TaskDifficulty>()), DIFFICULTY_PREFIX, 0);
        // The custom entry comes after the real weapons, so its index equals Weapons.Count, which
        // OnWeaponChanged relies on.
        weaponSelection.PopulateOptions([.. Capitals(Weapons.Select(weapon => weapon.Name)), CUSTOM_WEAPON_KEY], "", 0);

        static IEnumerable<string> Capitals(IEnumerable<string> names) => names.Select(name => name.ToUpperInvariant());
    }

    protected override void OnWake()
    {
        periodSelection.ElementSelected += OnPeriodChanged;
        taskSelection.ElementSelected += OnTaskChanged;
        difficultySelection.ElementSelected += OnDifficultyChanged;
        weaponSelection.ElementSelected += OnWeaponChanged;
    }

    /// <summary>
    /// FindIndex gives -1 when the default drill is absent, and Max turns that into 0, the first
    /// drill.
    /// </summary>
    private static int GetDefaultElement(List<string> tasks) =>
        Math.Max(0, tasks.FindIndex(name => name.Equals(DEFAULT_TASK, StringComparison.OrdinalIgnoreCase)));

    /// <summary>
    /// Names, ids and allowed weapons are all looked up by position in this list, so the filter and
    /// the order must be the same for each of them, and the collection must not change between
    /// filling the list and a click.
    /// </summary>
    private List<TaskSettings> GetTaskSettings() =>
        [.. tasksCollectionManager.Value.GetAllTasks().Where(task => !task.tags.Contains(HIDDEN_TAG)).DistinctBy(task => task.taskId)];

    private List<string> GetTasksList() => GetTaskSettings().ConvertAll(task => task.descriptiveName);

    private string GetTaskId(int index) => GetTaskSettings()[index].ExternalId;

    private List<string> GetTaskAllowedWeapons(int index) => GetTaskSettings()[index].schema?.weaponSettings?.weapons ?? [];

    private void HandleAllowedWeapons(int index)
    {
        // Only the first allowed weapon is used. A drill without a weapon list leaves the choice
        // alone, and so does an unknown weapon, as SelectElement ignores -1.
        if (GetTaskAllowedWeapons(index) is [var first, ..])
            weaponSelection.SelectElement(Weapons.FindIndex(weapon => weapon.weaponId == first));
    }

    private void OnPeriodChanged(int index)
    {
        Period = periodKeys[index].period;
        Announce(periodFilterLabel, periodSelection);
    }

    private void OnTaskChanged(int index)
    {
        // The weapon is chosen before TaskId changes, so a listener to the weapon's FiltersChanged
        // still sees the previous drill; the announcement below follows with both in place.
        HandleAllowedWeapons(index);
        TaskId = GetTaskId(index);
        Announce(taskFilterLabel, taskSelection);
    }

    private void OnDifficultyChanged(int index)
    {
        // The mode is the position in Enum.GetNames, which orders names by their value.
        TaskMode = index;
        Announce(difficultyFilterLabel, difficultySelection);
    }

    private void OnWeaponChanged(int index)
    {
        // With three weapons, indices 0 to 2 give their ids, and index 3, the custom entry, finds
        // nothing and gives CUSTOM.
        WeaponId = Weapons.ElementAtOrDefault(index)?.weaponId ?? GENERIC_CUSTOM_WEAPON_ID;
        Announce(weaponFilterLabel, weaponSelection);
    }

    private void Announce(LocalizedLabel label, LeaderboardFilterController selection)
    {
        label.SetLocalizationKey(selection.CurrentOption);
        FiltersChanged?.Invoke();
    }
}
