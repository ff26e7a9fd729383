/*
 * Shows one figure's name above its value and ties both to a hint. The template fills the three
 * fields through its out arguments, so Setup has to come after the label is instantiated. The
 * value is measured once there and doesn't follow the run.
 */
using Content.Localization.Runtime;
using Tavrel.PerformanceTracking;
using Tavrel.UI.Charts;
using UI.Menus.Hints;

namespace Tavrel.UI.Results;

/// <summary>The name and value at an axis of the radar chart. Clicking it explains the figure.</summary>
public sealed class DiagramLabel : UIComponent
{
    private LocalizedTextLabel nameLabel = null!;
    private HintButton hintButton = null!;
    private Label valueLabel = null!;

    public static Template<DiagramLabel> Template { get; } = new(label =>
        Kit.Lines(
                Kit.Label(out label.nameLabel, TextStyle.Small).Centered().MaxLines(2),
                Kit.Label(out label.valueLabel, TextStyle.Strong).Centered())
            .Width(Sizes.Button - Space.Large)
            .Padding(Space.Small, Space.Tiny).Background(Color.Clear, Radius.Small).Clickable().Pin(Alignment.Center)
            .With(out label.hintButton, new() { anchorPresetType = AnchorPresetType.TopMiddle, showPosition = new(0, -Sizes.TallControl) })
            .With(new DiagramLayoutFitter { preferredWidth = Sizes.Thumbnail }));

    public void Setup(PerformanceParameter parameter)
    {
        // The hint's text uses the name's key with _DESC added, so both keys must exist in the
        // table.
        hintButton.Setup(parameter.GetNameLocReference(), parameter.GetDescLocReference());
        nameLabel.SetReference(parameter.GetNameLocReference());
        // A figure with nothing to measure gives the not applicable text here, not a number.
        valueLabel.Text = parameter.Measure().StringValue;
    }
}
