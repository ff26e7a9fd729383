namespace Tavrel.JsonConverters;

/// <summary>Reads lists of colours written as in HTML.</summary>
public static class ColorsUtility
{
    /// <summary>A text that is no colour is skipped.</summary>
    public static List<Color> ToColorsFromHexes(this IEnumerable<string>? hexes) =>
        [.. (hexes ?? []).Select(hex => Color.TryParse(hex, out var color) ? color : (Color?)null).OfType<Color>()];
}
