using Tavrel.Extensions;
using Tavrel.Managers;

namespace Tavrel.AimAssist;

/// <summary>Expresses offsets in the world and on the screen in the terms of look input.</summary>
public static class AimAssistMathHelper
{
    /// <summary>
    /// A world vector as seen along the aim ray, with y up when <paramref name="reverseVectY"/> is set and down otherwise.
    /// </summary>
    public static Vector3 FixVectorRotation(Vector3 aimVector, Vector3 dirRay, float errorDeg, bool reverseVectY)
    {
        var toForward = Rotations.FromTo(dirRay, Vector3.UnitZ);

        // Facing backwards the shortest rotation is unstable, and the avatar's own half turn serves instead.
        if (MathF.Abs(180 - toForward.ToEuler().Y) < errorDeg)
            return DependencyManager.Get<Player>().Node.ToWorldDirection(aimVector);

        var inView = Vector3.Transform(aimVector, toForward);
        return reverseVectY ? inView : inView with { Y = -inView.Y };
    }

    /// <summary>The turn in degrees that covers an offset in pixels.</summary>
    public static Vector2 ToLook(Vector2 pixels, Camera camera) => pixels / camera.GetFocalMultipliers() * new Vector2(1, -1);
}
