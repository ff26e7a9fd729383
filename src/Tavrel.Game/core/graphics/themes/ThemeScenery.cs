/*
 * Registers the grid material and, for the themes Dusk and Midnight, one scene for each arena,
 * under names such as Themes/DuskWall. The shape methods only add boxes to a mesh builder. The
 * registered callback builds the mesh from them and puts it on a single node.
 */
namespace Tavrel.Rendering;

/// <summary>The materials and scenes that map themes name. Scenery is thin light on the walls, which hides no target.</summary>
public static class ThemeScenery
{
    private const float Thin = 0.05f;

    public static void Register()
    {
        Assets.Register("Materials/LitGrid", () => new Material("LitGrid") { GridSize = 1, GridColor = Color.Hex(0x3FC8D8, 0.2f) });
        Register("Dusk", Color.Hex(0xB89AC9));
        Register("Midnight", Color.Hex(0x2C8F9E));
    }

    private static void Register(string theme, Color color)
    {
        Add("Wall", WallRibs);
        Add("Ring", RingPosts);
        Add("Yard", YardPosts);

        void Add(string arena, Action<MeshBuilder> shape) => Scenes.Register($"Themes/{theme}{arena}", () =>
        {
            var lights = new MeshBuilder();
            shape(lights);
            var paint = new Material(theme) { Color = color, Unlit = true };
            return [new Node("Scenery").With(new MeshRenderer(lights.Build(), paint) { CastsShadows = false })];
        });
    }

    private static void WallRibs(MeshBuilder lights)
    {
        // z takes -3, 0, 3, 6 and 9, so five pairs of ribs stand along the walls.
        for (var z = -3f; z < 11; z += 3)
        {
            lights.Box(new(-9, 5, z), new(Thin, 7, Thin));
            lights.Box(new(9, 5, z), new(Thin, 7, Thin));
        }
    }

    private static void RingPosts(MeshBuilder lights)
    {
        // Twelve posts stand 30 degrees apart; starting at 15 keeps the four axis directions free.
        for (var yaw = 15; yaw < 360; yaw += 30)
            lights.Place(eulerAngles: new(0, yaw, 0)).Box(new(0, 6.8f, 12), new(Thin * 2, 1.4f, Thin));
    }

    private static void YardPosts(MeshBuilder lights)
    {
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            // Five posts a side, 20 in all; x ends at 12, short of the corners at 15.
            for (var x = -12; x <= 12; x += 6)
                lights.Place(eulerAngles: new(0, yaw, 0)).Box(new(x, 7.5f, 15), new(Thin * 2, 3, Thin));
        }
    }
}
