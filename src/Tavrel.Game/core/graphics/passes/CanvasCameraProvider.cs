namespace Tavrel.Rendering;

/// <summary>Ties a canvas in the world to the camera that is the main one when it wakes.</summary>
public sealed class CanvasCameraProvider : Component
{
    protected override void OnWake()
    {
        if (Camera.Main is { } camera)
            Node.Require<Canvas>().WorldCamera = camera;
    }
}
