/*
 * Holds the crosshair's shape, colours and imported pictures. Simple numbers migrate through their
 * attributes in the base class; the colour, the type and the four arms were spread over several
 * old preferences or stored as text, so Migrate puts them together by hand. CurrentCrosshairString
 * offers the type as text to callers and to Migrate, over the same stored value.
 */
namespace Tavrel.PlayerSettings;

/// <summary>The crosshair's shape and colour.</summary>
public sealed class CrosshairSettingsData : SettingsSection
{
    [Setting("crosshairVersion")] public int CrosshairVersion { get; set; } = 2;
    [Setting("crosshairColor")] public Color CrosshairColor { get; set; } = new(255, 255, 255, 255);
    [Setting("currentCrosshair")] public Crosshair CurrentCrosshair { get; set; }
    /// <summary>
    /// The arms mirror each other: left and right sit at x -2 and 2 and measure 4 by 2, top and
    /// bottom sit at y 2 and -2 and measure 2 by 4.
    /// </summary>
    [Setting("leftAnchor")] public CrosshairDimensionData LeftAnchor { get; set; } = new(new(-2, 0), new(4, 2));
    [Setting("rightAnchor")] public CrosshairDimensionData RightAnchor { get; set; } = new(new(2, 0), new(4, 2));
    [Setting("topAnchor")] public CrosshairDimensionData TopAnchor { get; set; } = new(new(0, 2), new(2, 4));
    [Setting("bottomAnchor")] public CrosshairDimensionData BottomAnchor { get; set; } = new(new(0, -2), new(2, 4));
    [Setting("circleRadius", "CircleRadius")] public float CircleRadius { get; set; }
    [Setting("centerGap", "CenterGap")] public float CenterGap { get; set; } = 2;
    [Setting("outlineOpacity", "OutlineOpacity")] public float OutlineOpacity { get; set; }
    [Setting("dotSize", "DotSize")] public float DotSize { get; set; } = 1.5f;
    [Setting("length", "CrosshairLength")] public float Length { get; set; } = 4;
    [Setting("thickness", "Thickness")] public float Thickness { get; set; } = 2;
    [Setting("customSizeScalar", PreferenceKeys.CrosshairCustomSize)] public float CustomSizeScalar { get; set; } = 1;
    [Setting("crosshairColorCustom")] public Color CrosshairColorCustom { get; set; } = new(255, 255, 255, 255);
    /// <summary>
    /// Kept makes Reset leave the imported pictures alone, while the selection below does go back
    /// to 0.
    /// </summary>
    [Setting("customReticles", Kept = true)] public List<CustomReticleData> CustomReticles { get; set; } = [];
    [Setting("currentlySelectedCustomReticle")] public int CurrentlySelectedCustomReticle { get; set; }

    /// <summary>
    /// It carries no attribute, so it is neither written to the file nor reset by itself.
    /// </summary>
    public string CurrentCrosshairString
    {
        get => CurrentCrosshair.ToString();
        // Text that names no member, null included, gives Create instead of an exception.
        set => CurrentCrosshair = Enum.TryParse(value, out Crosshair parsed) ? parsed : Crosshair.Create;
    }

    internal override void Migrate()
    {
        base.Migrate();
        // A channel without an old value becomes 255, whatever the colour was before.
        CrosshairColor = new(Stored("ColorRed", 255), Stored("ColorGreen", 255), Stored("ColorBlue", 255), Stored("ColorAlpha", 255));
        CurrentCrosshairString = PlayerSettingsData.MigratePreferenceStringValue("CrosshairType", nameof(Crosshair.Create));
        // For the left arm the first key is "LeftCrosshairDimensions_anchorX", with -2 as its
        // fallback on a new section. Top and bottom were called Up and Down in the old keys.
        LeftAnchor = Migrated(LeftAnchor, "LeftCrosshairDimensions_");
        RightAnchor = Migrated(RightAnchor, "RightCrosshairDimensions_");
        TopAnchor = Migrated(TopAnchor, "UpCrosshairDimensions_");
        BottomAnchor = Migrated(BottomAnchor, "DownCrosshairDimensions_");

        static float Stored(string key, float fallback) => PlayerSettingsData.MigratePreferenceFloatValue(key, fallback);

        static CrosshairDimensionData Migrated(CrosshairDimensionData arm, string prefix) => new(
            new(Stored(prefix + "anchorX", arm.Anchor.X), Stored(prefix + "anchorY", arm.Anchor.Y)),
            new(Stored(prefix + "deltaX", arm.Delta.X), Stored(prefix + "deltaY", arm.Delta.Y)));
    }
}

/// <summary>Whether the crosshair is drawn or comes from a picture.</summary>
public enum Crosshair
{
    /// <summary>
    /// Create is zero, so it is also what an absent key reads as.
    /// </summary>
    Create,
    Import,
}

/// <summary>The place and size of one arm of the crosshair.</summary>
public record struct CrosshairDimensionData(Vector2 Anchor, Vector2 Delta);

/// <summary>An imported crosshair picture.</summary>
public sealed class CustomReticleData
{
    /// <summary>
    /// These fields carry no attribute, so their names are the file's keys and renaming one loses
    /// its stored value.
    /// </summary>
    public string ImagePath = "";
    public float Size;
    public int Id;
    public Color color = new(1, 1, 1, 1);
}
