/*
 * Holds the language, the view options, the first-session marks and the look of targets in three
 * states. The base class migrates the settings that name an old preference; Migrate then rebuilds
 * the three targets, whose skin and colour were stored apart. The SetTarget overloads lead into
 * one another, from a display index to a type to a type with its colour, and change the normal
 * target only.
 */
namespace Tavrel.PlayerSettings;

/// <summary>Language, view and target appearance.</summary>
public sealed class GameSettingsData : SettingsSection
{
    [Setting("language", "Language")] public string Language { get; set; } = "en";
    [Setting("localeID", "LocaleId")] public string LocaleID { get; set; } = "en";
    /// <summary>
    /// The old preference meant the opposite, so it migrates inverted: a stored 1 for HideHUD gives
    /// false here.
    /// </summary>
    [Setting("showHUD", "HideHUD", Flag = LegacyFlag.Inverted)] public bool ShowHUD { get; set; } = true;
    [Setting("countdownDuration", "CountdownDuration")] public int CountdownDuration { get; set; } = 3;
    [Setting("defaultCameraPOVTo3rdPerson", PreferenceKeys.DefaultCameraPov)] public bool DefaultCameraPOVTo3rdPerson { get; set; }
    [Setting("weaponRecoilEnabled", "UseRecoil")] public bool WeaponRecoilEnabled { get; set; }
    [Setting("adsCameraSwayEnabled", "ADSCameraSwayEnabled")] public bool ADSCameraSwayEnabled { get; set; }
    [Setting("avatarSkinId", "AvatarSkin")] public string AvatarSkinId { get; set; } = "AvatarOriginal";
    [Setting("showWeapon", "ShowWeapon")] public bool ShowWeapon { get; set; } = true;
    [Setting("useHolographic", "UseHolographic")] public bool UseHolographic { get; set; }
    [Setting("isLeftHanded", "IsLefty")] public bool IsLeftHanded { get; set; }
    [Setting("fovScale", "WeaponViewmodelScaleWithFOV")] public bool FOVScale { get; set; }
    [Setting("target")] public TargetDisplayData Target { get; set; } = new(new(0, 0, 255, 255), TargetColorType.Teal);
    [Setting("missTarget")] public TargetDisplayData MissTarget { get; set; } = new(new(255, 0, 0, 255), TargetColorType.Red);
    [Setting("hitTarget")] public TargetDisplayData HitTarget { get; set; } = new(new(0, 255, 0, 255), TargetColorType.Blue);
    /// <summary>
    /// An integer mark that starts at 1, so a file without the key reads as 0 and not as a first
    /// session.
    /// </summary>
    [Setting("isFirstSession", "IsFirstSession")] public int IsFirstSession { get; set; } = 1;
    [Setting("isFTUETask", "IsFTUETask")] public int IsFTUETask { get; set; } = 1;
    [Setting("initialSessionId", "InitialSessionId")] public string InitialSessionId { get; set; } = "";
    /// <summary>
    /// Kept, so that a reset does not clear the mark.
    /// </summary>
    [Setting("hasSeenYearSummary", Kept = true)] public bool HasSeenYearSummary { get; set; }

    public void SetTarget(int displayIndex) => SetTarget(TargetColorTypeExtension.TargetColorForDisplayIndex(displayIndex));

    public void SetTarget(TargetColorType type)
    {
        var (r, g, b, a) = type.DisplayColor();
        // The float type makes the divisions below keep their fractions: a channel equal to max
        // becomes 1, and half of it 0.5.
        const float max = TargetColorTypeExtension.colorMax;
        SetTarget(type, new Color(r / max, g / max, b / max, a / max));
    }

    /// <summary>
    /// The copy replaces type and colour together and carries Metalicness and Smoothness over.
    /// </summary>
    public void SetTarget(TargetColorType type, Color color) => Target = Target with { TargetSkinType = type, TargetColor = color };

    internal override void Migrate()
    {
        base.Migrate();
        Target = Migrated(Target, "", PreferenceKeys.GetTargetColor());
        HitTarget = Migrated(HitTarget, "Hit", PreferenceKeys.GetTargetHitColor());
        MissTarget = Migrated(MissTarget, "Miss", PreferenceKeys.GetTargetMissColor());

        static TargetDisplayData Migrated(TargetDisplayData target, string kind, Color color)
        {
            // The kind is empty, "Hit" or "Miss" and selects the old key. The current skin's name
            // is the fallback, so with nothing stored a new section looks up "Teal", "Blue" or
            // "Red" again.
            var skin = PlayerSettingsData.MigratePreferenceStringValue(PreferenceKeys.SkinKey(kind), target.TargetSkinType.ToString());
            return target with { TargetSkinType = TargetColorTypeExtension.GetTargetColorFromString(skin), TargetColor = color };
        }
    }
}

/// <summary>How a target looks in one of its states.</summary>
public record struct TargetDisplayData(Color TargetColor, TargetColorType TargetSkinType, float Metalicness = 0, float Smoothness = 0);
