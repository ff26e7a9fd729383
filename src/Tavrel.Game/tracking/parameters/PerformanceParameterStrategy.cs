using Content.Localization.Runtime;

namespace Tavrel.PerformanceTracking;

/// <summary>Works out one figure of a run as it stands now, and words it. Each class is named after its figure.</summary>
public abstract class PerformanceParameterStrategy
{
    public const string LOC_UTILITY_NOT_APPLICABLE = "LOC_UTILITY_NOTAPPLICABLE";

    // The HUD asks for its percentage after every fixed step.
    private static readonly string[] Percentages = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    protected PerformanceParameterStrategy(float value, bool notApplicable = false) => Set(value, notApplicable);

    public event Action<float>? ValueChanged;

    public float Value
    {
        get;
        protected set
        {
            if (value == field || float.IsNaN(value))
                return;

            field = value;
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>The run gave nothing to measure. <see cref="Value"/> is then a placeholder, never to be shown or stored.</summary>
    public bool NA { get; private set; }

    public virtual string StringValue => GetStringValue(Value, NA);

    /// <summary>Stops following the run. Whoever keeps a strategy calls this when done with it.</summary>
    public virtual void Release() { }

    /// <summary>The figure as the player reads it, with the decimal mark of the chosen language.</summary>
    public virtual string GetStringFormatValue(float value) => value.ToString("0.00", Localization.SelectedLocale.Culture);

    public virtual string GetStringValue(float value, bool notApplicable) =>
        notApplicable ? LocalizationUtility.Localize(LOC_UTILITY_NOT_APPLICABLE) : GetStringFormatValue(value);

    protected void Set(float value, bool notApplicable = false)
    {
        NA = notApplicable || !float.IsFinite(value);
        Value = value;
    }

    protected static string Whole(float value) => Maths.RoundToInt(value).ToString("N0", Localization.SelectedLocale.Culture);

    protected static string Percent(float share) =>
        Maths.RoundToInt(share * 100) is >= 0 and <= 100 and var percent ? Percentages[percent] : $"{Whole(share * 100)}%";

    protected static string WithUnit(float value, string unitKey) => $"{Whole(value)} {LocalizationUtility.Localize(unitKey)}";
}
