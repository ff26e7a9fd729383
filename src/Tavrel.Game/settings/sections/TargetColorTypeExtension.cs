/*
 * Defines the target skins and translates between their enum value, display name, colour and
 * position in a menu. The InDisplayOrder table is the one source for names, colours and menu
 * order, and the lookups all read it. Unknown input yields a fallback instead of an exception.
 */
using static Tavrel.PlayerSettings.TargetColorType;
using Rgba = (byte R, byte G, byte B, byte A);

namespace Tavrel.PlayerSettings;

/// <summary>The target skins of the settings file.</summary>
public enum TargetColorType
{
    /// <summary>
    /// The numeric order differs from the menu order: Red_Holo is 0 here but has display index 10.
    /// </summary>
    Red_Holo,
    Blue_Holo,
    Green_Holo,
    Red,
    Blue,
    Green,
    Yellow,
    Orange,
    Teal,
    Pink,
    Custom_RGB,
    Purple_Tripanopia,
    Yellow_Deuteranopia,
    Yellow_Protanopia,
}

/// <summary>The name, colour and place in a list of each target skin.</summary>
public static class TargetColorTypeExtension
{
    public const byte colorMax = 255;

    private static readonly Rgba White = (255, 255, 255, 255);

    /// <summary>
    /// Every enum member needs a row. For a missing one FindIndex would give -1, and DisplayName
    /// and DisplayColor would throw on that index.
    /// </summary>
    private static readonly List<(TargetColorType Type, string Name, Rgba Color)> InDisplayOrder =
    [
        (Teal, "Teal", (0, 255, 255, 255)),
        (Red, "Red", (237, 27, 38, 255)),
        (Blue, "Blue", (56, 86, 200, 255)),
        (Green, "Green", (30, 215, 65, 255)),
        (Yellow, "Yellow", (254, 255, 73, 255)),
        (Orange, "Orange", (237, 199, 9, 255)),
        (Pink, "Pink", (235, 36, 229, 255)),
        (Purple_Tripanopia, "Purple (Tripanopia)", (254, 72, 255, 255)),
        (Yellow_Deuteranopia, "Yellow (Deuteranopia)", (254, 254, 47, 255)),
        (Yellow_Protanopia, "Yellow (Protanopia)", (254, 254, 49, 255)),
        (Red_Holo, "Red (Holo)", White),
        (Blue_Holo, "Blue (Holo)", White),
        (Green_Holo, "Green (Holo)", White),
        (Custom_RGB, "Custom RGB", White),
    ];

    public static IReadOnlyList<TargetColorType> IndexOrderedTargetColors { get; } = Enum.GetValues<TargetColorType>();

    public static List<TargetColorType> DisplayOrderedTargetColors => [.. InDisplayOrder.Select(skin => skin.Type)];

    public static TargetColorType TargetColorForDisplayIndex(int index) =>
        index >= 0 && index < InDisplayOrder.Count ? InDisplayOrder[index].Type : Teal;

    /// <summary>
    /// Accepts both spellings, so "Red (Holo)" and "Red_Holo" give the same skin. Case matters, and
    /// text without a match gives Teal.
    /// </summary>
    public static TargetColorType GetTargetColorFromString(string text) =>
        IndexOrderedTargetColors.FirstOrDefault(type => type.DisplayName() == text || type.ToString() == text, Teal);

    /// <summary>
    /// An undefined value gets int.MaxValue, which sorts after every real skin but is no valid
    /// index. That is why the two methods below test IsDefined before indexing.
    /// </summary>
    public static int DisplayIndex(this TargetColorType type) =>
        Enum.IsDefined(type) ? InDisplayOrder.FindIndex(skin => skin.Type == type) : int.MaxValue;

    public static string DisplayName(this TargetColorType type) => Enum.IsDefined(type) ? InDisplayOrder[type.DisplayIndex()].Name : "";

    public static Rgba DisplayColor(this TargetColorType type) => Enum.IsDefined(type) ? InDisplayOrder[type.DisplayIndex()].Color : White;
}
