/*
 * Holds the shared measures that views and behaviours build with, all as compile-time constants.
 * Some also drive calculations elsewhere: Sizes.Control is the height that FloatAway rises, and
 * Sizes.Field caps the width of a tooltip's text. Changing one therefore alters behaviour as well
 * as layout.
 */
namespace Tavrel.UI;

/// <summary>Gaps and paddings, in units of the 1920 x 1080 canvas.</summary>
public static class Space
{
    public const float None = 0;
    public const float Tiny = 4;
    public const float Small = 8;
    public const float Medium = 16;
    public const float Large = 24;
    public const float Wide = 40;
    public const float Margin = 64;
}

/// <summary>Lengths that recur.</summary>
public static class Sizes
{
    public const float Bar = 8;
    public const float SmallIcon = 22;
    public const float Icon = 28;
    public const float Chip = 48;
    public const float Control = 56;
    public const float Avatar = 64;
    public const float TallControl = 72;
    public const float LargeIcon = 96;
    public const float Portrait = 128;
    public const float Thumbnail = 168;
    public const float DayTile = 184;
    public const float Button = 200;
    public const float Preview = 300;
    public const float Tile = 360;
    public const float Field = 420;
    public const float Menu = 480;
    public const float SidePanel = 576;
    public const float Popup = 720;
    public const float EditorPanel = 820;
    public const float Showcase = 960;
    public const float WidePopup = 1120;
    /// <summary>
    /// Seven day tiles, the six gaps between them and a wide padding on both sides: 1288 + 96 + 80
    /// = 1464.
    /// </summary>
    public const float WeekPopup = 7 * DayTile + 6 * Space.Medium + 2 * Space.Wide;
}

/// <summary>Corner radii.</summary>
public static class Radius
{
    public const float Small = 8;
    public const float Control = 12;
    public const float Panel = 16;
    public const float Round = ShapeGraphic.Round;
}

/// <summary>Durations, in seconds.</summary>
public static class Motion
{
    /// <summary>
    /// ControlLook divides the frame time by this to get its step, so it must stay above zero.
    /// </summary>
    public const float Quick = 0.12f;
    public const float Calm = 0.2f;
    /// <summary>
    /// FloatAway divides by this, so it must not be zero either.
    /// </summary>
    public const float Floating = 1.2f;
}
