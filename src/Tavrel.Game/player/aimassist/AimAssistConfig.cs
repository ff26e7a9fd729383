namespace Tavrel.AimAssist;

/// <summary>The settings of one mechanic, which is built only when they are enabled.</summary>
public class AimAssistConfig
{
    public bool enabled;
}

/// <summary>The fastest the stick may turn the view.</summary>
public sealed class CameraSpeedConstraintsConfig : AimAssistConfig
{
    public float maxYawSpeed = 10;
    public float maxPitchSpeed = 10;
}

/// <summary>The deflection below which the stick is ignored.</summary>
public sealed class DeadZoneConfig : AimAssistConfig
{
    public float factor;
}

/// <summary>How each axis is scaled at each deflection.</summary>
public sealed class ResponseConfig : AimAssistConfig
{
    public Curve x = new(new(0, 0), new(1, 1));
    public Curve y = new(new(0, 0), new(1, 1));
}

/// <summary>How quickly the turn speeds up while the stick rests at its rim.</summary>
public sealed class TurnSpeedAccelerationConfig : AimAssistConfig
{
    public float accelerationMultiplier = 1;
}

/// <summary>The share of the look that is lost on a target.</summary>
public sealed class FrictionConfig : AimAssistConfig
{
    public float strength;
    public float aimDownStrength;
}

/// <summary>The ways in which centering counters the player's own movement.</summary>
public enum CenteringType
{
    Default,
    Modified,
    OppositeMovement,
}

/// <summary>How strongly the view holds a target while the player moves.</summary>
public sealed class CenteringConfig : AimAssistConfig
{
    public float verticalStrength;
    public float horizontalStrength;
    public CenteringType type = CenteringType.OppositeMovement;
}

/// <summary>The share of a target's movement that the view follows.</summary>
public sealed class TouchFollowConfig : AimAssistConfig
{
    public float strength;
}

/// <summary>The share of the way to the target's centre that the view turns after a shot.</summary>
public sealed class ShotPostCorrectionConfig : AimAssistConfig
{
    public float distanceRatio = 0.5f;
}
