namespace Tavrel.Engine;

/// <summary>Something the canvas can show: a texture, or a vector icon that takes the colour of its graphic.</summary>
public sealed class Sprite : IAsset
{
    private static readonly Dictionary<MaterialIconKind, Sprite> Icons = [];

    public Sprite(Texture texture) => (Texture, Name) = (texture, texture.Name);

    private Sprite(string name, string iconPath) => (Name, IconPath) = (name, iconPath);

    public string Name { get; set; }
    public Texture? Texture { get; }

    /// <summary>SVG path data in a square of 24 units, y down.</summary>
    public string? IconPath { get; }

    /// <summary>The left, bottom, right and top edges, in pixels, that keep their size when the sprite is stretched.</summary>
    public Vector4 Border { get; init; }

    public Vector2 Size => Texture?.Size ?? new Vector2(24);

    public static implicit operator Sprite(MaterialIconKind kind) => Icon(kind);

    public static Sprite Icon(MaterialIconKind kind) =>
        Icons.TryGetValue(kind, out var known) ? known : Icons[kind] = new(kind.ToString(), MaterialIconDataProvider.GetData(kind));

    /// <inheritdoc cref="IconPath"/>
    public static Sprite FromPath(string name, string iconPath) => new(name, iconPath);
}
