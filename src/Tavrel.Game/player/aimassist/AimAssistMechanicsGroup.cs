using Tavrel.AimAssist.TargetTracking;

namespace Tavrel.AimAssist;

/// <summary>One step that reshapes the look input.</summary>
public interface IAimAssistMechanic
{
    /// <param name="input">The look as the earlier steps left it.</param>
    /// <param name="rawInput">The look before any step.</param>
    Vector2 Process(Camera camera, Vector2 input, Vector2 rawInput);
}

/// <summary>One device's chain of mechanics.</summary>
public sealed class AimAssistMechanicsGroup
{
    public readonly List<IAimAssistMechanic> mechanics = [];
    public readonly List<IAimAssistMechanic> targetTrackingMechanics = [];
    public CameraSpeedConstraint? speedConstraint;
    public TargetTrackingShotPostCorrection? shotCorrectionMechanic;

    public void ClearPreviousMechanics()
    {
        mechanics.Clear();
        targetTrackingMechanics.Clear();
        speedConstraint = null;
        shotCorrectionMechanic = null;
    }

    public Vector2 Process(Camera camera, Vector2 input, Vector2 rawInput, bool trackTargets)
    {
        foreach (var mechanic in mechanics)
            input = mechanic.Process(camera, input, rawInput);

        if (trackTargets)
        {
            foreach (var mechanic in targetTrackingMechanics)
                input = mechanic.Process(camera, input, rawInput);
        }

        return speedConstraint?.Process(camera, input, rawInput) ?? input;
    }
}
