namespace Tavrel.Engine;

/// <summary>Makes a mesh out of simple solids. Each is added in the colour and place that were set last.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 place = Matrix4x4.Identity;
    private Color color = Color.White;

    /// <param name="glow">0 is lit as usual; 1 shows the colour whatever the light.</param>
    public MeshBuilder Paint(Color paint, float glow = 0)
    {
        color = paint.WithAlpha(1 - glow);
        return this;
    }

    /// <summary>Moves and turns everything that is added next. With no arguments, goes back to the origin.</summary>
    public MeshBuilder Place(Vector3 position = default, Vector3 eulerAngles = default, Vector3? scale = null)
    {
        place = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(eulerAngles));
        place.Translation = position;
        return this;
    }

    /// <summary>A flat convex face whose corners go clockwise as seen from outside.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var (first, normal) = (vertices.Count, Vector3.Zero);
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (normal == default)
            return this;
        for (var i = 0; i < corners.Length; i++)
            AddVertex(corners[i], normal, new Vector2(i / 2 % 2, (i + 1) / 2 % 2));
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A rectangle from its bottom left corner, seen from the side where the two edges are up and right.</summary>
    public MeshBuilder Quad(Vector3 corner, Vector3 up, Vector3 right) => Face(corner, corner + up, corner + up + right, corner + right);

    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0)
    {
        var (z, y) = (size.Z / 2, size.Y / 2);
        bevel = MathF.Min(bevel, 0.49f * MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        var (cutZ, cutY) = (z - bevel, y - bevel);
        Vector2[] outline = bevel > 0
            ? [new(-z, -cutY), new(-z, cutY), new(-cutZ, y), new(cutZ, y), new(z, cutY), new(z, -cutY), new(cutZ, -y), new(-cutZ, -y)]
            : [new(-z, -y), new(-z, y), new(z, y), new(z, -y)];
        return Extrude(outline, size.X, bevel, center);
    }

    /// <summary>
    /// A side view given thickness: the outline's x runs along z and its y is up, as a gun lies on a table with its muzzle to the
    /// right. It may be concave, and go either way round.
    /// </summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float width, float bevel = 0, Vector3 center = default)
    {
        var outer = Polygons.Clockwise(outline);
        var inner = Polygons.Inset(outer, bevel);
        (Vector2[] Points, float X)[] rings =
            [(inner, width / 2), (outer, width / 2 - bevel), (outer, bevel - width / 2), (inner, -width / 2)];
        for (var ring = 0; ring < 3; ring++)
        {
            for (int i = 0, previous = outer.Length - 1; i < outer.Length; previous = i++)
                Face(At(ring, previous), At(ring + 1, previous), At(ring + 1, i), At(ring, i));
        }
        foreach (var (a, b, c) in Polygons.Triangulate(inner))
            Face(At(0, a), At(0, b), At(0, c)).Face(At(3, c), At(3, b), At(3, a));
        return this;

        Vector3 At(int ring, int i) => center + new Vector3(rings[ring].X, rings[ring].Points[i].Y, rings[ring].Points[i].X);
    }

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 24) => Capsule(center, center, radius, sides);

    /// <summary>The two points are the centres of its ends.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, int sides = 20)
    {
        var steps = Math.Max(2, sides / 4);
        List<Vector2> profile = [];
        for (var half = 0; half < 2; half++)
        {
            for (var step = half == 1 && from == to ? 1 : 0; step <= steps; step++)
            {
                var (sin, cos) = MathF.SinCos((half + (float)step / steps) * MathF.PI / 2);
                profile.Add(new Vector2(MathF.Abs(sin) * radius, half * Vector3.Distance(from, to) - cos * radius));
            }
        }
        return Lathe(from, to - from, [.. profile], sides, smoothAlong: true);
    }

    /// <summary>With another <paramref name="endRadius"/> it tapers, down to a cone at 0.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 16, float bevel = 0, float? endRadius = null)
    {
        var (length, end) = (Vector3.Distance(from, to), endRadius ?? radius);
        return Lathe(from, to - from, [
            new(0, 0), new(radius - bevel, 0), new(radius, bevel),
            new(end, length - bevel), new(MathF.Max(0, end - bevel), length), new(0, length)], sides);
    }

    /// <summary>A ring round an axis. <paramref name="thickness"/> is the radius of its tube.</summary>
    public MeshBuilder Torus(Vector3 center, Vector3 axis, float radius, float thickness, int sides = 32) => Lathe(
        center, axis,
        [.. Enumerable.Range(0, 11).Select(i => MathF.SinCos(i * MathF.Tau / 10))
            .Select(turn => new Vector2(radius + turn.Cos * thickness, turn.Sin * thickness))],
        sides, smoothAlong: true);

    /// <summary>Turns a profile of (radius, distance along the axis) round the axis. Going along the axis makes it face outwards.</summary>
    public MeshBuilder Lathe(Vector3 origin, Vector3 axis, ReadOnlySpan<Vector2> profile, int sides = 20, bool smoothAlong = false)
    {
        var turn = Rotations.FromTo(Vector3.UnitY, axis);
        for (var segment = 0; segment + 1 < profile.Length; segment++)
        {
            if (profile[segment] == profile[segment + 1])
                continue;
            var first = vertices.Count;
            for (var end = segment; end <= segment + 1; end++)
            {
                var tangent = smoothAlong ? SmoothTangent(profile, end) : profile[segment + 1] - profile[segment];
                for (var side = 0; side <= sides; side++)
                {
                    var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
                    AddVertex(
                        origin + turn.Rotate(new(profile[end].X * cos, profile[end].Y, profile[end].X * sin)),
                        turn.Rotate(new(tangent.Y * cos, -tangent.X, tangent.Y * sin)),
                        new Vector2((float)side / sides, end / (profile.Length - 1f)));
                }
            }
            for (var low = first; low < first + sides; low++)
            {
                AddTriangle(low, low + sides + 1, low + sides + 2);
                AddTriangle(low, low + sides + 2, low + 1);
            }
        }
        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    private static Vector2 SmoothTangent(ReadOnlySpan<Vector2> profile, int i)
    {
        var before = i > 0 ? profile[i - 1] : Beyond(profile[0], profile[1], profile[^1], profile[^2]);
        var after = i + 1 < profile.Length ? profile[i + 1] : Beyond(profile[^1], profile[^2], profile[0], profile[1]);
        return (profile[i] - before).Normalized() + (after - profile[i]).Normalized();

        // Past an end, a profile goes on mirrored if it ends on the axis, round again if it is closed, and otherwise not at all.
        static Vector2 Beyond(Vector2 end, Vector2 next, Vector2 otherEnd, Vector2 otherNext) =>
            end.X < 1e-5f ? next with { X = -next.X } : Vector2.Distance(end, otherEnd) < 1e-5f ? otherNext : end;
    }

    private void AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        Matrix4x4.Invert(place, out var inverse);
        normal = Vector3.Normalize(Vector3.TransformNormal(normal, Matrix4x4.Transpose(inverse)));
        vertices.Add(new Vertex(Vector3.Transform(position, place), normal, uv, color));
    }

    private void AddTriangle(int a, int b, int c) => indices.AddRange(place.GetDeterminant() < 0 ? [a, c, b] : [a, b, c]);
}
