namespace Tavrel.PerformanceTracking;

/// <summary>The running mean of one figure, which weighs a new run as one of the last hundred at least.</summary>
public class OverallStoredPerformanceParameterData
{
    public const int MAX_COUNT = 100;

    public int count;
    public float meanValue;

    public virtual void AddValue(float value)
    {
        count = Math.Min(count + 1, MAX_COUNT);
        meanValue = (meanValue * (count - 1) + value) / count;
    }
}

/// <summary>The running mean of one figure and its last few values, oldest first.</summary>
public sealed class AdvancedStoredPerformanceParameterData : OverallStoredPerformanceParameterData
{
    public const int MAX_VALUES_COUNT = 5;

    public List<float> values = [];

    public override void AddValue(float value)
    {
        base.AddValue(value);
        values.Add(value);
        if (values.Count > MAX_VALUES_COUNT)
            values.RemoveAt(0);
    }
}
