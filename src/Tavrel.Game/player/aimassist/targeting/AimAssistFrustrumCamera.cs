/*
 * Sets the focal length of its own node's camera at each update from targetCamera's field of view,
 * and offers itself through DependencyManager while enabled.
 */
using Tavrel.Managers;

namespace Tavrel.AimAssist.TargetTracking;

/// <summary>A narrow camera that draws nothing: its view is the cone in which aim assist looks for targets.</summary>
public sealed class AimAssistFrustrumCamera : Component
{
    /// <summary>
    /// Must be set before the first update, which reads its field of view.
    /// </summary>
    public Camera targetCamera = null!;

    private AimAssistCameraFrustrumConfig aimAssistCameraFrustrumConfig = null!;

    public Camera frustrumCollisionCamera { get; set; } = null!;

    protected override void OnEnable()
    {
        frustrumCollisionCamera = Node.Require<Camera>();
        frustrumCollisionCamera.Renders = false;
        aimAssistCameraFrustrumConfig = DependencyManager.Get<AimAssistCameraFrustrumConfig>();
        DependencyManager.AddInstance(this);
    }

    /// <summary>
    /// The default curve gives 140 mm at 60 degrees and 40 mm at 120, so a wider player view also
    /// widens the cone.
    /// </summary>
    protected override void OnUpdate() =>
        frustrumCollisionCamera.FocalLength = aimAssistCameraFrustrumConfig.frustrumCurve.Evaluate(targetCamera.FieldOfView);

    protected override void OnDisable() => DependencyManager.Remove<AimAssistFrustrumCamera>();
}
