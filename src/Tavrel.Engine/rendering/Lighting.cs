namespace Tavrel.Engine;

/// <summary>
/// A scene's light: an even fill, a sun that casts the shadows, and a soft lamp that makes a pool of light. Their sum multiplies a
/// surface's colour, so where it is about 1 a surface shows the colour it was given.
/// </summary>
public sealed class Lighting : Component
{
    private static readonly List<Lighting> Stack = [];
    private static readonly Lighting Plain = new();

    static Lighting() => StaticState.OnReset(Stack.Clear);

    /// <summary>The one enabled last. One that is only for a <see cref="Camera.Lighting"/> needs no node.</summary>
    public static Lighting Current => Stack is [.., var latest] ? latest : Plain;

    /// <summary>The fill on surfaces that face up; those that face down get <see cref="GroundColor"/>.</summary>
    public Color SkyColor { get; set; } = new(0.66f, 0.67f, 0.70f);

    public Color GroundColor { get; set; } = new(0.46f, 0.45f, 0.46f);

    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; set; } = new(0.38f, -0.46f, 0.8f);

    public Color SunColor { get; set; } = new(0.46f, 0.45f, 0.43f);
    public Vector3 LampPosition { get; set; }
    public Color LampColor { get; set; } = Color.Black;

    /// <summary>The lamp fades to nothing at this distance.</summary>
    public float LampRange { get; set; } = 15;

    /// <summary>Shadows fall only in here. The smaller it is, the sharper they are.</summary>
    public Bounds ShadowBounds { get; set; } = new(new(0, 5, 0), new(32, 12, 32));

    protected override void OnEnable() => Stack.Add(this);

    protected override void OnDisable() => Stack.Remove(this);
}
