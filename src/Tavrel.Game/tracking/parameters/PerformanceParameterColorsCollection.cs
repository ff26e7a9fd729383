namespace Tavrel.PerformanceTracking;

/// <summary>The colour scales of the direction diagrams.</summary>
public sealed class PerformanceParameterColorsCollection : DataAsset
{
    public List<PerformanceParameterColorData> parameterColors = [];
}

/// <summary>The colour scale of one figure, for its bins or for its total.</summary>
public sealed class PerformanceParameterColorData
{
    public PerformanceParameter parameter;
    public Color red;
    public Color green;
    public float[] colorValues = [];
    public bool total;
}
