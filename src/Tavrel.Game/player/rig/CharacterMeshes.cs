/*
 * Builds the meshes of one palette by chaining painted solids, sized to the bone lengths it is
 * given. The mesh properties are filled in the constructor, so making an instance builds the whole
 * set, and CharacterModels reuses that set for the models of a template. Each part is modelled
 * around its own joint at the origin, which lets the posing code turn its node without offsets.
 * Parts run a little past their joints to keep bends closed. Portrait is separate: it draws an SVG
 * from the palette alone.
 */
namespace Tavrel;

/// <summary>The rigid parts of a character. Arm bones point along z from their joint, and leg bones hang down from theirs.</summary>
internal sealed class CharacterMeshes(CharacterPalette palette, float armBone, float legBone)
{
    private const float Glow = 0.6f;

    /// <summary>A right hand closed round an upright grip.</summary>
    public Mesh Fist { get; } = new MeshBuilder()
        .Paint(palette.Gloves)
        .Box(new(0.014f, -0.022f, -0.022f), new(0.036f, 0.078f, 0.07f), 0.011f)
        .Box(new(0, -0.004f, 0.012f), new(0.052f, 0.019f, 0.034f), 0.006f)
        .Box(new(0, -0.024f, 0.009f), new(0.054f, 0.019f, 0.034f), 0.006f)
        .Box(new(0, -0.044f, 0.004f), new(0.052f, 0.019f, 0.034f), 0.006f)
        .Box(new(-0.019f, 0.018f, -0.012f), new(0.018f, 0.02f, 0.062f), 0.006f)
        .Box(new(0, 0.004f, -0.042f), new(0.052f, 0.04f, 0.026f), 0.009f)
        .Paint(palette.Armour)
        .Box(new(0.032f, -0.02f, -0.016f), new(0.008f, 0.05f, 0.036f), 0.003f)
        .Build();

    /// <summary>
    /// The sections overlap slightly so that no gap shows between them. With an arm bone of 0.3 the
    /// sleeve runs from -0.02 to 0.215, the cuff from 0.212 to 0.219 and the glove from 0.218 to
    /// 0.28.
    /// </summary>
    public Mesh Forearm { get; } = new MeshBuilder()
        .Paint(palette.Suit).Cylinder(Along(-0.02f), Along(armBone - 0.085f), 0.048f, sides: 8, 0.01f, endRadius: 0.037f)
        .Paint(palette.Armour).Cylinder(Along(armBone - 0.088f), Along(armBone - 0.081f), 0.036f, sides: 8)
        .Paint(palette.Gloves).Cylinder(Along(armBone - 0.082f), Along(armBone - 0.02f), 0.034f, sides: 8, 0.005f, endRadius: 0.026f)
        .Build();

    /// <summary>
    /// Reaches 0.02 beyond the elbow, while the forearm starts 0.02 before it, so the two stay
    /// joined when the arm bends.
    /// </summary>
    public Mesh UpperArm { get; } = new MeshBuilder()
        .Paint(palette.Suit).Cylinder(Along(0), Along(armBone + 0.02f), 0.058f, sides: 8, 0.012f, endRadius: 0.048f)
        .Paint(palette.Armour).Box(Along(0.03f), new(0.135f, 0.135f, 0.16f), 0.035f)
        .Build();

    /// <summary>
    /// Starts from the builder that Crest returns, which is empty for a palette without a crest, so
    /// fin and badge become part of this same mesh.
    /// </summary>
    public Mesh Torso { get; } = Crest(palette)
        .Paint(palette.Suit)
        .Box(new(0, 0.1f, 0), new(0.28f, 0.26f, 0.19f), 0.04f)
        .Cylinder(new(0, 0.46f, 0), new(0, 0.57f, 0), 0.055f, sides: 8)
        .Paint(palette.Armour)
        .Extrude(
            [new(-0.1f, 0.18f), new(-0.13f, 0.44f), new(-0.07f, 0.5f), new(0.08f, 0.5f), new(0.15f, 0.38f), new(0.1f, 0.18f)],
            0.37f, 0.035f)
        .Extrude(
            [new(-0.1f, 0.57f), new(-0.12f, 0.72f), new(-0.06f, 0.79f), new(0.07f, 0.79f), new(0.12f, 0.72f), new(0.1f, 0.54f)],
            0.2f, 0.03f)
        .Paint(palette.Gloves)
        .Box(new(0, 0.34f, -0.15f), new(0.24f, 0.25f, 0.09f), 0.025f)
        .Paint(palette.Accent, Glow)
        .Box(new(0, 0.68f, 0.085f), new(0.17f, 0.05f, 0.08f), 0.015f)
        .Box(new(0, 0.34f, -0.193f), new(0.03f, 0.16f, 0.01f), 0.003f)
        .Build();

    public Mesh Hips { get; } = new MeshBuilder()
        .Paint(palette.Suit).Box(new(0, -0.01f, 0), new(0.33f, 0.18f, 0.21f), 0.045f)
        .Paint(palette.Gloves).Box(new(0, 0.065f, 0), new(0.33f, 0.055f, 0.225f), 0.018f)
        .Build();

    /// <summary>
    /// Ends 0.02 below the knee, at -0.45 for a leg bone of 0.43, so that it overlaps the shin.
    /// </summary>
    public Mesh Thigh { get; } = new MeshBuilder()
        .Paint(palette.Suit).Cylinder(Vector3.Zero, new(0, -legBone - 0.02f, 0), 0.088f, sides: 8, 0.015f, endRadius: 0.064f)
        .Build();

    /// <summary>
    /// The leg stops 0.1 above the ankle because the boot covers the rest. For a leg bone of 0.43
    /// the cylinder ends at -0.33, while the boot, shifted down by the bone, spans -0.45 to -0.27.
    /// Its sole thus lies 0.02 below the ankle, which the hip height in CharacterModels allows for.
    /// </summary>
    public Mesh Shin { get; } = new MeshBuilder()
        .Paint(palette.Suit).Cylinder(Vector3.Zero, new(0, 0.1f - legBone, 0), 0.064f, sides: 8, 0.01f, endRadius: 0.05f)
        .Paint(palette.Armour).Box(new(0, -0.04f, 0.04f), new(0.11f, 0.17f, 0.08f), 0.025f)
        .Paint(palette.Gloves)
        .Extrude([new(-0.07f, -0.02f), new(-0.065f, 0.16f), new(0.06f, 0.16f), new(0.07f, 0.08f), new(0.18f, 0.04f), new(0.18f, -0.02f)],
            0.115f, 0.018f, new Vector3(0, -legBone, 0))
        .Build();

    /// <summary>Head and shoulders from the front, as a picture for the item.</summary>
    public static Sprite Portrait(CharacterPalette palette) => new(Texture.FromSvg(
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
          <path d="M43 46h14v14H43zM8 76h16v24H8zM76 76h16v24H76zM30 90h40v10H30z" fill="{Rgb(palette.Suit)}"/>
          <path d="M41 8h18l8 9v24l-8 10H41l-8-10V17zM33 57h34l7 7-3 29H29l-3-29zM13 60h11l-1 22H5V68zM76 60h11l8 8v14H77z"
                fill="{Rgb(palette.Armour)}"/>
          <path d="M38 24h24l2 2v6l-3 3H39l-3-3v-6z" fill="{Rgb(palette.Accent)}"/>
          <path d="M47 1h6l1 18h-8zM50 64l7 8-7 9-7-9z" fill="{(palette.IsCrested ? Rgb(palette.Accent) : "none")}"/>
        </svg>
        """,
        longSide: 512)!);

    /// <summary>A fin on the helmet and a badge on the chest, for those who wear them.</summary>
    private static MeshBuilder Crest(CharacterPalette palette) => !palette.IsCrested ? new() : new MeshBuilder()
        .Paint(palette.Accent, Glow / 2)
        .Extrude([new(-0.2f, 0.66f), new(-0.17f, 0.85f), new(0.02f, 0.87f), new(0.11f, 0.75f)], 0.03f, 0.008f)
        .Box(new(0, 0.37f, 0.14f), new(0.09f, 0.09f, 0.04f), 0.018f);

    /// <summary>
    /// Keeps the first seven characters, the length of an SVG colour written as #RRGGBB, and drops
    /// whatever follows.
    /// </summary>
    private static string Rgb(Color color) => color.ToString()[..7];

    private static Vector3 Along(float distance) => Vector3.Forward * distance;
}
