namespace Tavrel.AimAssist;

/// <summary>How wide the cone of aim assist is.</summary>
public sealed class AimAssistCameraFrustrumConfig : DataAsset
{
    /// <summary>From the player's field of view in degrees to a focal length in millimetres; longer is narrower.</summary>
    public Curve frustrumCurve = new(new(60, 140), new(120, 40));
}
