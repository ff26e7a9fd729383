/*
 * Writes its text in answer to task events and has no update of its own. Drills that end on a
 * target count show a pair of numbers, rewritten at every event; the others show minutes and
 * seconds, at most once per UPDATE_RATE.
 */
using Content.Localization.Runtime;
using Tavrel.Properties;
using Tavrel.Tasks;
using Tavrel.Utilities;

namespace Tavrel.UI;

/// <summary>Shows the time that is left, or how many of the drill's targets are destroyed.</summary>
public sealed class TaskTimer : Component
{
    /// <summary>
    /// In seconds.
    /// </summary>
    public const float UPDATE_RATE = 0.2f;

    public Label timer = null!;
    public LocalizedTextComponent caption = null!;

    private readonly EventAggregatorProperty eventAggregator = new();
    private float updateTimer;

    protected override void OnEnable() => eventAggregator.Value.Subscribe<TaskStateChangedEvent>(OnTaskStateChanged);

    protected override void OnDisable() => eventAggregator.Value?.Unsubscribe<TaskStateChangedEvent>(OnTaskStateChanged);

    private static string Plain(int number) => CachedStrings.GetNumberFromZeroToNineHundredsAndNinetyNine(number);

    private static string TwoDigits(int number) => CachedStrings.GetNumberFromZeroToNineHundredsAndNinetyNine(number, padding: 1);

    private void OnTaskStateChanged(TaskStateChangedEvent e)
    {
        var drill = e.task;
        if (e.state == TaskState.Started)
        {
            // Zero makes the starting event write the clock at once.
            updateTimer = 0;
            caption.Text = drill.EndCondition == EndCondition.TargetsCount ? "LOC_HUD_TARGETS" : "LOC_HUD_TIME";
        }

        if (drill.EndCondition == EndCondition.TargetsCount)
        {
            // With 20 targets in total and a TargetCounter of 15, this shows 5/20.
            Show(Plain(drill.TargetsTotal - drill.TargetCounter), '/', Plain(drill.TargetsTotal));
        }
        else if ((updateTimer -= Time.Delta) <= 0)
        {
            updateTimer = UPDATE_RATE;
            // Rounded before the division, so 59.6 s becomes 60 and shows one minute and no
            // seconds, not 60 seconds.
            var (minutes, seconds) = Math.DivRem(Maths.RoundToInt(drill.Timer), 60);
            Show(TwoDigits(minutes), ':', TwoDigits(seconds));
        }
    }

    private void Show(string first, char separator, string second)
    {
        // Sized exactly for both parts and the separator, four characters for 5/20, which avoids
        // building a joined string for each change.
        Span<char> text = stackalloc char[first.Length + 1 + second.Length];
        first.CopyTo(text);
        text[first.Length] = separator;
        second.CopyTo(text[^second.Length..]);
        timer.ShowCounter(text);
    }
}
