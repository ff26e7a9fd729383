namespace Tavrel.Models;

/// <summary>How an outside game turns its sensitivity value into a rotation. Angles are in degrees.</summary>
public sealed class GameSettings
{
    public bool HasSensitivitySettings { get; set; }
    public float Vfov { get; set; }
    public float Hfov { get; set; }

    /// <summary>The yaw of one unit of sensitivity.</summary>
    public float Yawdeg { get; set; }

    /// <summary>The same in radians; used when <see cref="Yawdeg"/> is not positive.</summary>
    public float Yawrad { get; set; }

    public string? Calculation { get; set; }

    /// <summary>The field of view at which the yaw holds; 0 when the field of view does not matter.</summary>
    public float AffectedByFov { get; set; }

    /// <summary>"v" for a vertical field of view, "csgo" for a yaw that scales with it, anything else for a horizontal one.</summary>
    public string? FOVType { get; set; }

    public float SensOffset { get; set; }
    public float IngameMultiplier { get; set; } = 1;
    public float IngameOffset { get; set; }
    public SensConverter? GameSensConversion { get; set; }
}
