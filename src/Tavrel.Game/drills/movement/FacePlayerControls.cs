/*
 * Turns the node to face the player in each frame of play, once Init has supplied settings with
 * enabled set.
 */
using Tavrel.Managers;

namespace Tavrel.Tasks.Targets.Movement;

/// <summary>Keeps a target turned towards the player.</summary>
public sealed class FacePlayerControls : TargetMovement
{
    private FacePlayerConfig? config;
    private Node player = null!;
    private Quaternion? startRotation;

    public void Init(FacePlayerConfig settings)
    {
        config = settings;
        player = DependencyManager.Get<Player>()!.Node;
        ResetPosition();
        StartMovement();
    }

    public override void StartMovement() => isMoving = config is { enabled: true };

    /// <summary>
    /// Until OnStart has stored a rotation, this leaves the node as it is.
    /// </summary>
    public override void ResetPosition() => Node.Rotation = startRotation ?? Node.Rotation;

    protected override void OnEnable() => StartMovement();

    protected override void OnStart() => startRotation = Node.Rotation;

    protected override void Move(float seconds)
    {
        var toPlayer = player.Position - Node.Position;
        // Dropping the height difference keeps the target upright when pitch is not allowed.
        Node.Rotation = Rotations.Look(config!.allowPitchRotation ? toPlayer : toPlayer with { Y = 0 });
    }
}
