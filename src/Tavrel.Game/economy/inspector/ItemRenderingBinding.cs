namespace Tavrel.Economy;

/// <summary>An item that has a model to show.</summary>
public interface IItemRendering
{
    Template<ItemRenderingBinding>? ItemRenderingBindingPrefab { get; set; }
}

/// <summary>Turns a model in front of a camera of its own. Speeds are in degrees for each sixtieth of a second.</summary>
public sealed class ItemRenderingBinding : Component
{
    private const float StepsPerSecond = 60;

    public Camera renderCamera = null!;
    public Node itemTransform = null!;

    /// <summary>The speed for each pixel that a drag covers in a sixtieth of a second.</summary>
    public float speedMultiplier = 0.1f;

    public float baseRotationSpeed = 0.5f;

    /// <summary>Seconds from a drag until it turns by itself again.</summary>
    public float baseRotationDelay = 0.5f;

    public float startRotationDegrees = 25;
    public float smoothTime = 0.2f;

    private Vector3 currentRotationAxis = Vector3.Down;
    private float currentRotationSpeed;
    private float currentRotationVelocity;
    private float stopTime;

    public RenderTexture? RenderTexture => renderCamera.Target;

    private static float Steps => StepsPerSecond * Time.UnscaledDelta;

    public void RotateOnDrag(PointerEvent pointer)
    {
        float push = Steps > 0 ? pointer.Delta.X * speedMultiplier / Steps : 0;
        currentRotationSpeed = MathF.Abs(push);
        if (push != 0)
            (stopTime, currentRotationAxis) = (baseRotationDelay, push > 0 ? Vector3.Down : Vector3.Up);
    }

    protected override void OnEnable() => Turn(startRotationDegrees);

    protected override void OnUpdate()
    {
        if (stopTime >= 0)
            stopTime -= Time.UnscaledDelta;

        float target = stopTime >= 0 ? 0 : baseRotationSpeed;
        currentRotationSpeed = Maths.SmoothDamp(currentRotationSpeed, target, ref currentRotationVelocity, smoothTime, Time.UnscaledDelta);
        Turn(currentRotationSpeed * Steps);
    }

    private void Turn(float degrees) => itemTransform.Rotate(currentRotationAxis * degrees);
}
