/*
 * Binds one performance parameter to a pair of labels. Task events drive it: the first one seen,
 * or any that is neither an update nor a finish, stores the settings and lets ChooseStrategy pick
 * the label and create the measuring strategy. Values then arrive both from the strategy's own
 * event and from each task event, and a finished drill releases the strategy.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.PerformanceTracking;
using Tavrel.Properties;
using Tavrel.Tasks;

namespace Tavrel.UI;

/// <summary>Shows a performance parameter as the drill measures it, or a mark when the drill does not.</summary>
public class BaseCounter : Component
{
    public Label valueText = null!;
    public Label naText = null!;

    private readonly EventAggregatorProperty eventAggregator = new();
    private PerformanceParameterStrategy? strategy;
    /// <summary>
    /// Starts at -1 so that a first value of 0 still counts as a change and is written.
    /// </summary>
    private float lastValue = -1;

    public virtual PerformanceParameter parameter { get; init; }

    protected TaskSettings? taskSettings { get; private set; }

    protected override void OnWake() => eventAggregator.Value.Subscribe<TaskStateChangedEvent>(OnTaskStateChanged);

    protected override void OnDestroy()
    {
        ReleaseStrategy();
        eventAggregator.Value?.Unsubscribe<TaskStateChangedEvent>(OnTaskStateChanged);
    }

    private void OnTaskStateChanged(TaskStateChangedEvent e)
    {
        if (e.state.IsFinished())
        {
            ReleaseStrategy();
            return;
        }

        if (e.state != TaskState.Updated || taskSettings is null)
        {
            // Stored before the choice, because AccuracyCounter works out its parameter from these
            // settings.
            taskSettings = e.task.settings;
            ChooseStrategy();
        }

        if (strategy is not null)
            UpdateValue(strategy.Value);
    }

    private void ChooseStrategy()
    {
        var active = parameter.IsActive(taskSettings);
        valueText.Node.SetActive(active);
        naText.Node.SetActive(!active);
        // A strategy already held is kept, so a further state change does not create or subscribe
        // a second one.
        if (!active || strategy is not null)
            return;

        strategy = parameter.CreateStrategy();
        strategy.ValueChanged += UpdateValue;
    }

    private void UpdateValue(float value)
    {
        // The float only detects a change; the text comes from the strategy, which is held
        // whenever this runs.
        if (!value.Equals(lastValue))
            valueText.ShowCounter(strategy!.StringValue);
        lastValue = value;
    }

    private void ReleaseStrategy()
    {
        // Null afterwards, so the next drill creates a fresh strategy and a repeated call does
        // nothing.
        strategy?.ValueChanged -= UpdateValue;
        strategy?.Release();
        strategy = null;
    }
}

/// <summary>Shows the accuracy of shots, or of tracking where the drill measures that instead.</summary>
public sealed class AccuracyCounter : BaseCounter
{
    /// <summary>
    /// Shot accuracy wins when a drill measures both kinds.
    /// </summary>
    public override PerformanceParameter parameter =>
        PerformanceParameter.Accuracy.IsActive(taskSettings) ? PerformanceParameter.Accuracy
        : PerformanceParameter.TrackingAccuracy.IsActive(taskSettings) ? PerformanceParameter.TrackingAccuracy
        : PerformanceParameter.None;
}
