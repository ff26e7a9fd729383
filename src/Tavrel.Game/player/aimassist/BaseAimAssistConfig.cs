/*
 * Turns settings into the lists that AimAssistMechanicsGroup.Process runs in order, each step
 * taking the previous one's output, so the order of the Add calls shapes the result. The base
 * class empties the group and adds the tracking steps both devices share; the subclasses then add
 * their own. Switching a step on or off takes effect at the next call, whereas the steps keep the
 * config object and read its numbers as they run.
 */
using Tavrel.AimAssist.TargetTracking;

namespace Tavrel.AimAssist;

/// <summary>The settings from which one device's chain of mechanics is built.</summary>
public class BaseAimAssistConfig
{
    public FrictionConfig frictionConfig = new();
    public MagnetismConfig magnetismConfig = new();
    public CenteringConfig centeringConfig = new();

    public virtual void PopulateMechanicsGroup(AimAssistMechanicsGroup group)
    {
        group.ClearPreviousMechanics();
        // Friction comes first, so it does not weaken what centering adds: with a strength of 0.5,
        // a look of 4 and a centering of 1 give 3, not 2.5.
        if (frictionConfig.enabled)
            group.targetTrackingMechanics.Add(new TargetTrackingFriction(frictionConfig));
        if (magnetismConfig.enabled)
            group.targetTrackingMechanics.Add(new TargetTrackingMagnetism(magnetismConfig));
        if (centeringConfig.enabled)
            group.targetTrackingMechanics.Add(new TargetTrackingCentering(centeringConfig));
    }
}

/// <summary>The gamepad's chain: stick shaping, target tracking and a speed limit.</summary>
public sealed class ControllerAssistConfig : BaseAimAssistConfig
{
    public CameraSpeedConstraintsConfig cameraSpeedConstraints = new();
    public ResponseConfig response = new();
    public DeadZoneConfig deadZone = new();
    public TurnSpeedAccelerationConfig turnSpeedAcceleration = new();

    public override void PopulateMechanicsGroup(AimAssistMechanicsGroup group)
    {
        // Must come first, because it clears the group and would wipe steps added before it.
        base.PopulateMechanicsGroup(group);
        // DeadZone replaces the length of the look and keeps only its direction, so scaling done
        // before it would be lost.
        if (deadZone.enabled)
            group.mechanics.Add(new DeadZone(deadZone));
        if (response.enabled)
            group.mechanics.Add(new Response(response));
        if (turnSpeedAcceleration.enabled)
            group.mechanics.Add(new TurnSpeedAcceleration(turnSpeedAcceleration));
        // Runs after both lists and so also caps what target tracking adds.
        if (cameraSpeedConstraints.enabled)
            group.speedConstraint = new CameraSpeedConstraint(cameraSpeedConstraints);
    }
}

/// <summary>The touch screen's chain: target tracking and a pull after each shot.</summary>
public sealed class TouchAssistConfig : BaseAimAssistConfig
{
    public TouchFollowConfig touchFollowConfig = new();
    public ShotPostCorrectionConfig shotPostCorrectionConfig = new();

    public override void PopulateMechanicsGroup(AimAssistMechanicsGroup group)
    {
        base.PopulateMechanicsGroup(group);
        if (touchFollowConfig.enabled)
            group.targetTrackingMechanics.Add(new TargetTrackingMovementDirectionFollow(touchFollowConfig));
        if (shotPostCorrectionConfig.enabled)
            group.shotCorrectionMechanic = new TargetTrackingShotPostCorrection(shotPostCorrectionConfig);
    }
}
