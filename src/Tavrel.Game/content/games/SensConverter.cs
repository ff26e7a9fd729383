/*
 * Converts a sensitivity in two steps: FromSens turns the source game's value into a rotation, and
 * ToSens turns that rotation into the target game's value. Both take the rotation per unit from
 * Converter and the shift from Offset, so a change to one must be mirrored in the other. The class
 * keeps no state, and subclasses can override the three virtual steps.
 */
namespace Tavrel.Models;

/// <summary>Carries a mouse sensitivity from one game to another by way of the rotation it causes.</summary>
public class SensConverter : DataAsset
{
    /// <summary>
    /// Single-precision pi widened to double; Math.PI would shift the last digits of the results.
    /// </summary>
    private const double Pi = MathF.PI;

    /// <summary>
    /// Undoes FromSens: with 0.5 degrees per unit and an offset of 1, a sensitivity of 3 gives a
    /// turn of 2, and 2 / 0.5 - 1 gives 3 again.
    /// </summary>
    public virtual float ToSens(float turn, Game target, float fov) => turn / Converter(target, fov) - Offset(target);

    public virtual float FromSens(float sensitivity, Game source, float fov) => Converter(source, fov) * (sensitivity + Offset(source));

    public virtual float FovConversion(float fov) => fov;

    /// <summary>The rotation of one unit of the game's sensitivity.</summary>
    public float Converter(Game profile, float fov)
    {
        var game = profile.SensitivitySettings;
        var yaw = game.Yawdeg > 0 ? game.Yawdeg : game.Yawrad * 180.0 / Pi;

        if (game.AffectedByFov > 0)
        {
            // The sign matters as well as equality: 0 means "v", and null sorts before it, giving
            // a negative number.
            var kind = string.Compare(game.FOVType, "v", StringComparison.InvariantCultureIgnoreCase);
            // A positive fov from the caller wins over the game's own angles.
            var angle = fov > 0 ? fov : kind == 0 ? game.Vfov : game.Hfov;
            var aspect = fov <= 0 && kind > 0 ? 16f / 9 : 1;
            var scale = ThroughVertical(angle, aspect) / ThroughVertical(game.AffectedByFov, aspect);
            if (!double.IsNaN(scale))
                yaw *= scale;
        }

        // Applied on top of any scaling above: a fov of 90 leaves the yaw as it is, and 45 halves
        // it.
        if (string.Equals(game.FOVType, "csgo", StringComparison.InvariantCultureIgnoreCase))
            yaw *= fov / 90;
        return (float)yaw;
    }

    private static float Offset(Game game) => MathF.Max(game.SensitivitySettings.SensOffset, 0);

    /// <summary>
    /// Goes to the vertical angle and back with the same aspect, so an angle between 0 and 180
    /// returns unchanged but for rounding. The scale of 45 against 90 is therefore about 0.5.
    /// </summary>
    private static double ThroughVertical(float horizontal, float aspect)
    {
        var vertical = (float)(MathF.Atan(TanOfHalf(horizontal) / aspect) * 360.0 / Pi);
        return MathF.Atan(aspect * TanOfHalf(vertical)) * 360.0 / Pi;
    }

    private static float TanOfHalf(float degrees) => MathF.Tan(degrees * MathF.PI / 180 * 0.5f);
}
