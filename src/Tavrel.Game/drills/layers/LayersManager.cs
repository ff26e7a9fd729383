namespace Tavrel.Managers;

/// <summary>Which physics layers a drill scene uses for what.</summary>
public sealed class LayersManager : Component
{
    public const int WallLayer = 8;
    public const int TargetLayer = 9;
    public const int AimAssistLayer = 10;
    public const int PlayerLayer = 13;
    public const int ALL_EXCLUDE_PLAYER_LAYER = ~(1 << PlayerLayer);

    /// <summary>The mask of what shots and aiming rays stop at.</summary>
    public int hittableLayerValue { get; init; } = 1 << WallLayer | 1 << TargetLayer;

    /// <summary>The mask of the targets, which must be a single layer.</summary>
    public int targetLayerValue { get; init; } = 1 << TargetLayer;

    public int wallLayerValue { get; init; } = 1 << WallLayer;

    /// <summary>A layer's number, not a mask.</summary>
    public int aimAssistColliderLayerValue { get; init; } = AimAssistLayer;

    public int aimAssistColliderLayerMask => 1 << aimAssistColliderLayerValue;
}
