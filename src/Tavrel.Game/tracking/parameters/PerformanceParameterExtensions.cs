using Content.Localization.Runtime;
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Common;

namespace Tavrel.PerformanceTracking;

/// <summary>Measures a figure and finds its texts.</summary>
public static partial class PerformanceParameterExtensions
{
    private const string Table = "Taskresults";

    /// <summary>Some strategies follow the run, so the caller must release the result.</summary>
    public static PerformanceParameterStrategy CreateStrategy(this PerformanceParameter parameter) =>
        InstanceCreator.CreateInstance<PerformanceParameterStrategy>(
            typeof(PerformanceParameter).Namespace!, $"{parameter}{nameof(PerformanceParameterStrategy)}")!;

    /// <summary>The figure as it stands now, in a strategy that needs no releasing.</summary>
    public static PerformanceParameterStrategy Measure(this PerformanceParameter parameter)
    {
        var strategy = parameter.CreateStrategy();
        strategy.Release();
        return strategy;
    }

    public static float GetParameterValue(this PerformanceParameter parameter) => parameter.Measure().Value;

    /// <summary>Whether the drill shows the figure on its overall page.</summary>
    public static bool IsActive(this PerformanceParameter parameter, TaskSettings? task) =>
        parameter.IsIn(task?.taskResultSettings?.overallPerformanceParameters);

    public static string GetNameLocKey(this PerformanceParameter parameter) => $"LOC_RESULTS_{parameter.UpperCaseName()}";

    public static string GetDescLocKey(this PerformanceParameter parameter) => $"{parameter.GetNameLocKey()}_DESC";

    public static LocalizeStringReference GetNameLocReference(this PerformanceParameter parameter) => new(Table, parameter.GetNameLocKey());

    public static LocalizeStringReference GetDescLocReference(this PerformanceParameter parameter) => new(Table, parameter.GetDescLocKey());

    private static string UpperCaseName(this PerformanceParameter parameter) => parameter.ToString().ToUpperInvariant();

    private static bool IsIn(this PerformanceParameter parameter, List<PerformanceParameterData>? entries) =>
        entries?.Exists(entry => entry.parameter == parameter) ?? false;
}
