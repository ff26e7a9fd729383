/*
 * Matches bars to the current drill's targets by index on every late update. Task events only
 * replace the drill whose target list is read.
 */
using Tavrel.Properties;
using Tavrel.Tasks;

namespace Tavrel.UI;

/// <summary>Keeps one health bar for each of the drill's targets.</summary>
public sealed class TargetHealthBarsManager : Component
{
    public ITemplate<TargetHealthBar> targetHealthBarTemplate = TargetHealthBar.Template;

    private readonly EventAggregatorProperty eventAggregator = new();
    private readonly List<TargetHealthBar> targetHealthBars = [];
    private Drill? task;

    protected override void OnEnable() => eventAggregator.Value.Subscribe<TaskStateChangedEvent>(OnTaskStateChanged);

    protected override void OnLateUpdate()
    {
        var targets = task.OrNull()?.Targets;
        var count = targets?.Count ?? 0;
        // The list only grows, and bars are reused between drills.
        while (targetHealthBars.Count < count)
            targetHealthBars.Add(targetHealthBarTemplate.Instantiate(Node));

        // Surplus bars get null, which hides them: after five targets, a drill with three hides
        // bars 3 and 4.
        for (var i = 0; i < targetHealthBars.Count; i++)
            targetHealthBars[i].UpdateHP(i < count ? targets![i] : null);
    }

    protected override void OnDisable() => eventAggregator.Value?.Unsubscribe<TaskStateChangedEvent>(OnTaskStateChanged);

    private void OnTaskStateChanged(TaskStateChangedEvent e) => task = e.task;
}
