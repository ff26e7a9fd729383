namespace Tavrel.UI;

// A round diagram of coloured sectors.
public static partial class Kit
{
    private const float DialSize = 560;

    public static RectNode Dial(params ReadOnlySpan<Node?> parts) => Area(parts).Named("Dial").Square(DialSize);

    /// <param name="isTinted">Only the rim is solid, so that text stands out on the rest.</param>
    public static RectNode Sector(out Image image, Wedge wedge, bool isTinted = false) =>
        new RectNode("Sector").With(image = new SectorImage(wedge, isTinted) { Color = Palette.Control, BlocksPointer = false }).Fill();

    /// <summary>A figure in the middle of a sector.</summary>
    public static RectNode SectorLabel(out Label label, Wedge wedge) =>
        Label(out label, TextStyle.Strong with { Size = 20 }).Centered()
            .Pin(Alignment.Center, wedge.Middle.X * DialSize / 2, wedge.Middle.Y * DialSize / 2);
}

/// <summary>The two rings of a dial of quarters.</summary>
public enum DialRing { Inner, Outer }

/// <summary>A part of a dial. Angles are in degrees, anticlockwise from the right; radii are shares of the dial's.</summary>
public readonly record struct Wedge(float Angle, float Width, float From, float To)
{
    private const float RimWidth = 0.018f;

    /// <summary>The disc inside the eighths.</summary>
    public static Wedge Hub => new(0, 360, 0, 0.42f);

    public Wedge Rim => this with { From = To - RimWidth };

    public Vector2 Middle => Towards(Angle) * (From + To) / 2;

    public static Wedge Quarter(int index, DialRing ring) =>
        ring == DialRing.Inner ? new(45 + 90 * index, 90, 0.34f, 0.67f) : new(45 + 90 * index, 90, 0.695f, 1);

    public static Wedge Eighth(int index) => new(45 * index, 45, 0.46f, 1);

    public static Vector2 Towards(float degrees) => new(MathF.Cos(degrees * Maths.DegToRad), MathF.Sin(degrees * Maths.DegToRad));
}
