/*
 * Exposes the player's fields of view, aiming sensitivities and gyroscope choices as properties
 * bound to keys of the save record. The constructor reads the game's configuration for defaults
 * and creates every property through Stored, which also subscribes it. Hip-fire values have one
 * key each, while aimed values have one key per zoom level, built from a prefix and the level. The
 * four aimed lists share the index of the touch zoom levels, so one index means the same position
 * in each.
 */
using System.Globalization;
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Properties;

namespace Tavrel;

/// <summary>The player's fields of view and aiming sensitivities, kept in the save record.</summary>
public sealed class GeneralSettingsManager
{
    /// <summary>
    /// These strings are the keys under which values are saved, so changing one would leave
    /// existing values unread.
    /// </summary>
    public const string FIRST_PERSON_VIEW_FOV = "FirstPersonViewFOV";
    public const string THIRD_PERSON_VIEW_FOV = "ThirdPersonViewFOV";
    public const string SENSITIVITY_HIPFIRE = "SensitivityHipfire";
    public const string GYRO_MODE = "GyroMode";
    public const string GYRO_INVERT_HORIZONTAL = "GyroInvertHorizontal";
    public const string GYRO_INVERT_VERTICAL = "GyroInvertVertical";
    public const string GYRO_SENSITIVITY_HIPFIRE = "GryoSensitivityHipfire"; // Saves hold the key with this spelling.
    public const string HORIZONTAL_SENSITIVITY_HIPFIRE = "HorizontalGamepadSensitivityHipfire";
    public const string VERTICAL_SENSITIVITY_HIPFIRE = "VerticalGamepadSensitivityHipfire";
    /// <summary>
    /// The zoom level is appended to this and the three prefixes below, so a level of 4 gives
    /// "SensitivityADSX_4".
    /// </summary>
    public const string SENSITIVITY_ADSX_PREFIX = "SensitivityADSX_";
    public const string GYRO_SENSITIVITY_ADSX_PREFIX = "GyroSensitivityADSX_";
    public const string HORIZONTAL_SENSITIVITY_ADSX_PREFIX = "HorizontalGamepadSensitivityADSX_";
    public const string VERTICAL_SENSITIVITY_ADSX_PREFIX = "VerticalGamepadSensitivityADSX_";

    public readonly ConfigNamedProperty<GameSettings> gameSettingsProperty = new();
    public readonly SaveDataProperty<float> firstPersonFov;
    public readonly SaveDataProperty<float> thirdPersonFov;
    public readonly SaveDataProperty<float> sensitivityHipFire;
    public readonly List<SaveDataProperty<float>> sensitivityAdsList;
    public readonly SaveDataProperty<GyroscopeMode> gyroMode;
    public readonly SaveDataProperty<bool> gyroInvertHorizontal;
    public readonly SaveDataProperty<bool> gyroInvertVertical;
    public readonly SaveDataProperty<float> gyroSensitivityHipFire;
    public readonly List<SaveDataProperty<float>> gyroSensitivityAdsList;
    public readonly SaveDataProperty<float> horizontalGamepadSensitivityHipFire;
    public readonly List<SaveDataProperty<float>> horizontalGamepadSensitivityAds;
    public readonly SaveDataProperty<float> verticalGamepadSensitivityHipFire;
    public readonly List<SaveDataProperty<float>> verticalGamepadSensitivityAds;

    public GeneralSettingsManager()
    {
        // Defaults are taken from the configuration here, once, when the manager is built.
        var game = gameSettingsProperty.value;
        firstPersonFov = Stored(FIRST_PERSON_VIEW_FOV, game.fpvFovSettings.defaultAngle);
        thirdPersonFov = Stored(THIRD_PERSON_VIEW_FOV, game.tpvFovSettings.defaultAngle);
        sensitivityHipFire = Stored(SENSITIVITY_HIPFIRE, game.defaultTouchHipfireSensitivity);
        horizontalGamepadSensitivityHipFire = Stored(HORIZONTAL_SENSITIVITY_HIPFIRE, game.defaultGamepadHorizontalHipfireSensitivity);
        verticalGamepadSensitivityHipFire = Stored(VERTICAL_SENSITIVITY_HIPFIRE, game.defaultGamepadVerticalHipfireSensitivity);

        gyroMode = Stored(GYRO_MODE, game.defaultGyroMode);
        gyroInvertHorizontal = Stored(GYRO_INVERT_HORIZONTAL, game.defaultGyroInvertHorizontal);
        gyroInvertVertical = Stored(GYRO_INVERT_VERTICAL, game.defaultGyroInvertVertical);
        gyroSensitivityHipFire = Stored(GYRO_SENSITIVITY_HIPFIRE, game.defaultGyroHipfireSensitivity);

        // The touch levels set the length of all four lists. With three touch levels and two gyro
        // levels, the third gyro entry takes the touch entry's level and sensitivity but keeps the
        // gyro prefix, so its key stays separate. Entries beyond the touch count are ignored. The
        // invariant culture keeps keys the same in every language: a level of 1.5 must not become
        // "1,5" on a system that uses decimal commas.
        sensitivityAdsList = PerZoom(SENSITIVITY_ADSX_PREFIX, game.zoomLevels);
        gyroSensitivityAdsList = PerZoom(GYRO_SENSITIVITY_ADSX_PREFIX, game.zoomLevelsGyro);
        horizontalGamepadSensitivityAds = PerZoom(HORIZONTAL_SENSITIVITY_ADSX_PREFIX, game.zoomLevelsGamepadHorizontal);
        verticalGamepadSensitivityAds = PerZoom(VERTICAL_SENSITIVITY_ADSX_PREFIX, game.zoomLevelsGamepadVertical);

        // Every list is indexed like the touch levels, so a shorter array borrows the touch entries it lacks.
        List<SaveDataProperty<float>> PerZoom(string prefix, ZoomLevel[] levels) =>
        [
            .. game.zoomLevels
                .Select((touch, index) => index < levels.Length ? levels[index] : touch)
                .Select(zoom => Stored(prefix + zoom.level.ToString(CultureInfo.InvariantCulture), zoom.sensitivity)),
        ];
    }

    /// <summary>A value that follows the save record when another player's replaces it.</summary>
    private static SaveDataProperty<T> Stored<T>(string key, T defaultValue)
    {
        // Subscribing here, for every property, means that no caller can forget it; an
        // unsubscribed property would not follow a replaced save record.
        var property = new SaveDataProperty<T>(key, defaultValue);
        property.Subscribe();
        return property;
    }
}
