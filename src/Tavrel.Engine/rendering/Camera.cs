namespace Tavrel.Engine;

/// <summary>A view along its node's z. Viewport points go from 0 to 1 with y up; their z is the depth in metres.</summary>
public sealed class Camera : Component
{
    private const float SensorHeight = 24;
    private static readonly List<Camera> Cameras = [];

    static Camera() => StaticState.OnReset(Cameras.Clear);

    /// <summary>The enabled cameras, in the order they draw.</summary>
    public static IReadOnlyList<Camera> All => Cameras;

    /// <summary>The last camera that draws the world to the screen.</summary>
    public static Camera? Main => Cameras.FindLast(static camera => camera is { IsOverlay: false, Target: null, Renders: true });

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The field of view as that of a lens on a 35 mm camera, in millimetres.</summary>
    public float FocalLength
    {
        get => SensorHeight / 2 / HalfHeight;
        set => FieldOfView = 2 * MathF.Atan(SensorHeight / 2 / value) * Maths.RadToDeg;
    }

    public float Near { get; set; } = 0.05f;
    public float Far { get; set; } = 500;
    public int CullingMask { get; set; } = Layers.All;
    public Color Background { get; set; } = Color.Hex(0x0D1016);

    /// <summary>Draws over the main camera's picture with a depth of its own, so a held weapon never sinks into a wall.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>False for a camera that is there only for its geometry.</summary>
    public bool Renders { get; set; } = true;

    /// <summary>Draws into this instead of the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Used in place of the scene's lighting, for a preview say.</summary>
    public Lighting? Lighting { get; set; }

    public Vector2 PixelSize => Target?.Size ?? Screen.Size;

    /// <summary>That of the picture, unless another has been set.</summary>
    public float Aspect { get => field > 0 ? field : PixelSize.X / PixelSize.Y; set; }

    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up) * new Matrix4x4(
            1 / (HalfHeight * Aspect), 0, 0, 0,
            0, 1 / HalfHeight, 0, 0,
            0, 0, (Far + Near) / (Far - Near), 1,
            0, 0, -2 * Far * Near / (Far - Near), 0);

    private float HalfHeight => MathF.Tan(Maths.Clamp(FieldOfView, 0.1f, 179) * Maths.DegToRad / 2);
    private Vector2 HalfView => new Vector2(Aspect, 1) * HalfHeight;

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Node.ToLocalDirection(point - Node.Position);
        return new(local.Z == 0 ? default : (local.XY() / local.Z / HalfView + Vector2.One) / 2, local.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ViewportToWorld(Vector3 point) =>
        Node.Position + Node.ToWorldDirection(new Vector3((point.XY() * 2 - Vector2.One) * HalfView, 1) * point.Z);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    public Ray ViewportRay(Vector2 point) =>
        new(ViewportToWorld(new(point, Near)), Node.ToWorldDirection(new((point * 2 - Vector2.One) * HalfView, 1)));

    /// <summary>False only when the box is wholly outside one of the view's six planes.</summary>
    public bool Sees(Bounds bounds)
    {
        var (half, offset) = (HalfView, bounds.Center - Node.Position);
        return Reaches(new(0, 0, 1), Near) && Reaches(new(0, 0, -1), -Far)
            && Reaches(new(1, 0, half.X), 0) && Reaches(new(-1, 0, half.X), 0)
            && Reaches(new(0, 1, half.Y), 0) && Reaches(new(0, -1, half.Y), 0);

        bool Reaches(Vector3 localNormal, float distance)
        {
            var normal = Node.ToWorldDirection(localNormal);
            return Vector3.Dot(normal, offset) + Vector3.Dot(Vector3.Abs(normal), bounds.Extents) >= distance;
        }
    }

    protected override void OnEnable() => Cameras.Add(this);

    protected override void OnDisable() => Cameras.Remove(this);
}
