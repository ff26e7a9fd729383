using Tavrel.Managers;

namespace Tools;

/// <summary>The rays that aiming, shooting and measuring share.</summary>
public static class RaycastTools
{
    private static LayersManager Layers => DependencyManager.Get<LayersManager>()!;

    public static bool RaycastHittable(Camera camera, float range, out RayHit hit, bool triggers = false) =>
        Physics.Raycast(new Ray(camera.Node.Position, camera.Node.Forward), out hit, range, Layers.hittableLayerValue, triggers);

    /// <summary>True only when the first thing in the way is a target. The hit tells what was struck either way.</summary>
    public static bool RaycastTarget(Camera camera, float range, out RayHit hit, bool triggers = false) =>
        RaycastHittable(camera, range, out hit, triggers) && Layers.targetLayerValue == 1 << hit.Node.Layer;

    public static bool GetInstantBulletTarget(Vector3 position, Vector3 direction, float range, out RayHit hit) =>
        Physics.Raycast(new Ray(position, direction), out hit, range, Layers.hittableLayerValue);
}
