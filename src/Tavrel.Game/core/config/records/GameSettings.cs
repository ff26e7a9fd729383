/*
 * Gathers the tunable gameplay values and the initial player settings in one record, whose
 * initialisers apply wherever the file is silent. The two field of view sections have no
 * initialiser and depend on the file or on ValidateContent. The zoom lookups turn an arbitrary
 * zoom factor into the closest configured level.
 */
using Tavrel;
using Tavrel.Tasks;

namespace Quillbrook.ConfigSystem.Configs;

/// <summary>One zoom factor, with its field of view in degrees and its default sensitivity.</summary>
public sealed class ZoomLevel
{
    public float level;
    public float fov;
    public float sensitivity;
}

/// <summary>The gameplay constants and the defaults of the player's settings. Times are in seconds.</summary>
public sealed class GameSettings : NamedConfig
{
    /// <summary>A file that lists skills adds to these.</summary>
    public List<Skill> allowedSkills = [Skill.Cognition, Skill.Flicking, Skill.Perception, Skill.Precision, Skill.Speed, Skill.Tracking];

    public float autoFireDelay = 0.3f;
    public float disabledElementAlpha = 0.3f;
    public float fadeDuration = 0.2f;
    public float defaultTimeRecoilSmoothMovement = 1;

    public bool defaultMasterMuteStatus;
    public bool defaultSfxMuteStatus;
    public bool defaultBgMuteStatus;
    public bool defaultUiMuteStatus;
    public float defaultMasterVolume = 1;
    public float defaultSfxVolume = 1;
    public float defaultBgVolume = 1;
    public float defaultUIVolume = 1;

    /// <summary>
    /// Null until the file supplies it or ValidateContent replaces it, so a loader that skips
    /// validation can leave it null.
    /// </summary>
    public FOVSettings fpvFovSettings = null!;
    public FOVSettings tpvFovSettings = null!;
    /// <summary>
    /// The zoom lookups below search this array only, not the gyro or gamepad ones.
    /// </summary>
    public ZoomLevel[] zoomLevels = [];
    public ZoomLevel[] zoomLevelsGyro = [];
    public ZoomLevel[] zoomLevelsGamepadHorizontal = [];
    public ZoomLevel[] zoomLevelsGamepadVertical = [];

    public float defaultTouchHipfireSensitivity = 80;
    public GyroscopeMode defaultGyroMode;
    public bool defaultGyroInvertHorizontal;
    public bool defaultGyroInvertVertical;
    public float defaultGyroHipfireSensitivity = 100;
    public float defaultGamepadHorizontalHipfireSensitivity = 0.5f;
    public float defaultGamepadVerticalHipfireSensitivity = 0.5f;
    public float defaultControllerPitchSensitivity = 3;
    public float defaultControllerYawSensitivity = 3;
    public int defaultFPS = 120;

    public float incorrectActionVisualFadeIn = 0.07f;
    public float incorrectActionVisualFadeOut = 0.2f;
    public float incorrectActionVisualDuration = 0.2f;
    /// <summary>
    /// An array in the file replaces this default, unlike the skills list, which is added to. The
    /// tag is the member's name as text, so renaming the member changes it.
    /// </summary>
    public string[] incorrectActionVisualIgnoreTaskTags = [nameof(PredefinedTags.Tracking)];

    /// <summary>The entry of <see cref="zoomLevels"/> nearest the zoom; the first of equally near ones.</summary>
    public int GetZoomLevelIndex(float zoomLevel)
    {
        var nearest = 0;
        for (var i = 1; i < zoomLevels.Length; i++)
        {
            // The strict comparison keeps the earlier entry on a tie. With levels 1, 2 and 4 and a
            // zoom of 3, the distances are 2, 1 and 1, so index 1 wins. The array needs no
            // sorting.
            if (MathF.Abs(zoomLevel - zoomLevels[i].level) < MathF.Abs(zoomLevel - zoomLevels[nearest].level))
                nearest = i;
        }

        // Also 0 for an empty array, where it is no valid index.
        return nearest;
    }

    /// <summary>
    /// Takes the field of view of the nearest level without interpolating, and needs at least one
    /// zoom level, or the indexing throws.
    /// </summary>
    public float GetAdsFov(float zoomLevel) => zoomLevels[GetZoomLevelIndex(zoomLevel)].fov;

    public override void ValidateContent()
    {
        fpvFovSettings ??= Missing("First person view fov settings missing ", new FOVSettings());
        tpvFovSettings ??= Missing("Third person view fov settings missing ", new FOVSettings());
    }
}
