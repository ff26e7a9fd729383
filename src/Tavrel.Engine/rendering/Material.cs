namespace Tavrel.Engine;

public enum BlendMode { Opaque, Alpha, Additive }

/// <summary>How a surface looks. Renderers share a material until one takes a <see cref="Copy"/>.</summary>
public sealed class Material(string name = "Material") : IAsset
{
    public const string MainColor = "_Color";

    public string Name { get; set; } = name;
    public Color Color { get; set; } = Color.White;

    /// <summary>Light of its own, added to what falls on it.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>The strength of highlights, 0 to 1.</summary>
    public float Gloss { get; set; }

    public bool Unlit { get; set; }
    public BlendMode Blend { get; set; }
    public Texture? Texture { get; set; }

    /// <summary>The spacing in metres of faint lines along the world's axes. 0 draws none.</summary>
    public float GridSize { get; set; }

    /// <summary>The lines' colour; its alpha is their strength.</summary>
    public Color GridColor { get; set; } = new(1, 1, 1, 0.05f);

    /// <summary>For a full-screen pass: the key of its fragment shader, which gets <see cref="Floats"/> as uniforms.</summary>
    public string? Shader { get; set; }

    /// <summary>Named values. On a mesh, "_Opacity" multiplies the alpha.</summary>
    public Dictionary<string, float> Floats { get; private set; } = [];

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Floats = new(Floats);
        return copy;
    }

    /// <summary>"_Color" and "_BaseColor" are <see cref="Color"/>, "_EmissionColor" and "_GridColor" the other two.</summary>
    public Color? GetColor(string property) => property switch
    {
        MainColor or "_BaseColor" => Color,
        "_EmissionColor" => Emission,
        "_GridColor" => GridColor,
        _ => null,
    };

    /// <inheritdoc cref="GetColor"/>
    public void SetColor(string property, Color value)
    {
        switch (property)
        {
            case MainColor or "_BaseColor": Color = value; break;
            case "_EmissionColor": Emission = value; break;
            case "_GridColor": GridColor = value; break;
        }
    }
}
