/*
 * Holds the player's controls as settings: three switches between binding modes, and one key name
 * per action. The keys are plain strings such as "Mouse0" or "LeftShift", and nothing here checks
 * that a name is a real key or that two actions differ. The initial values are the default layout.
 */
namespace Tavrel.PlayerSettings;

/// <summary>Key names by action.</summary>
public sealed class KeybindingSettingsData : SettingsSection
{
    /// <summary>
    /// These three are booleans that start false, and unlike the key names below they carry a
    /// LegacyFlag beside their preference key.
    /// </summary>
    [Setting("toggleCrouchEnabled", PreferenceKeys.CrouchBindMode, Flag = LegacyFlag.One)] public bool ToggleCrouchEnabled { get; set; }
    [Setting("toggleLeanEnabled", PreferenceKeys.LeanBindMode, Flag = LegacyFlag.One)] public bool ToggleLeanEnabled { get; set; }
    [Setting("toggleZoomEnabled", PreferenceKeys.ZoomBindMode, Flag = LegacyFlag.One)] public bool ToggleZoomEnabled { get; set; }
    [Setting("attackKeyBind", "Attack")] public string AttackKeyBind { get; set; } = "Mouse0";
    [Setting("zoomKeyBind", "Zoom")] public string ZoomKeyBind { get; set; } = "Mouse1";
    [Setting("reloadKeyBind", "Reload")] public string ReloadKeyBind { get; set; } = "R";
    [Setting("jumpKeyBind", "Jump")] public string JumpKeyBind { get; set; } = "Space";
    [Setting("crouchKeyBind", "Crouch")] public string CrouchKeyBind { get; set; } = "C";
    [Setting("runKeyBind", "Run")] public string RunKeyBind { get; set; } = "LeftShift";
    /// <summary>
    /// The odd spelling is also in the attribute's setting name, so tidying that string would
    /// change the name the setting goes by.
    /// </summary>
    [Setting("forwardkBind", "Forward")] public string ForwardkBind { get; set; } = "W";
    [Setting("backwardBind", "Backward")] public string BackwardBind { get; set; } = "S";
    [Setting("leftBind", "Left")] public string LeftBind { get; set; } = "A";
    [Setting("rightBind", "Right")] public string RightBind { get; set; } = "D";
    [Setting("leanLeftBind", "LeanLeft")] public string LeanLeftBind { get; set; } = "E";
    [Setting("leanRightBind", "LeanRight")] public string LeanRightBind { get; set; } = "Q";
    [Setting("bindDetection", "DetectKey")] public string BindDetection { get; set; } = "K";
    [Setting("bindPerspective", "Toggle3rdPerson")] public string BindPerspective { get; set; } = "V";
}
