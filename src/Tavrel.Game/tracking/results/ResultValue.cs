using Content.Localization.Runtime;
using Tavrel.PerformanceTracking;

namespace Tavrel.UI.Results;

/// <summary>How a figure compares with the player's average.</summary>
public enum Result { None, Better, Worse }

/// <summary>One figure of the overall page: its value, a bar, and a mark for better, worse or even.</summary>
public sealed partial class ResultValue : Component
{
    private LocalizedTextLabel label = null!;
    private Label textValue = null!;
    private Node rise = null!;
    private Node fall = null!;
    private Node even = null!;
    private AnimatedSlider slider = null!;

    public void Setup(PerformanceParameterData entry, Result result)
    {
        var figure = entry.parameter.Measure();
        even.SetActive(result == Result.None);
        fall.SetActive(result == Result.Worse);
        rise.SetActive(result == Result.Better);
        textValue.Text = figure.StringValue;
        label.SetReference(entry.parameter.GetNameLocReference());
        slider.Slider.MaxValue = entry.maxValue;
        slider.SetAnimatedValue(figure.NA ? 0 : entry.reverseValue ? entry.maxValue - figure.Value : figure.Value);
    }
}
