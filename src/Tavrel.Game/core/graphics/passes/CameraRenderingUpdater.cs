namespace Tavrel.Rendering;

/// <summary>Follows the graphics options for a camera. None of them is set camera by camera, so it has nothing to change.</summary>
public sealed class CameraRenderingUpdater : GraphicOptionsListener
{
    public void UpdateCameraRendering() { }

    protected override void OnOptionsUpdated() => UpdateCameraRendering();
}
