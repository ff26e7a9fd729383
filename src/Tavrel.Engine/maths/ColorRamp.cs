/*
 * Blends colour and opacity along separate key lists, so the two can change at different times.
 * The constructor fills both lists from the same colours, but Evaluate takes opacity from
 * AlphaKeys alone and overwrites that of the blended colour.
 */
namespace Tavrel.Engine;

/// <summary>Colours and opacities along 0 to 1. Keys are in ascending order.</summary>
public sealed class ColorRamp
{
    /// <summary>Spreads the colours evenly.</summary>
    public ColorRamp(params Color[] colors)
    {
        // The floor of 1 keeps a single colour from dividing 0 by 0. Three colours land at 0, 0.5
        // and 1.
        ColorKeys = [.. colors.Select((color, i) => new ColorKey(i / Math.Max(1f, colors.Length - 1), color))];
        AlphaKeys = [.. ColorKeys.Select(key => new AlphaKey(key.Time, key.Color.A))];
    }

    public ColorRamp() : this(Color.White, Color.White) { }

    public ColorKey[] ColorKeys { get; set; }
    public AlphaKey[] AlphaKeys { get; set; }

    public Color Evaluate(float time)
    {
        var color = ColorKeys.Length > 0 ? ColorKeys[0].Color : Color.White;
        for (var i = 1; i < ColorKeys.Length && time > ColorKeys[i - 1].Time; i++)
            color = Color.Lerp(ColorKeys[i - 1].Color, ColorKeys[i].Color, Part(ColorKeys[i - 1].Time, ColorKeys[i].Time, time));
        var alpha = AlphaKeys.Length > 0 ? AlphaKeys[0].Alpha : 1;
        for (var i = 1; i < AlphaKeys.Length && time > AlphaKeys[i - 1].Time; i++)
            alpha = Maths.Lerp(AlphaKeys[i - 1].Alpha, AlphaKeys[i].Alpha, Part(AlphaKeys[i - 1].Time, AlphaKeys[i].Time, time));
        return color.WithAlpha(alpha);
    }

    /// <summary>
    /// Testing the end first lets two keys at one time make a hard step, where InverseLerp would
    /// give 0.
    /// </summary>
    private static float Part(float from, float to, float time) => time >= to ? 1 : Maths.InverseLerp(from, to, time);
}

public readonly record struct ColorKey(float Time, Color Color);

public readonly record struct AlphaKey(float Time, float Alpha);
