using Tavrel.Properties;

namespace Tavrel.AimAssist;

/// <summary>Drops small deflections and stretches the rest over the stick's whole travel.</summary>
public sealed class DeadZone(DeadZoneConfig config) : IAimAssistMechanic
{
    public Vector2 Process(Camera camera, Vector2 input, Vector2 rawInput)
    {
        var deflection = rawInput.Length();
        return config.factor >= 1 || config.factor > deflection
            ? Vector2.Zero
            : GetNormalized(input) * ((deflection - config.factor) / (1 - config.factor));
    }

    private static Vector2 GetNormalized(Vector2 input) => input.Length() > 0.00001f ? Vector2.Normalize(input) : Vector2.Zero;
}

/// <summary>Scales each axis by a curve over the stick's deflection.</summary>
public sealed class Response(ResponseConfig config) : IAimAssistMechanic
{
    public Vector2 Process(Camera camera, Vector2 input, Vector2 rawInput)
    {
        var deflection = rawInput.Length();
        return input * new Vector2(config.x.Evaluate(deflection), config.y.Evaluate(deflection));
    }
}

/// <summary>Speeds the turn up for as long as the stick is held sideways at its rim.</summary>
public sealed class TurnSpeedAcceleration(TurnSpeedAccelerationConfig config) : IAimAssistMechanic
{
    private readonly WeaponManagerProperty weaponsManager = new();
    private float currentAcceleration;

    public Vector2 Process(Camera camera, Vector2 input, Vector2 rawInput)
    {
        var accelerates = weaponsManager.Value is not { IsAiming: true }
            && MathF.Abs(rawInput.X) >= AimAssistConstants.MAX_YAW_INPUT
            && rawInput.Length() >= AimAssistConstants.MAX_TILT_VALUE;
        currentAcceleration = accelerates ? currentAcceleration + Time.Delta * config.accelerationMultiplier : 0;
        return input with { X = input.X * (1 + currentAcceleration) };
    }
}

/// <summary>Caps the speed of each axis.</summary>
public sealed class CameraSpeedConstraint(CameraSpeedConstraintsConfig config)
{
    public Vector2 Process(Camera camera, Vector2 input, Vector2 rawInput)
    {
        var limit = new Vector2(config.maxYawSpeed, config.maxPitchSpeed);
        return Vector2.Clamp(input, -limit, limit);
    }
}
