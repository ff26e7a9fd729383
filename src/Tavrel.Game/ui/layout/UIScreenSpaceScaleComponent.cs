namespace Tavrel.Transforms;

/// <summary>Scales a piece of UI in the world with its distance from the camera, so that it stays readable.</summary>
public sealed class UIScreenSpaceScaleComponent : Component
{
    public float scaleMultiplier = 0.25f;

    /// <summary>The least and the greatest distance that counts, in metres.</summary>
    public Vector2 minMaxScale = new(0.5f, 1);

    private Camera? mainCamera;
    private Vector3 objectScale;

    public void Redraw()
    {
        mainCamera = mainCamera.OrNull() ?? Camera.Main;
        if (mainCamera is null)
            return;

        float distance = Vector3.Distance(mainCamera.Node.Position, Node.Position);
        Node.LocalScale = objectScale * scaleMultiplier * Maths.Clamp(distance, minMaxScale.X, minMaxScale.Y);
    }

    protected override void OnWake() => objectScale = Node.LocalScale;
}
