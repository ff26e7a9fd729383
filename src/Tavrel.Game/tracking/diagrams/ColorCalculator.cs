namespace Tavrel.UI.Results;

/// <summary>Places a value on a scale from red, the worst, to green: smoothly, or in steps between two colours of its own.</summary>
public sealed class ColorCalculator
{
    private static readonly Vector3 redHSV = new(0, 0.74f, 1);
    private static readonly Vector3 greenHSV = new(0.33f, 1, 0.77f);

    public float Value { get; set; }
    public float MinValue { get; set; }
    public float MaxValue { get; set; }
    public bool ReverseValue { get; set; }
    public bool LinearColor { get; set; }

    /// <summary>Rising shares of the range. Each one that the value exceeds is a step.</summary>
    public float[]? ColorValues { get; set; }

    public Color green { get; set; }
    public Color red { get; set; }

    /// <summary>Hue, saturation and value.</summary>
    public static Vector3 GetColorVector(Color color)
    {
        var (hue, saturation, value) = color.ToHsv();
        return new Vector3(hue, saturation, value);
    }

    public Color CalculateColor()
    {
        Value = Value < MinValue ? MinValue : MathF.Min(Value, MaxValue);
        var share = MinValue == MaxValue ? 0 : Maths.Clamp01((Value - MinValue) / (MaxValue - MinValue));
        var (worst, best) = (redHSV, greenHSV);
        if (!LinearColor && ColorValues is [_, ..] steps)
        {
            share = (Array.FindLastIndex(steps, step => share > step) + 1f) / steps.Length;
            (worst, best) = (GetColorVector(red), GetColorVector(green));
        }

        var hsv = Vector3.Lerp(worst, best, ReverseValue ? 1 - share : share);
        return Color.FromHsv(hsv.X, hsv.Y, hsv.Z);
    }
}
