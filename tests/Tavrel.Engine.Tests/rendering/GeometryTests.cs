/*
 * Checks generated meshes by the volume their triangles enclose, and a camera by projecting a
 * point to the screen and back. The mesh test needs no engine; the camera test runs one, since its
 * camera sits on a spawned node.
 */
namespace Tavrel.Engine.Tests;

public sealed class GeometryTests
{
    /// <summary>
    /// The box is 1 * 2 * 3, the sphere 4π/3, the cylinder 2π, and the L-shaped outline has an area
    /// of 3 and a width of 2.
    /// </summary>
    public static TheoryData<string, float> Volumes => new()
    {
        { "box", 6 }, { "mirrored box", 6 }, { "sphere", 4.19f }, { "cylinder", 6.28f }, { "torus", 4.62f }, { "concave outline", 6 },
    };

    [Theory]
    [MemberData(nameof(Volumes))]
    public void Solids_are_closed_and_face_outwards(string solid, float volume)
    {
        var builder = new MeshBuilder();
        var mesh = (solid switch
        {
            "box" => builder.Box(Vector3.One, new(1, 2, 3), bevel: 0.02f),
            "mirrored box" => builder.Place(scale: new(-1, 1, 1)).Box(Vector3.One, new(1, 2, 3)),
            "sphere" => builder.Sphere(Vector3.One, 1, 64),
            "cylinder" => builder.Cylinder(default, Vector3.UnitX * 2, 1, 64),
            "torus" => builder.Torus(default, Vector3.UnitZ, 1, 0.5f, 64),
            _ => builder.Extrude([new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)], width: 2),
        }).Build();

        var enclosed = 0f;
        foreach (var triangle in mesh.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]].Position, mesh.Vertices[triangle[2]].Position);
            var facing = Vector3.Cross(b - a.Position, c - a.Position);
            // The signed volume of the tetrahedron between the triangle and the origin. Over a
            // closed mesh these add up to its volume wherever it stands; a triangle wound the
            // wrong way is subtracted and spoils the sum.
            enclosed += Vector3.Dot(a.Position, facing) / 6;
            Assert.True(Vector3.Dot(facing, a.Normal) >= -1e-6f);
        }
        Assert.Equal(volume, enclosed, 0.05f);
    }

    [Fact]
    public void A_camera_maps_between_the_world_and_a_screen_with_y_up()
    {
        using var engine = new EngineRun();
        var camera = new Node().At(0, 5, 0).Turned(0, 90, 0).Spawn().Add(new Camera { FieldOfView = 90 });
        // Turned by 90 degrees, the camera looks along +X, so the point is 10 ahead, 5 up and 10
        // to the right. At 90 degrees the view reaches 10 up at that depth: on a 1920 by 1080
        // screen, y = 540 + 540 * 0.5 = 810 and x = 960 + 540 = 1500.
        var upAndRight = new Vector3(10, 10, -10);

        var onScreen = camera.WorldToScreen(upAndRight);

        Assert.True(Vector3.Distance(new(1500, 810, 10), onScreen) < 0.01f, $"{onScreen}");
        Assert.True(Vector3.Distance(upAndRight, camera.ScreenToWorld(onScreen)) < 0.001f);
        Assert.Equal([true, false], [camera.Sees(new(upAndRight, Vector3.One)), camera.Sees(new(-upAndRight, Vector3.One))]);

        // A 12 mm lens on a 24 mm high frame sees 45 degrees above and below its axis.
        camera.FocalLength = 12;
        Assert.Equal((90, 12), (MathF.Round(camera.FieldOfView, 3), MathF.Round(camera.FocalLength, 3)));
    }
}
