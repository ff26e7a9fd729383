/*
 * Registers a maker for each arena surface under a key and looks the materials up by that key on
 * every read. Register has to run before an arena is built, because the properties require their
 * asset to be there.
 */
namespace Tavrel.Tasks.Scenery;

/// <summary>The surfaces of every arena. Map themes recolour them by their keys, "Materials/ArenaWall" and so on.</summary>
public static class ArenaMaterials
{
    private const string KeyPrefix = "Materials/Arena";

    /// <summary>What targets are seen against.</summary>
    public static Material Backdrop => Find(nameof(Backdrop));

    public static Material Wall => Find(nameof(Wall));
    public static Material Floor => Find(nameof(Floor));
    public static Material Ceiling => Find(nameof(Ceiling));
    public static Material Trim => Find(nameof(Trim));

    public static void Register()
    {
        Add(nameof(Backdrop), name => new(name) { Color = Color.Hex(0x47505F), GridSize = 1 });
        Add(nameof(Wall), name => new(name) { Color = Color.Hex(0x404756), GridSize = 2 });
        Add(nameof(Floor), name => new(name) { Color = Color.Hex(0x363C48), GridSize = 1 });
        Add(nameof(Ceiling), name => new(name) { Color = Color.Hex(0x333A48) });
        Add(nameof(Trim), name => new(name) { Color = Color.Hex(0xA9B2C6), Unlit = true });
    }

    /// <summary>
    /// The surface name serves twice: "Wall" gives the key "Materials/ArenaWall" and a material
    /// called "ArenaWall". Since it comes from nameof, renaming a property renames both.
    /// </summary>
    private static void Add(string surface, Func<string, Material> make) =>
        Assets.Register(KeyPrefix + surface, () => make($"Arena{surface}"));

    private static Material Find(string surface) => Assets.Require<Material>(KeyPrefix + surface);
}
