/*
 * Words one changed figure as better or worse and shows its value on a gauge. Setup expects an
 * instantiated label and takes its number texts ready-made from the data.
 */
using Content.Localization.Runtime;

namespace Tavrel.UI.Results;

/// <summary>One sentence about a figure that has moved, beside a gauge of its value.</summary>
public sealed class ImprovementsLabel : Component
{
    /// <summary>The gauge is half a ring.</summary>
    private const float FILL_COEF = 0.5f;

    private static readonly LocalizeStringReference SCORE_BETTER = new("Taskresults", "LOC_RESULTS_COMPARED_SCORE");
    private static readonly LocalizeStringReference SCORE_WORSE = new("Taskresults", "LOC_RESULTS_COMPARED_SCORE_BAD");

    private LocalizedTextLabel label = null!;
    private Image fillImage = null!;
    private Label scoreText = null!;

    public static Template<ImprovementsLabel> Template { get; } = new(line =>
        Kit.Row(Kit.Gauge(out line.fillImage, out line.scoreText), Kit.Label(out line.label).Grow()).Gap(Space.Large));

    public void Setup(ImprovementsData change)
    {
        // The name is a string key, so it is localized before it goes into the sentence.
        label.SetReference(change.isBetter ? SCORE_BETTER : SCORE_WORSE, [LocalizationUtility.Localize(change.name), change.stringDelta]);
        // A value of 30 out of 40 fills 0.75 * 0.5 = 0.375; anything above the maximum stops at
        // 0.5.
        fillImage.FillAmount = Maths.Clamp01(change.value / change.maxValue) * FILL_COEF;
        fillImage.OutlineColor = change.isBetter ? Palette.Better : Palette.Worse;
        scoreText.Text = change.stringValue;
    }
}
