/*
 * Lists the run's totals as one line of text each, refreshed whenever the panel is enabled. The
 * template creates the labels and stores them in the fields, and OnEnable writes to them. Some
 * figures are taken over from the tracker's data, while others are worked out here, such as
 * misses, escaped targets and the means of the shot errors. Reaction times and accuracy that are
 * missing go to the formatter as NaN, so that they are not mistaken for a measured zero.
 */
using Tavrel.PerformanceTracking;
using Tavrel.Properties;
using static Tavrel.UI.Results.RawFigures;

namespace Tavrel.UI.Results;

/// <summary>The totals of the last run, straight from the tracker's record.</summary>
public sealed class BasicPerformanceTrackingResults : Component
{
    private readonly DependencyProperty<PerformanceTrackersManager> performanceManager = new();
    private Label accuracy = null!, hits = null!, misses = null!;
    private Label averageRT = null!, minRT = null!, maxRT = null!;
    private Label targetsSpawned = null!, targetsKilled = null!, targetsEscaped = null!, killsPerSecond = null!;
    private Label gain = null!, errorMagnitude = null!, errorAngle = null!, errorSize = null!, precision = null!;
    private Label totalTrackTime = null!, trackTimeOn = null!, trackTimeOff = null!;

    /// <summary>
    /// The order here is only the order on screen; OnEnable reaches each label through its field,
    /// so lines can be moved freely.
    /// </summary>
    public static Template<BasicPerformanceTrackingResults> Template { get; } = new(panel => Panel("LOC_RAW_TOTALS",
        Line("LOC_RESULTS_ACCURACY", out panel.accuracy),
        Line("LOC_RESULTS_HITS", out panel.hits),
        Line("LOC_RESULTS_MISSES", out panel.misses),
        Line("LOC_RAW_REACTION_MEAN", out panel.averageRT),
        Line("LOC_RAW_REACTION_MIN", out panel.minRT),
        Line("LOC_RAW_REACTION_MAX", out panel.maxRT),
        Line("LOC_RESULTS_TARGETS", out panel.targetsSpawned),
        Line("LOC_RESULTS_KILLS", out panel.targetsKilled),
        Line("LOC_RAW_ESCAPED", out panel.targetsEscaped),
        Line("LOC_RESULTS_KILLSPERSEC", out panel.killsPerSecond),
        Line("LOC_RESULTS_GAIN", out panel.gain),
        Line("LOC_RESULTS_ERRORSIZE", out panel.errorMagnitude),
        Line("LOC_RAW_ERROR_SIZE", out panel.errorSize),
        Line("LOC_RAW_ERROR_ANGLE", out panel.errorAngle),
        Line("LOC_RESULTS_PRECISION", out panel.precision),
        Line("LOC_RAW_TIME", out panel.totalTrackTime),
        Line("LOC_RAW_TIME_ON", out panel.trackTimeOn),
        Line("LOC_RAW_TIME_OFF", out panel.trackTimeOff)));

    protected override void OnEnable()
    {
        var data = performanceManager.Value.data;
        var total = data.GetTotalPerformance();
        // Accuracy is null when there is none to give, and NaN then goes through Number, not
        // Percent.
        accuracy.Text = total.Accuracy is { } share ? Percent(share) : Number(float.NaN);
        hits.Text = Number(total.hits);
        // Misses are not read from a count of their own: 20 shots with 15 hits give 5.
        misses.Text = Number(total.shots - total.hits);

        averageRT.Text = Number(total.MeanReactionTime ?? float.NaN);
        // Min and Max throw on an empty sequence of plain floats, so a single NaN stands in when
        // there were no reactions. It is not added when there are any.
        minRT.Text = Number(total.reactionTimes.DefaultIfEmpty(float.NaN).Min());
        maxRT.Text = Number(total.reactionTimes.DefaultIfEmpty(float.NaN).Max());

        targetsSpawned.Text = Number(data.totalTargetsSpawn);
        targetsKilled.Text = Number(data.totalTargetsKilled);
        // Counts every spawned target that was not killed, so 10 spawned and 7 killed give 3.
        targetsEscaped.Text = Number(data.totalTargetsSpawn - data.totalTargetsKilled);
        killsPerSecond.Text = Number(data.totalTargetsKilled / data.totalGameTime);

        gain.Text = Number(ErrorUtility.Mean(total.shotGain));
        errorMagnitude.Text = Number(ErrorUtility.Mean(total.shotErrorMagnitude));
        // The same mean as the line above, a thousand times larger: 0.025 there reads as 25 here.
        errorSize.Text = Number(ErrorUtility.Mean(total.shotErrorMagnitude) * 1000);
        errorAngle.Text = Number(ErrorUtility.Mean(total.shotErrorAngle));
        // Computed by the manager itself, unlike the other figures, which come from its data.
        precision.Text = Number(performanceManager.Value.CalculatePrecisionAvg());

        // Summed from the same two times that are shown below, so the three lines agree.
        totalTrackTime.Text = Number(data.totalTimeOn + data.totalTimeOff);
        trackTimeOn.Text = Number(data.totalTimeOn);
        trackTimeOff.Text = Number(data.totalTimeOff);
    }
}
