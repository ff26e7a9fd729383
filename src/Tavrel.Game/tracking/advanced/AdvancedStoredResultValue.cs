/*
 * Extends the plain slot with a graph, whose entry can differ from the one shown as a figure.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.PerformanceTracking;

namespace Tavrel.UI.Results;

/// <summary>A slot that also draws its figure's last few runs.</summary>
public sealed class AdvancedStoredResultValue : AdvancedResultValue
{
    private AdvancedStoredResultGraph graph = null!;

    public static Template<AdvancedStoredResultValue> WithGraph { get; } = new(slot =>
        slot.Compose(TextStyle.Figure, AdvancedStoredResultGraph.OnPlate(out slot.graph)));

    public override void Setup(PerformanceParameterData? entry, TaskSettings? task) => Setup(entry, entry, task);

    /// <summary>
    /// A null graph entry or task leaves the figure as it is and makes the graph show its
    /// not-applicable text.
    /// </summary>
    public void Setup(PerformanceParameterData? entry, PerformanceParameterData? graphEntry, TaskSettings? task)
    {
        base.Setup(entry, task);
        graph.Setup(graphEntry, task);
    }
}
