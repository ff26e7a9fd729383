using Tavrel.Tasks.Targets.Configs;

namespace Tavrel.Tasks.Targets;

/// <summary>A target's movements. Every entry adds one behaviour, and their effects combine.</summary>
public sealed class MovementSettings
{
    public AxisLockMovementConfig[]? axisLock;
    public DirectionalMovementConfig[]? randomDirectional;
    public OrbitalMovementConfig[]? randomOrbital;
    public RelativePlayerMovementConfig? relativeToPlayer;
    public TargetAnimationPostureConfig? posture;
    public FacePlayerConfig? facePlayer;
    public MakiwaraMovementConfig? makiwaraMovement;
}

/// <summary>Turns a target towards the player.</summary>
public sealed class FacePlayerConfig
{
    public bool enabled = true;
    public bool allowPitchRotation;
}

/// <summary>Makes a figure crouch and stand in turn.</summary>
public sealed class TargetAnimationPostureConfig
{
    /// <summary>Seconds between changes.</summary>
    public RandomFloatParameter? triggerTime;
}

/// <summary>How a walking target chooses its way.</summary>
public enum MakiwaraMovementType { Horde, Wander }
