/*
 * Loads the task modes, the core tasks and the level-editor tasks in fixed steps, and joins the
 * tasks into one list. Load restarts the state, runs LoadSteps and finally ends the lists that
 * queries wait on, even after an exception or a cancellation. Each kind has a ModelList with its
 * own gate, and the gate of Everything opens last, when the joined, reportable and cached
 * collections are filled. Members that return a task wait on a gate, while the plain properties
 * show whatever is there at that moment.
 */
using Content.Localization.Runtime;
using Tavrel.Models;
using Tavrel.Models.Contentful;

namespace Tavrel.Utility;

/// <summary>The catalogue of task modes, built-in tasks and level-editor tasks. The lists it hands out are its own.</summary>
public sealed partial class TaskUtility(bool waitForCompletion) : AbstractLoading(waitForCompletion)
{
    private const string Label = "Task";

    private static readonly ModelList<TaskMode> ModeList = new();
    private static readonly ModelList<CoreTask> Core = new();
    private static readonly ModelList<ForgeloomTask> Forgeloom = new();
    /// <summary>
    /// Holds the cached tasks as loaded, including those that CachedForgeloomTasks leaves out.
    /// </summary>
    private static readonly ModelList<ForgeloomTask> Cached = new();
    /// <summary>
    /// Filled by LoadSteps from the other lists, not by a load of its own.
    /// </summary>
    private static readonly ModelList<BaseTask> Everything = new();

    static TaskUtility() => StaticState.OnReset(() =>
    {
        AllReportableTasks.Clear();
        CachedForgeloomTasks.Clear();
        TaskModes = null;
    });

    /// <summary>The built-in tasks, then the level-editor tasks, then the cached ones.</summary>
    public static List<BaseTask> AllTasks => Everything.All;

    public static List<CoreTask> AllCoreTasks => Core.All;
    public static List<CoreTask> AllReportableTasks { get; } = [];
    public static List<ForgeloomTask> AllForgeloomTasks => Forgeloom.All;
    public static List<ForgeloomTask> BuiltinForgeloomTasks => Forgeloom.Builtin;

    /// <summary>By workshop id, without those that also ship with the game.</summary>
    public static OrderedDictionary<ulong, ForgeloomTask> CachedForgeloomTasks { get; } = [];

    public static List<TaskMode> AllModes => ModeList.All;
    /// <summary>
    /// Null until step 2 of the first load has run, and again after a reset.
    /// </summary>
    public static AllTaskModes? TaskModes { get; private set; }
    public static int TaskModeCustomId => -1;

    public static TaskCompletionSource<bool>? IsLoadingModesComplete => ModeList.Gate;
    public static TaskCompletionSource<bool>? IsLoadingCoreTasksComplete => Core.Gate;
    public static TaskCompletionSource<bool>? IsLoadingForgeloomTasksComplete => Forgeloom.Gate;
    public static TaskCompletionSource<bool>? IsLoadingCachedForgeloomTasksComplete => Cached.Gate;
    public static TaskCompletionSource<bool>? IsContentfulLoadingComplete => Forgeloom.RefreshGate;
    public static TaskCompletionSource<bool>? IsLoadingAllComplete => Everything.Gate;

    /// <summary>
    /// The core tasks load after the modes, so their gate also covers the modes.
    /// </summary>
    public static Task<List<TaskMode>> Modes() => After(IsLoadingCoreTasksComplete, () => AllModes);

    public static async Task<TaskMode?> Get(int mode) => (await Modes()).Find(each => each.ID == mode);

    public static TaskMode? GetModeFromString(string? name) =>
        AllModes.Find(mode => mode.name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public static Task<List<CoreTask>> AllCoreTasksAsync() => Core.WhenLoaded();

    public static Task<List<ForgeloomTask>> ForgeloomTasks() => After(IsLoadingCoreTasksComplete, () => AllForgeloomTasks);

    public static Task<List<BaseTask>> Tasks() => Everything.WhenLoaded();

    public static Task<List<CoreTask>> AllReportableTasksAsync() => After(IsLoadingAllComplete, () => AllReportableTasks);

    /// <summary>
    /// The list is a copy, so changing it leaves the dictionary as it is.
    /// </summary>
    public static Task<List<ForgeloomTask>> AllCachedTasksAsync() =>
        After(IsLoadingAllComplete, () => CachedForgeloomTasks.Values.ToList());

    /// <summary>
    /// Null for an unknown id, and also for a task that ships with the game, since LoadSteps
    /// removes it from the dictionary.
    /// </summary>
    public static Task<ForgeloomTask?> GetCachedTaskAsync(ulong workshopId) =>
        After(IsLoadingAllComplete, () => CachedForgeloomTasks.GetValueOrDefault(workshopId));

    /// <summary>
    /// Being a set, it holds a skill once even if several tasks share it. Null and inactive skills
    /// are dropped.
    /// </summary>
    public static HashSet<Skill> GetSkills(List<CoreTask> tasks) =>
        [.. tasks.SelectMany(task => task.Skills).Where(skill => skill is { IsActive: true })];

    public static HashSet<Game> GetGames(List<CoreTask> tasks) =>
        [.. tasks.SelectMany(task => task.Games).Where(game => game is { IsActive: true })];

    public static bool IsValid(LocalizeStringReference? reference) => reference is { IsEmpty: false };

    public override string GetLoadingLabel() => "Tasks";

    public override async Task<bool> Load(
        int index, int count, Action<string>? loadingCallback, CancellationToken contentfulCancellationToken)
    {
        Restart();
        try
        {
            // The index counts from 0, so index 2 of 9 reports "Loading 3 / 9". The await matters:
            // if the task were returned without it, the finally block would end the lists while
            // the steps still ran.
            return await LoadSteps(
                step => loadingCallback?.Invoke($"Loading {index + 1} / {count}\t{GetLoadingLabel()}, Step {step}"),
                contentfulCancellationToken);
        }
        finally
        {
            // No query may be left waiting for a step that was never reached.
            Core.End(AssetStatus.Failed);
            // This also runs after a success, when LoadSteps has already ended the list, so the
            // first End has to be the one that counts.
            Everything.End(AssetStatus.Failed);
        }
    }

    private static void Restart()
    {
        ModeList.Restart();
        Core.Restart();
        Forgeloom.Restart();
        Cached.Restart();
        Everything.Restart();
        // These two are plain collections that no ModelList restarts. Without the clearing, a
        // second load would add to the entries of the first.
        AllReportableTasks.Clear();
        CachedForgeloomTasks.Clear();
    }

    private static async Task<bool> LoadSteps(Action<string> report, CancellationToken cancellation)
    {
        report("1 Task Modes");
        var success = await ModeList.LoadActive(Label);
        report("2 All Task Modes");
        TaskModes = Assets.Find<AllTaskModes>("Tasks/AllTaskModes");
        report("3 Core Tasks");
        // The &= still awaits its right side when success is false, so one failed step does not
        // stop the later loads.
        success &= await Core.LoadActive(Label);
        report("4.1 Forgeloom Tasks");
        success &= await Forgeloom.LoadBuiltin(Label);
        report("4.2 Cached Forgeloom Tasks");
        success &= await Cached.LoadActive("CachedTask");
        // Of two cached tasks with the same workshop id the first is kept, where Add would throw.
        Cached.All.ForEach(task => CachedForgeloomTasks.TryAdd(task.WorkshopID, task));
        // The shipped task wins: if id 7 is both built in and cached, the cached one goes. This
        // must precede the joining below, or the task would be listed twice.
        BuiltinForgeloomTasks.ForEach(task => CachedForgeloomTasks.Remove(task.WorkshopID));

        // The refresh runs only if all loads before it succeeded. The lists are joined in either
        // case.
        if (success)
        {
            report("5 Contentful Forgeloom Task Data");
            success = await Forgeloom.Refresh<ContentfulForgeloomTask>(levels: 1, cancellation);
        }

        // Copies the lists as they are now, so it must follow the refresh.
        AllTasks.AddRange([.. AllCoreTasks, .. AllForgeloomTasks, .. CachedForgeloomTasks.Values]);
        AllReportableTasks.AddRange(AllCoreTasks.Where(task => task.Reportable));
        // Opens the gate even when success is false, so waiting callers get what did load. The
        // failure is told by the return value alone.
        Everything.End(AssetStatus.Succeeded);
        return success;
    }

    /// <summary>
    /// The value comes from a function so that it is read after the wait. Passed directly, it would
    /// be evaluated before the load had filled it.
    /// </summary>
    private static async Task<T> After<T>(TaskCompletionSource<bool>? gate, Func<T> read)
    {
        await gate.Opened();
        return read();
    }
}
