/*
 * Fills a built diagram with one figure of the run. Setup takes the measure behind the entry,
 * writes the total, then gives each bin its text, dimming and colour. Colours come from a
 * calculator set up with the entry's range and, where one is listed, a stepped scale. Derived
 * diagrams override the two setters to colour more than the sectors.
 */
using Content.Localization.Runtime;
using Tavrel.PerformanceTracking;

namespace Tavrel.UI.Results;

/// <summary>One figure, direction by direction: sectors coloured from red to green, with the total in the middle.</summary>
public partial class PerformanceDiagram : Component
{
    /// <summary>A sector without data has the worst value there is. It is dimmed, lest its red be read as a weakness.</summary>
    private const float EmptyAlpha = 0.3f;

    private readonly PerformanceParameterColorsCollection colorsCollection =
        Assets.Require<PerformanceParameterColorsCollection>(nameof(PerformanceParameterColorsCollection));

    private readonly List<Bin> bins = [];
    private LocalizedTextLabel title = null!;
    private Label totalValue = null!;

    /// <summary>
    /// An entry that is null or None leaves the diagram as it was.
    /// </summary>
    public void Setup(PerformanceParameterData? entry)
    {
        if (entry is null or { parameter: PerformanceParameter.None })
            return;

        title.SetReference(entry.parameter.GetNameLocReference());
        // A figure that is not measured by direction gets its title only; total and sectors keep
        // what they showed.
        if (entry.parameter.Measure() is not PerformanceBinParameterStrategy figure)
            return;

        SetTotalValue(figure, entry);
        foreach (var (index, bin) in bins.Index())
        {
            bin.text.Text = figure.BinStringValue(bin.direction, bin.inner);
            var value = figure.BinValue(bin.direction, bin.inner, out var isEmpty);
            // Written in both cases, so that a bin dimmed by an earlier entry comes back to full
            // strength.
            bin.opacity.Alpha = isEmpty ? EmptyAlpha : 1;
            SetBinColor(index, GetColorCalculator(entry, value, entry.reverseValue, total: false).CalculateColor());
        }
    }

    public ColorCalculator GetColorCalculator(PerformanceParameterData entry, float value, bool reverse, bool total)
    {
        // Without a listed scale the colour runs smoothly and the two default colours go unused.
        // With steps 0.25, 0.5 and 0.75, a share of 0.6 exceeds two of three and lands two thirds
        // of the way from red to green.
        var steps = colorsCollection.parameterColors.Find(scale => scale.parameter == entry.parameter && scale.total == total);
        return new ColorCalculator
        {
            Value = value,
            MinValue = entry.minValue,
            MaxValue = entry.maxValue,
            ReverseValue = reverse,
            LinearColor = steps is null,
            ColorValues = steps?.colorValues,
            green = steps?.green ?? default,
            red = steps?.red ?? default,
        };
    }

    protected virtual void SetTotalValue(PerformanceBinParameterStrategy figure, PerformanceParameterData entry) =>
        totalValue.Text = figure.StringTotalValue;

    protected virtual void SetBinColor(int index, Color color) => bins[index].image.Color = color;

    private readonly record struct Bin(Image image, Label text, AngleDirection direction, bool inner, OpacityGroup opacity);
}
