/*
 * Holds the mouse, zoom and controller tuning as plain properties, whose attributes tell
 * SettingsSection how to reset and migrate them. Dropdown choices and switches are kept as
 * integers, sensitivities as floats, and several other numbers as text. Two of the texts, the
 * vertical fields of view, need a migration of their own: Migrate first converts an old number to
 * text, then lets the base class look for a text under the same key. NumberToInvariant does the
 * conversion and can be called from other classes too.
 */
using System.Globalization;

namespace Tavrel.PlayerSettings;

/// <summary>Mouse and controller tuning. Numbers kept as text are written with the invariant culture.</summary>
public sealed class ControlSettingsData : SettingsSection
{
    /// <summary>
    /// Reset brings back the initial text, whereas a settings file without the key leaves the name
    /// empty.
    /// </summary>
    [Setting("gameProfile", PreferenceKeys.GameProfile)] public string GameProfile { get; set; } = "Tavrel";
    [Setting("gameProfileNested", "GameProfileNested")] public string GameProfileNested { get; set; } = "Tavrel";
    [Setting("gameUnits", "GameUnits")] public int GameUnits { get; set; }
    [Setting("gameExtraDropdown1", "GameExtraDropdown1")] public int GameExtraDropdown1 { get; set; }
    [Setting("gameExtraDropdown2", "GameExtraDropdown2")] public int GameExtraDropdown2 { get; set; }
    [Setting("gameExtraDropdown3", "GameExtraDropdown3")] public int GameExtraDropdown3 { get; set; }
    /// <summary>
    /// The two axes are separate settings and nothing here ties them together, so code that wants
    /// them equal must set both.
    /// </summary>
    [Setting("mouseSensitivityX", "MouseSensitivityX")] public float MouseSensitivityX { get; set; } = 0.75f;
    [Setting("mouseSensitivityY", "MouseSensitivityY")] public float MouseSensitivityY { get; set; } = 0.75f;
    [Setting("fieldOfView", PreferenceKeys.FieldOfView)] public float FieldOfView { get; set; } = DefaultPrefs.FieldOfView;
    /// <summary>
    /// Kept as text with a decimal point. A settings file without the key leaves it empty rather
    /// than "0.075", so code that parses it has to expect an empty text.
    /// </summary>
    [Setting("lookIncrement", "LookIncrement")] public string LookIncrement { get; set; } = "0.075";
    /// <summary>
    /// The old preference may hold a number or a text, which is why Migrate treats this key apart
    /// before the common pass.
    /// </summary>
    [Setting("lookVertFov", PreferenceKeys.LookVertFov)] public string LookVertFov { get; set; } = "70";
    [Setting("lookExtraDropdown1", "LookExtraDropdown1")] public int LookExtraDropdown1 { get; set; }
    [Setting("lookExtraDropdown2", "LookExtraDropdown2")] public int LookExtraDropdown2 { get; set; }
    [Setting("lookExtraDropdown3", "LookExtraDropdown3")] public int LookExtraDropdown3 { get; set; }
    [Setting("lookExtraSlider1", "LookExtraSlider1")] public string LookExtraSlider1 { get; set; } = "0";
    [Setting("lookExtraSlider2", "LookExtraSlider2")] public string LookExtraSlider2 { get; set; } = "0";
    [Setting("lookExtraSlider3", "LookExtraSlider3")] public string LookExtraSlider3 { get; set; } = "0";
    [Setting("sensitivityRandomizer", "SensitivityRandomizer")] public int SensitivityRandomizer { get; set; }
    [Setting("sensitivityRandomizerStdDev", "SensitivityRandomizerStdDev")] public float SensitivityRandomizerStdDev { get; set; } = 0.1f;
    [Setting("sensitivityRandomizerMinSensitivityMultiplier", "SensitivityRandomizerMinSensitivityMultiplier")]
    public float SensitivityRandomizerMinSensitivityMultiplier { get; set; } = 0.5f;
    [Setting("sensitivityRandomizerMaxSensitivityMultiplier", "SensitivityRandomizerMaxSensitivityMultiplier")]
    public float SensitivityRandomizerMaxSensitivityMultiplier { get; set; } = 2;
    [Setting("sensitivityRandomizerInterval", "SensitivityRandomizerInterval")]
    public float SensitivityRandomizerInterval { get; set; } = 0.5f;
    [Setting("sensitivityRandomizerSmoothing", "SensitivityRandomizerSmoothing")] public int SensitivityRandomizerSmoothing { get; set; }
    [Setting("zoomProfile", "ZoomProfile")] public string ZoomProfile { get; set; } = "Custom";
    /// <summary>
    /// The odd capitals belong to the key. Reading matches keys by exact case, so a tidier spelling
    /// would miss the value in existing files and give 0.
    /// </summary>
    [Setting("aDSMouseSensitivityX", "ADSMouseSensitivityX")] public float ADSMouseSensitivityX { get; set; } = 0.5f;
    [Setting("aDSMouseSensitivityY", "ADSMouseSensitivityY")] public float ADSMouseSensitivityY { get; set; } = 0.5f;
    /// <summary>
    /// The old preference has another name than the property. The second argument must keep that
    /// spelling, or migration no longer finds the old value.
    /// </summary>
    [Setting("aDSFieldOfView", "WeaponADSFOV")] public float ADSFieldOfView { get; set; } = 50;
    [Setting("zoomIncrement", "ZoomIncrement")] public string ZoomIncrement { get; set; } = "0.05";
    [Setting("zoomIncrementUnclamped", "ZoomIncrementUnclamped")] public string ZoomIncrementUnclamped { get; set; } = "0.05";
    [Setting("zoomVertFov", PreferenceKeys.ZoomVertFov)] public string ZoomVertFov { get; set; } = "50";
    [Setting("zoomExtraDropdown1", "ZoomExtraDropdown1")] public int ZoomExtraDropdown1 { get; set; }
    [Setting("zoomExtraDropdown2", "ZoomExtraDropdown2")] public int ZoomExtraDropdown2 { get; set; }
    [Setting("zoomExtraDropdown3", "ZoomExtraDropdown3")] public int ZoomExtraDropdown3 { get; set; }
    [Setting("zoomExtraSlider1", "ZoomExtraSlider1")] public string ZoomExtraSlider1 { get; set; } = "0";
    [Setting("zoomExtraSlider2", "ZoomExtraSlider2")] public string ZoomExtraSlider2 { get; set; } = "0";
    [Setting("zoomExtraSlider3", "ZoomExtraSlider3")] public string ZoomExtraSlider3 { get; set; } = "0";
    [Setting("inputSource", PreferenceKeys.InputSource)] public int InputSource { get; set; }
    /// <summary>
    /// As an integer it goes through the integer lookup in Migrate, without the LegacyFlag rules
    /// that apply to a bool.
    /// </summary>
    [Setting("inputYAxisInvert", PreferenceKeys.InputYAxisInvert)] public int InputYAxisInvert { get; set; }
    /// <summary>
    /// The initial value is 2, so a file without the key, which reads as 0, does not give the
    /// default choice.
    /// </summary>
    [Setting("inputYAxisRatio", "InputYAxisRatio")] public int InputYAxisRatio { get; set; } = 2;
    [Setting("inputYAxisGain", "InputYAxisGain")] public string InputYAxisGain { get; set; } = "1";
    [Setting("mouseCounts", "MouseCounts")] public int MouseCounts { get; set; } = DefaultPrefs.MouseCounts;
    [Setting("mouseSmoothingEnabled", "MouseSmoothingEnabled")] public int MouseSmoothingEnabled { get; set; }
    [Setting("mouseSmoothingSteps", "AimSmoothing")] public int MouseSmoothingSteps { get; set; } = 1;
    [Setting("mouseSmoothingWeight", "AimSmoothingWeight")] public float MouseSmoothingWeight { get; set; }
    [Setting("controllerCurveMode", "ControllerCurveMode")] public int ControllerCurveMode { get; set; }
    [Setting("controllerAimAssist", "ControllerAimAssist")] public int ControllerAimAssist { get; set; }
    /// <summary>
    /// The preset and the dead zone are stored apart: setting this number leaves ControllerDeadZone
    /// as it was.
    /// </summary>
    [Setting("controllerDeadZonePreset", "ControllerDeadZonePreset")] public int ControllerDeadZonePreset { get; set; } = 2;
    [Setting("controllerDeadZone", "ControllerDeadZone")] public float ControllerDeadZone { get; set; } = 0.2f;
    [Setting("gameProfileFilter", "GameProfileFilter")] public int GameProfileFilter { get; set; } = 1;
    [Setting("lookConversion", "LookConversion")] public int LookConversion { get; set; }
    [Setting("zoomConversion", "ZoomConversion")] public int ZoomConversion { get; set; }
    [Setting("convertFromCircumference", "ConvertFromCircumference")] public string ConvertFromCircumference { get; set; } = "0";
    [Setting("convertFromAngleOfView", "ConvertFromAngleOfView")] public string ConvertFromAngleOfView { get; set; } = "0";
    [Setting("lookMonitorDistance", "LookMonitorDistance")] public string LookMonitorDistance { get; set; } = "0";
    [Setting("zoomMonitorDistance", "ZoomMonitorDistance")] public string ZoomMonitorDistance { get; set; } = "0";
    [Setting("distanceUnits", "DistanceUnits")] public int DistanceUnits { get; set; }
    [Setting("sensitivityOptions", "SensitivityOptions")] public int SensitivityOptions { get; set; }
    [Setting("fieldOfViewOptions", "FieldOfViewOptions")] public int FieldOfViewOptions { get; set; }

    /// <summary>
    /// Gives a decimal point whatever the system's culture: 0.5 becomes "0.5", where a culture with
    /// a decimal comma would write "0,5".
    /// </summary>
    public static string NumberToInvariant(float number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// For an old number 90, LookVertFov becomes "90", which the base class then passes as the
    /// fallback of its text lookup, so it stays unless a text is found. With nothing stored, 70
    /// becomes "70", the same as the initial value.
    /// </summary>
    internal override void Migrate()
    {
        // These two were stored as numbers at first; a text under the same key is newer and wins.
        LookVertFov = NumberToInvariant(PlayerSettingsData.MigratePreferenceFloatValue(PreferenceKeys.LookVertFov, 70));
        ZoomVertFov = NumberToInvariant(PlayerSettingsData.MigratePreferenceFloatValue(PreferenceKeys.ZoomVertFov, 50));
        // Must come last: if it ran first, the two assignments above would replace a text it had
        // just taken over.
        base.Migrate();
    }
}
