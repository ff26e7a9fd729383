using System.Globalization;

namespace Tavrel.Engine.UI;

/// <summary>A language that the game can be shown in; <paramref name="Name"/> is its English name.</summary>
public sealed record Locale(string Code, string Name)
{
    public static Locale English { get; } = new("en", "English");
    public static Locale German { get; } = new("de", "German");

    /// <summary>Formats the numbers and dates that are filled into this locale's texts.</summary>
    public CultureInfo Culture { get; } = CultureInfo.GetCultureInfo(Code);

    public override string ToString() => $"{Name} ({Code})";
}
