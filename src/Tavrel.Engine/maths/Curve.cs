namespace Tavrel.Engine;

/// <summary>A point of a curve, with the slopes at which it is reached and left.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A Hermite curve through keys. Before the first and after the last it is level; with no keys it is 0.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public Curve() : this([]) { }

    public CurveKey[] Keys { get; set; } = [.. keys.OrderBy(key => key.Time)];

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = endTime == startTime ? 0 : (endValue - startValue) / (endTime - startTime);
        return new(new(startTime, startValue, slope, slope), new(endTime, endValue, slope, slope));
    }

    public float Evaluate(float time)
    {
        if (Keys.Length == 0)
            return 0;
        if (time <= Keys[0].Time)
            return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time >= to.Time)
                continue;
            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
                + span * t * (1 - t) * ((1 - t) * from.OutTangent - t * to.InTangent);
        }
        return Keys[^1].Value;
    }
}
