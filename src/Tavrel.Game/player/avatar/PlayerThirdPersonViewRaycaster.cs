using Tavrel.Managers;

namespace Tavrel;

/// <summary>Finds the point that its node looks at, past the avatar.</summary>
public sealed class PlayerThirdPersonViewRaycaster : Component
{
    public float cameraCastRange = 100;

    public Vector3 GetLookAtPoint()
    {
        var ray = new Ray(Node.Position, Node.Forward);
        return Physics.Raycast(ray, out var hit, cameraCastRange, LayersManager.ALL_EXCLUDE_PLAYER_LAYER)
            ? hit.Point
            : ray.PointAt(cameraCastRange);
    }
}
