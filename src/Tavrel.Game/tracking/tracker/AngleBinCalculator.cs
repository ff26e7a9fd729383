using Tavrel.Managers;
using static Tavrel.PerformanceTracking.AngleDirection;

namespace Tavrel.PerformanceTracking;

/// <summary>Turns an angle on the screen, 0 to the right and 90 up, into one of four or eight directions.</summary>
public static class AngleBinCalculator
{
    private static readonly CalculationParameters CALCULATION_PARAMETERS_4_SECTORS = new(45, [UpRight, UpLeft, DownLeft, DownRight]);

    private static readonly CalculationParameters CALCULATION_PARAMETERS_8_SECTORS =
        new(0, [Right, UpRight, Up, UpLeft, Left, DownLeft, Down, DownRight]);

    /// <summary>An angle exactly between two sectors belongs to neither, and counts as up and right.</summary>
    public static AngleDirection GetAngleDirection(float angle, bool eightSectors)
    {
        var (startAngle, directions) = eightSectors ? CALCULATION_PARAMETERS_8_SECTORS : CALCULATION_PARAMETERS_4_SECTORS;
        var width = 360f / directions.Length;
        for (var sector = 0; sector < directions.Length; sector++)
        {
            if (MathF.Abs(Maths.DeltaAngle(startAngle + sector * width, angle)) < width / 2)
                return directions[sector];
        }

        return UpRight;
    }

    public static AngleDirection GetAngleDirection(Vector2 from, Vector2 to, bool eightSectors) =>
        GetAngleDirection(GetAngleScreen(from, to), eightSectors);

    /// <summary>Which way from a target the aim lies. An aimed point of zero means that the ray struck nothing.</summary>
    public static AngleDirection GetAngleDirection(Node target, Vector3 aimedPoint, bool eightSectors)
    {
        var camera = DependencyManager.Get<Player>()!.currentCamera;
        var aim = aimedPoint == Vector3.Zero ? Vector2.Zero : camera.WorldToScreen(aimedPoint).XY();
        return GetAngleDirection(camera.WorldToScreen(target.Position).XY(), aim, eightSectors);
    }

    /// <summary>A second point of zero stands for the middle of the screen.</summary>
    public static float GetAngleScreen(Vector2 from, Vector2 to)
    {
        var way = (to.LengthSquared() < 1e-10f ? Screen.Size / 2 : to) - from;
        return float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
    }

    private readonly record struct CalculationParameters(int startAngle, AngleDirection[] directions);
}
