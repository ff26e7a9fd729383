/*
 * Finds tasks in two ways. The searches take free text, match it against titles and descriptions,
 * and wait for the load. The look-ups take an identifier and usually a mode, do not wait, and go
 * through Named, which yields the matches in the order of Identifiers, so that the first hit is
 * the best one.
 */
using System.Globalization;
using Tavrel.Models;

namespace Tavrel.Utility;

public sealed partial class TaskUtility
{
    /// <summary>A mode from this number up is looked up as the one this much lower.</summary>
    private const int ModeFold = 10;

    /// <summary>
    /// The same instance goes to each caller with a blank term, so callers must not change it.
    /// </summary>
    private static readonly List<BaseTask> EMPTY_BASE_TASKS_LIST = [];
    private static readonly List<CoreTask> EMPTY_CORE_TASKS_LIST = [];

    /// <summary>What can identify a task, the strongest first: its slug, its former name, its sort index and its title.</summary>
    private static readonly Func<CoreTask, string?>[] Identifiers =
    [
        task => task.Slug,
        task => task.name,
        task => task.SortIndex.ToString(CultureInfo.InvariantCulture),
        task => task.Title.ToString(),
    ];

    /// <summary>
    /// A blank term is answered at once, without waiting for the tasks.
    /// </summary>
    public static async Task<List<CoreTask>> SearchCoreTasksAsync(string? searchTerm) =>
        string.IsNullOrWhiteSpace(searchTerm) ? EMPTY_CORE_TASKS_LIST : Search(await AllCoreTasksAsync(), searchTerm);

    public static async Task<List<BaseTask>> SearchBaseTasksAsync(string? searchTerm) =>
        string.IsNullOrWhiteSpace(searchTerm) ? EMPTY_BASE_TASKS_LIST : Search(await Tasks(), searchTerm);

    public static bool FilterTask(BaseTask? task, string searchTerm)
    {
        return task is not null && (Mentions(task.Title) || Mentions(task.Description));

        // Invalid text counts as no match. Lowering both sides makes the test ignore letter case.
        bool Mentions(TextData text) => text.IsValid() && text.ToString().ToLower().Contains(searchTerm.ToLower());
    }

    public static CoreTask? FetchTask(string? identifier, int mode) => Named(identifier).FirstOrDefault(task => task.Mode?.ID == mode);

    /// <summary>As <see cref="FetchTask"/>, but the modes 0 and 5 stand in for each other.</summary>
    public static CoreTask? Get(string? identifier, int mode)
    {
        // Mode 15 becomes 5 and mode 3 stays 3. The subtraction is made once, so 23 becomes 13.
        var folded = mode >= ModeFold ? mode - ModeFold : mode;
        return FetchTask(identifier, folded) ?? folded switch
        {
            0 => FetchTask(identifier, 5),
            5 => FetchTask(identifier, 0),
            _ => null,
        };
    }

    public static CoreTask? GetFirstOfAnyMode(string? identifier) => Named(identifier).FirstOrDefault();

    /// <summary>The best match in each mode. Null for an empty identifier.</summary>
    public static List<CoreTask>? GetAllModes(string? identifier) => string.IsNullOrEmpty(identifier)
        ? null
        : [.. Named(identifier).Where(task => task.Mode is not null).DistinctBy(task => task.Mode?.ID)];

    /// <param name="name">"identifier.mode".</param>
    public static CoreTask? GetFromPlaylistName(string name) =>
        WithoutSpaces(name).Split('.') is [var identifier, var modeName, ..] && GetModeFromString(modeName) is { } mode
            ? FetchTask(identifier, mode.ID)
            : null;

    /// <summary>
    /// Only the field loses its spaces here, so compareValue must come without them: the field
    /// "Wide Wall" equals "widewall" but not "wide wall".
    /// </summary>
    public static bool AreTaskFieldsEqual(string? field, string compareValue) =>
        field is not null && WithoutSpaces(field).Equals(compareValue, StringComparison.OrdinalIgnoreCase);

    public static bool ContainsTaskWithSameMode(List<CoreTask> tasks, TaskMode mode) => tasks.Exists(task => task.Mode?.ID == mode.ID);

    private static string WithoutSpaces(string text) => text.Replace(" ", "");

    /// <summary>The tasks that the identifier names, the best match first.</summary>
    private static IEnumerable<CoreTask> Named(string? identifier)
    {
        var wanted = WithoutSpaces(identifier ?? "");
        // An empty identifier must stop here, or it would match tasks with an empty field. The
        // outer loop runs over the identifiers, so a match by slug comes before any match by name.
        // A task that matches in two ways comes twice.
        return wanted is "" ? [] : Identifiers.SelectMany(read => AllCoreTasks.Where(task => AreTaskFieldsEqual(read(task), wanted)));
    }

    /// <summary>
    /// Titles that start with the term come first, then titles that contain it, then descriptions
    /// that do. The first test ignores letter case and the other two heed it. Ties keep the order
    /// of the list.
    /// </summary>
    private static List<T> Search<T>(List<T> tasks, string term) where T : BaseTask =>
    [
        .. tasks.Where(task => FilterTask(task, term))
            .OrderByDescending(task => task.Title.ToString().StartsWith(term, StringComparison.InvariantCultureIgnoreCase))
            .ThenByDescending(task => task.Title.ToString().Contains(term))
            .ThenByDescending(task => task.Description.ToString().Contains(term)),
    ];
}
