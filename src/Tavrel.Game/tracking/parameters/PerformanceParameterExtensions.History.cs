/*
 * Keeps past values of each figure in local storage, as an overall or an advanced record. An
 * update builds the key, opens the record under it, appends the figure's current value and saves.
 * Figures that the drill lists as advanced have their advanced record read in place of an overall
 * one, so both kinds of reader see the same history.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Content.Authentication.Services;
using Tavrel.Managers;
using Tavrel.Properties;

namespace Tavrel.PerformanceTracking;

// The history of each figure, kept on this machine for every drill, difficulty and account.
public static partial class PerformanceParameterExtensions
{
    // Misspelt, but existing histories are stored under it.
    private const string OVERALL_PERFORMANCE_PARAMETER_STORED_KEY = "OverraStoredResult_{0}_{1}_{2}_{3}_Key";
    /// <summary>
    /// Stored histories are found by this exact text, so changing it, or the order of its parts,
    /// would leave them unread.
    /// </summary>
    private const string PERFORMANCE_PARAMETER_STORED_KEY = "StoredResult_{0}_{1}_{2}_{3}_Key";
    private const string PLAYER_INCOGNITO = "Incognito";

    public static bool IsAdvancedStored(this PerformanceParameter parameter, TaskSettings? task) =>
        parameter.IsIn(task?.taskResultSettings?.advancedStoredPerformanceParameters);

    /// <summary>Does nothing for a figure whose advanced record serves as its overall one too.</summary>
    public static void TryUpdateOverallStoredPerformanceParameterData(this PerformanceParameter parameter, TaskSettings task)
    {
        // For an advanced figure, calling both update methods therefore adds the value once and
        // not twice.
        if (!parameter.IsAdvancedStored(task))
            parameter.AddTo(parameter.Overall(task));
    }

    public static void UpdateAdvancedStoredPerformanceParameterData(this PerformanceParameter parameter, TaskSettings task) =>
        parameter.AddTo(parameter.Advanced(task));

    /// <summary>
    /// Must choose the record by the same test as the update above, or it would read a history that
    /// is not being written.
    /// </summary>
    public static OverallStoredPerformanceParameterData GetOverallStoredPerformanceParameterData(
        this PerformanceParameter parameter, TaskSettings task) =>
        parameter.IsAdvancedStored(task) ? parameter.Advanced(task).value : parameter.Overall(task).value;

    public static AdvancedStoredPerformanceParameterData GetAdvancedStoredPerformanceParameterData(
        this PerformanceParameter parameter, TaskSettings task) => parameter.Advanced(task).value;

    private static LocalStoredProperty<OverallStoredPerformanceParameterData> Overall(
        this PerformanceParameter parameter, TaskSettings task) =>
        new(parameter.Key(OVERALL_PERFORMANCE_PARAMETER_STORED_KEY, task), new());

    private static LocalStoredProperty<AdvancedStoredPerformanceParameterData> Advanced(
        this PerformanceParameter parameter, TaskSettings task) => new(parameter.Key(PERFORMANCE_PARAMETER_STORED_KEY, task), new());

    private static string Key(this PerformanceParameter parameter, string format, TaskSettings task)
    {
        // Without a service, a user or an id, the placeholder name is used, so all such runs on
        // this machine share one history.
        var user = DependencyManager.Get<IAuthenticationService>()?.CurrentUserData?.Id ?? PLAYER_INCOGNITO;
        // Any differing part makes a separate record: the same drill at another difficulty starts
        // its own history.
        return string.Format(format, parameter.UpperCaseName(), task.taskId, task.difficulty, user);
    }

    /// <summary>
    /// Works for both kinds of record, since the advanced one is also an overall one.
    /// </summary>
    private static void AddTo<T>(this PerformanceParameter parameter, LocalStoredProperty<T> history)
        where T : OverallStoredPerformanceParameterData
    {
        // A figure without a measure or without data adds nothing, which keeps empty runs out of
        // the history.
        if (parameter.Measure() is not { NA: false } figure)
            return;

        // Value and Save go through one property object; every call of Overall or Advanced creates
        // a new one.
        history.value.AddValue(figure.Value);
        history.Save();
    }
}
