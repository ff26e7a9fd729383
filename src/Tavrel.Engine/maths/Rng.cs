using System.Runtime.InteropServices;

namespace Tavrel.Engine;

/// <summary>The game's one source of chance. The same seed gives the same play.</summary>
public static class Rng
{
    private static Random source = new(0);

    /// <summary>0 to 1, both included.</summary>
    public static float Value => source.Next(0, (1 << 24) + 1) / (float)(1 << 24);

    public static Vector3 OnUnitSphere
    {
        get
        {
            var (z, (sin, cos)) = (Range(-1f, 1f), MathF.SinCos(Value * MathF.Tau));
            return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>Both ends are included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary><paramref name="maxExclusive"/> is never given, unless the two are equal.</summary>
    public static int Range(int min, int maxExclusive) =>
        maxExclusive >= min ? source.Next(min, maxExclusive) : source.Next(maxExclusive, min) + 1;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(List<T> items) => source.Shuffle(CollectionsMarshal.AsSpan(items));
}
