namespace Tavrel.Transforms;

/// <summary>How a billboard faces the camera: pointing at it, parallel to it, or turning only about the vertical.</summary>
public enum BillboardMode { LookAtAlways, CameraBasedLookAt, XZLookAt }

/// <summary>Keeps its node facing the main camera.</summary>
public sealed class LookAtComponent : Component
{
    public BillboardMode Mode;

    private Camera? camera;

    public Camera? GetCamera() => camera = camera.OrNull() ?? Camera.Main;

    public Quaternion GetXZRotation() =>
        GetCamera() is { } eye ? Rotations.Look((eye.Node.Position - Node.Position) with { Y = 0 }) : Node.Rotation;

    protected override void OnLateUpdate()
    {
        if (GetCamera() is not { } eye)
            return;

        Node.Rotation = Mode switch
        {
            BillboardMode.LookAtAlways => Rotations.Look(eye.Node.Position - Node.Position),
            BillboardMode.CameraBasedLookAt => eye.Node.Rotation,
            _ => GetXZRotation(),
        };
    }
}
