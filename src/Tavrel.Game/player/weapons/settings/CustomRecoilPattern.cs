using Newtonsoft.Json;

namespace Tavrel.Weapons;

/// <summary>A recoil pattern drawn by the player: where consecutive shots land on a wall.</summary>
public sealed class CustomRecoilPattern
{
    /// <summary>How far away that wall is.</summary>
    public const float DISTANCE = 20;

    public float scale;

    /// <summary>Seconds without a shot after which the pattern starts again.</summary>
    public float resetTime;

    public bool isCompensationEnable;
    public List<Vector2> points = [];

    private List<Vector2>? _angles;

    public string? Name { get; set; }

    /// <summary>The turn (yaw, pitch) from each point to the next, starting at the centre; null without points.</summary>
    [JsonIgnore]
    public List<Vector2>? angles => _angles ??= points is { Count: > 0 } ? CalculateAngles() : null;

    private List<Vector2> CalculateAngles()
    {
        var directions = points.Select(point => new Vector2(AngleOf(point.X), -AngleOf(point.Y))).ToList();
        return [.. directions.Zip(directions.Prepend(Vector2.Zero), (current, previous) => current - previous)];
    }

    private float AngleOf(float offset) => float.RadiansToDegrees(MathF.Atan2(offset * scale, DISTANCE));
}
