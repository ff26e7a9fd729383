namespace Tavrel.PerformanceTracking;

/// <summary>Which figures a drill's results show, store and draw.</summary>
public sealed class TaskResultSettings
{
    public List<PerformanceParameterData> overallPerformanceParameters = [];
    public List<PerformanceParameterData> advancedStoredPerformanceParameters = [];
    public List<PerformanceParameterData> advancedPerformanceParameters = [];
    public List<PerformanceParameterData>? diagramShootingTaskPerformanceParameters;
    public List<PerformanceParameterData>? diagramTrackingTaskPerformanceParameters;
}

/// <summary>One figure, with the range over which it is drawn.</summary>
public sealed class PerformanceParameterData
{
    public PerformanceParameter parameter;
    public float minValue;
    public float maxValue;

    /// <summary>A lower value is better.</summary>
    public bool reverseValue;
}
