using MathNet.Numerics.Statistics;

namespace Tavrel.PerformanceTracking;

/// <summary>Turns the errors of a run's shots into a precision from 0 to 100: the less they scatter, the higher.</summary>
public static class ErrorUtility
{
    private const float FILTER_THRESHOLD = 6;
    private const int MIN_LIST_COUNT = 3;
    private const float CENTER_DEAD_ZONE = 0.003f;
    private const float PRECISION_DIFFICULTY = 4;
    private const float EASING_AMPLITUDE = 1.5f;
    private const float NAN_STANDARD_DEVIATION = 1;

    public static float CalculatePrecisionAvg(List<float> magnitudes)
    {
        var kept = NormalizePrecisionMagnitudes(FilterMagnitudeExtremes(magnitudes, FILTER_THRESHOLD), PRECISION_DIFFICULTY);
        var deviation = kept.Count > 1 ? (float)kept.StandardDeviation() : NAN_STANDARD_DEVIATION;
        var eased = Ease.OutCubic.Apply(deviation * EASING_AMPLITUDE);
        var precision = Math.Clamp(100 - eased * 100, 0, 100);

        Logger.Info("PerformanceTracking", $"standardDeviationEased = {eased}, standardDeviation = {deviation}, precision = {precision}");
        return precision;
    }

    /// <summary>Leaves out wild shots: those that are not below <paramref name="threshold"/> times the mean.</summary>
    public static List<float> FilterMagnitudeExtremes(List<float> magnitudes, float threshold)
    {
        // With a mean of 0 every shot was dead centre, and none of them is wild.
        var limit = threshold * Statistics.Mean(magnitudes);
        return magnitudes.Count < MIN_LIST_COUNT || limit == 0 ? magnitudes : magnitudes.FindAll(magnitude => magnitude < limit);
    }

    public static List<float> NormalizePrecisionMagnitudes(List<float> magnitudes, float difficulty) =>
        magnitudes.ConvertAll(magnitude => Maths.Clamp01(magnitude - CENTER_DEAD_ZONE) * difficulty);

    /// <summary>NaN when there are no values.</summary>
    public static float Mean(IEnumerable<float> values) => (float)Statistics.Mean(values);
}
