/*
 * Builds the node trees of the rooms from scaled cubes and a few generated bands. Each public
 * method sets its measures, gets a root with its light from Geometry, and hangs walls, floor and
 * trim on it. Block makes the solid pieces, with a collider on the wall layer, and Strip and
 * Surface make pieces that are only seen. Sizes given to the rooms are inner sizes; the thickness
 * of the walls is added outside them.
 */
using Tavrel.Managers;

namespace Tavrel.Tasks.Scenery;

/// <summary>The three rooms in which drills are played. Each is closed on all sides, so that every shot strikes something.</summary>
public static class Arenas
{
    /// <summary>Where the player's eyes are in the wall arena; the target wall is 11 m ahead along z.</summary>
    public static readonly Vector3 WallEyePosition = new(0, 5, 0);

    private const float Thickness = 1;
    private const float EyeHeight = 1.62f;
    private const float StripWidth = 0.05f;

    /// <summary>A hall 18 wide and 10 high with the player on a pillar. Targets stand in a field of 14 by 7 round (0, 5, 10).</summary>
    public static Node Wall()
    {
        // Along z the room runs from 3 - 8 = -5 to 3 + 8 = 11, which puts the target wall 11 m in
        // front of the eyes at z = 0.
        var (size, center) = (new Vector3(18, 10, 16), new Vector3(0, 5, 3));
        // The top of the pillar is at 5 - 1.62 = 3.38, so that a player standing on it has the
        // eyes at WallEyePosition.
        var pillar = WallEyePosition.Y - EyeHeight;
        return Geometry(new Lighting
        {
            LampPosition = new(0, 5, 6),
            LampColor = new(0.5f, 0.5f, 0.5f),
            LampRange = 12,
            ShadowBounds = new(new(0, 5, 9), new(19, 11, 6)),
        })
            .Holding(Room(center, size, ArenaMaterials.Backdrop))
            .Holding(
                Block(new(0, pillar / 2, 0), new(1.6f, pillar, 1.6f), ArenaMaterials.Floor),
                Block(new(0, pillar - 0.03f, 0), new(1.66f, 0.04f, 1.66f), ArenaMaterials.Trim),
                Strip(new(-5, size.Y, center.Z), size.Z),
                Strip(new(5, size.Y, center.Z), size.Z),
                Strip(new(-size.X / 2, 0.4f, center.Z), size.Z),
                Strip(new(size.X / 2, 0.4f, center.Z), size.Z));
    }

    /// <summary>A round room of radius 12, its floor at 0.</summary>
    public static Node Ring()
    {
        const float radius = 12, height = 8;
        const int sides = 48;
        // A panel is as wide as the side of a 48-sided polygon drawn round the outer radius of 13:
        // 2 * 13 * tan(3.75°), about 1.7 m. Neighbours therefore meet at their outer faces and
        // overlap further in, which leaves no gap between them.
        var panel = new Vector3(2 * (radius + Thickness) * MathF.Tan(MathF.PI / sides), height, Thickness);
        var slab = new Vector3(2 * (radius + Thickness), Thickness, 2 * (radius + Thickness));
        // Both bands go into one mesh: one runs along the wall at a height of 0.4, the other on
        // the ceiling at half the radius.
        var bands = new MeshBuilder()
            .Torus(new(0, 0.4f, 0), Vector3.UnitY, radius, StripWidth / 2, sides * 2)
            .Torus(new(0, height, 0), Vector3.UnitY, radius / 2, StripWidth, sides * 2);

        // 48 panels stand 7.5 degrees apart.
        return Geometry(Overhead(height, radius * 2))
            .Holding([.. Enumerable.Range(0, sides).Select(side => Panel(side * 360f / sides))])
            .Holding(
                Block(new(0, -Thickness / 2, 0), slab, ArenaMaterials.Floor),
                Block(new(0, height + Thickness / 2, 0), slab, ArenaMaterials.Ceiling),
                Surface("Strips", bands.Build(), ArenaMaterials.Trim));

        // The centre is swung round the room and the panel is then turned by the same yaw, so that
        // its flat side faces the middle. At 12.5 from the axis and 1 thick, its inner face is at
        // 12.
        Node Panel(float yaw) =>
            Block(Rotations.Euler(0, yaw, 0).Rotate(new(0, height / 2, radius + Thickness / 2)), panel, ArenaMaterials.Backdrop)
                .Turned(0, yaw, 0);
    }

    /// <summary>A level floor of 30 by 30 round the origin, on which figures can walk.</summary>
    public static Node Yard()
    {
        var size = new Vector3(30, 10, 30);
        // The walkable floor is 28 by 28, which keeps walkers 1 m from the walls.
        return Geometry(Overhead(size.Y, size.X))
            .With(new NavFloor { Size = new(size.X - 2, size.Z - 2) })
            .Holding(Room(new(0, size.Y / 2, 0), size, ArenaMaterials.Backdrop, sides: ArenaMaterials.Backdrop))
            .Holding(
                Strip(new(-7, size.Y, 0), size.Z),
                Strip(new(7, size.Y, 0), size.Z),
                Strip(new(-size.X / 2, 0.4f, 0), size.Z),
                Strip(new(size.X / 2, 0.4f, 0), size.Z),
                Strip(new(0, 0.4f, -size.Z / 2), size.X).Turned(0, 90, 0),
                Strip(new(0, 0.4f, size.Z / 2), size.X).Turned(0, 90, 0));
    }

    /// <summary>
    /// The root bears the name by which Rendering.Theme knows the geometry. The sun node is turned
    /// to the direction of the same Lighting that its provider reads.
    /// </summary>
    private static Node Geometry(Lighting lighting) => new Node(Rendering.Theme.GeometryName).With(lighting).Holding(
        new Node("Sun") { LocalRotation = Rotations.Look(lighting.SunDirection) }
            .With(new Rendering.DirectionalLightShaderPropertyProvider { directionalLight = lighting }));

    private static Lighting Overhead(float height, float width) => new()
    {
        SkyColor = new(0.72f, 0.72f, 0.73f),
        GroundColor = new(0.7f, 0.7f, 0.71f),
        SunDirection = new(0.22f, -0.92f, 0.32f),
        LampPosition = new(0, height / 2, 0),
        LampColor = new(0.3f, 0.3f, 0.3f),
        LampRange = width,
        ShadowBounds = new(new(0, height / 2, 0), new(width, height + 1, width)),
    };

    private static Node[] Room(Vector3 center, Vector3 size, Material front, Material? sides = null)
    {
        // Without a material for the sides, the three that are not the front get the wall's.
        sides ??= ArenaMaterials.Wall;
        return
        [
            Side(Vector3.Forward, front), Side(Vector3.Back, sides), Side(Vector3.Left, sides), Side(Vector3.Right, sides),
            Side(Vector3.Down, ArenaMaterials.Floor), Side(Vector3.Up, ArenaMaterials.Ceiling),
        ];

        // Pushes a slab out until its inner face lies on the edge of the room. For Up in the wall
        // arena the centre is 5 + (10 + 1) / 2 = 10.5 and the size (20, 1, 18), so the underside
        // is at 10. The lerp picks the thickness on the axis of the way and the full length on the
        // others; Abs keeps that true for ways that point down an axis.
        Node Side(Vector3 way, Material material) => Block(
            center + way * (size + new Vector3(Thickness)) / 2,
            Vector3.Lerp(size + new Vector3(2 * Thickness), new Vector3(Thickness), Vector3.Abs(way)),
            material);
    }

    private static Node Block(Vector3 center, Vector3 size, Material material) =>
        Surface(material.Name, Mesh.Cube, material).With(new BoxCollider()).At(center).Scaled(size).OnLayer(LayersManager.WallLayer);

    /// <summary>
    /// Runs along z unless it is turned. It has no collider, so shots pass it and strike the block
    /// behind. Centred on a wall's face, it stands out by half its width.
    /// </summary>
    private static Node Strip(Vector3 center, float length) =>
        Surface("Strip", Mesh.Cube, ArenaMaterials.Trim).At(center).Scaled(new Vector3(StripWidth, StripWidth, length));

    private static Node Surface(string name, Mesh mesh, Material material) =>
        new Node(name).With(new MeshRenderer(mesh, material) { CastsShadows = false });
}
