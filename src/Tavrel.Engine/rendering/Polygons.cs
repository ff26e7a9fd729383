/*
 * Prepares a flat outline for extrusion, y up. Inset and Triangulate both need the winding that
 * Clockwise gives. With the other one Inset would grow the shape and convex corners would fail the
 * ear test.
 */
namespace Tavrel.Engine;

/// <summary>Plane geometry for extruded outlines.</summary>
internal static class Polygons
{
    public static Vector2[] Clockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        // The sum is twice the signed area, positive when counterclockwise: (0,0), (1,0), (1,1)
        // gives 1 and is reversed.
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum() > 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Moves each edge of a clockwise outline inwards.</summary>
    public static Vector2[] Inset(Vector2[] points, float distance) => [.. points.Select((point, i) =>
    {
        var (before, after) =
            (Inward(points[(i + points.Length - 1) % points.Length], point), Inward(point, points[(i + 1) % points.Length]));
        // At a right angle the dot is 0, so normals (1,0) and (0,1) move the point by the distance
        // in both x and y. The floor of 0.3 limits how far a sharp tip travels.
        return point + (before + after) * (distance / MathF.Max(0.3f, 1 + Vector2.Dot(before, after)));
    })];

    /// <summary>Clips the ears off a clockwise outline.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            // When no corner passes, index 0 is cut anyway, so n points end after n - 2 triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) corner) => IsRightOf(corner.A, corner.B, corner.C) && !left.Exists(other =>
            IsRightOf(corner.A, corner.B, other) && IsRightOf(corner.B, corner.C, other) && IsRightOf(corner.C, corner.A, other));

        bool IsRightOf(int from, int to, int point) => Cross(points[to] - points[from], points[point] - points[from]) < 0;
    }

    private static Vector2 Inward(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).Normalized();

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
