using Tavrel.Properties;

namespace Tavrel.PerformanceTracking;

/// <summary>
/// Chooses the bin for a target by where it lies from a reference point. Positions are taken about an anchor fixed in the arena,
/// in the pixels of a view 1080 high, so the window's size does not matter.
/// </summary>
public sealed class BinPlacementCalculator
{
    private const float MIN_DISTANCE_SPAWN = 300;
    private const float MAX_DISTANCE_SPAWN = 600;
    private const float BINS_CIRCLE_DIVIDER = 1.9f;
    private const float ReferenceHeight = 1080;
    private const float AnchorDistance = 10;

    public Vector2 taskStartMousePos;
    public Vector2 lastShotMousePos;
    public Vector2 lastTargetSpawnPos;

    private readonly PlayerProperty player = new();
    private BinCalculationType binCalculationType;
    private Node centerPointObject = null!;

    public bool isOuter { get; set; }

    public AngleDirection binDirection { get; set; } = AngleDirection.Right;

    private Camera Camera => player.Value.currentCamera;

    private ref Vector2 Reference => ref binCalculationType == BinCalculationType.TargetSpawn
        ? ref lastTargetSpawnPos
        : ref binCalculationType == BinCalculationType.TaskCenter ? ref taskStartMousePos : ref lastShotMousePos;

    public void UpdateBinCalculationType(BinCalculationType type) => binCalculationType = type;

    /// <summary>Sets the anchor straight ahead, unless the scene has one already.</summary>
    public void GenerateCenterLookPoint()
    {
        if (centerPointObject.IsAlive())
            return;

        var eye = Camera.Node;
        centerPointObject = new Node("CenterPoint").At(eye.Position + eye.Forward * AnchorDistance).Spawn();
        centerPointObject.LookAt(eye.Position);
        taskStartMousePos = GetCenterBasedScreenMousePos();
    }

    /// <summary>Where the crosshair is from the anchor.</summary>
    public Vector2 GetCenterBasedScreenMousePos() => -FromScreenCenter(centerPointObject.Position);

    public void CalculateNextBin(Vector3 targetPosition)
    {
        var eye = Camera.Node;
        var rotation = eye.LocalRotation;
        eye.LookAt(centerPointObject.Position);
        var target = FromScreenCenter(targetPosition);
        eye.LocalRotation = rotation;
        FindBin(target);
    }

    public void UpdateLastCrosshairPositionInfo() => UpdateLastCrosshairPositionInfo(GetCenterBasedScreenMousePos());

    public void UpdateLastCrosshairPositionInfo(Vector2 crosshair) => Reference = crosshair;

    private void FindBin(Vector2 target)
    {
        // Measured as an offset: here zero is the anchor, a place where targets do stand, and not a ray that struck nothing.
        var way = target - Reference;
        binDirection = AngleBinCalculator.GetAngleDirection(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)), eightSectors: false);
        isOuter = way.Length() > (MIN_DISTANCE_SPAWN + MAX_DISTANCE_SPAWN) / BINS_CIRCLE_DIVIDER;
    }

    private Vector2 FromScreenCenter(Vector3 point) =>
        (Camera.WorldToScreen(point).XY() - Screen.Size / 2) * (ReferenceHeight / Screen.Height);
}
