using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>The defaults of one element of the crosshair; opacity is in percent.</summary>
public record CrosshairElementSettings(bool enabled, int scale, int opacity);

/// <summary>The defaults of the crosshair's circle.</summary>
public record CircleSettings(bool enabled, int scale, int opacity, int lineThickness) : CrosshairElementSettings(enabled, scale, opacity);

/// <summary>The defaults of the crosshair's cross.</summary>
public sealed record CrossSettings(bool enabled, int scale, int opacity, int lineThickness, int innerGap)
    : CircleSettings(enabled, scale, opacity, lineThickness);

/// <summary>The stored values of one element of the crosshair.</summary>
public class CrosshairElementProperties
{
    private readonly List<SaveDataProperty<int>> numbers = [];

    public CrosshairElementProperties(string prefix, CrosshairElementSettings defaults)
    {
        enabled = new SaveDataProperty<bool>(prefix + "_enabled", defaults.enabled);
        scale = Number(prefix + "_scale", defaults.scale);
        opacity = Number(prefix + "_opacity", defaults.opacity);
    }

    public SaveDataProperty<bool> enabled { get; }
    public SaveDataProperty<int> scale { get; }
    public SaveDataProperty<int> opacity { get; }

    public void Save()
    {
        enabled.Save();
        numbers.ForEach(number => number.Save());
    }

    public void SetStoredValue()
    {
        enabled.LoadValue();
        numbers.ForEach(number => number.LoadValue());
    }

    public void SetDefaultValue()
    {
        enabled.SetDefaultValue();
        numbers.ForEach(number => number.SetDefaultValue());
    }

    protected SaveDataProperty<int> Number(string key, int defaultValue)
    {
        var number = new SaveDataProperty<int>(key, defaultValue);
        numbers.Add(number);
        return number;
    }
}

/// <summary>The stored values of the crosshair's circle.</summary>
public class CircleProperties : CrosshairElementProperties
{
    public CircleProperties(string prefix, CircleSettings defaults)
        : base(prefix, defaults) => lineThickness = Number(prefix + "_line_thickness", defaults.lineThickness);

    public SaveDataProperty<int> lineThickness { get; }
}

/// <summary>The stored values of the crosshair's cross.</summary>
public sealed class CrossProperties : CircleProperties
{
    public CrossProperties(string prefix, CrossSettings defaults)
        : base(prefix, defaults) => innerGap = Number(prefix + "_innerGap", defaults.innerGap);

    public SaveDataProperty<int> innerGap { get; }
}
