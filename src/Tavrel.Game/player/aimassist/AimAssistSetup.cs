namespace Tavrel.AimAssist;

/// <summary>How candidates for aim assist are found.</summary>
public enum AimAssistRaycastType
{
    Dot,
    Box,
    CameraFrustrum,
}

/// <summary>The aim assist of one control schema.</summary>
public sealed class AimAssistSetup : DataAsset
{
    public AimAssistRaycastType aimAssistRaycastType;
    public ControllerAssistConfig controllerAssist = new();
    public TouchAssistConfig touchAssist = new();
}
