/*
 * Moves an invisible target along the camera's line of sight and lets the body's AimConstraint
 * bend the spine towards it. Initialize must supply the constraint, aim point and animator first;
 * until then OnUpdate does nothing.
 */
using Tavrel.Properties;

namespace Tavrel;

/// <summary>Points the third-person body's weapon where the camera looks, unless a wall is in the way.</summary>
public sealed class PlayerAimController : Component
{
    public const float MAX_DISTANCE = 1000;
    public const string AIM_TARGET_NAME = "Player TPP Aim Target";
    public const string IS_AIMING_ANIMATOR_PARAMETER = AnimatorParameters.Aiming;
    public static readonly Vector2 SCREEN_CENTER = new(0.5f, 0.5f);

    public float smooth = 1;
    public float distanceTreshold = 1;
    public Camera playerCamera = null!;

    private readonly LayersManagerProperty layersManager = new();
    private AimConstraint aimIK = null!;
    private Node aimPoint = null!;
    private Animator aimAnimator = null!;
    private Node? aimTarget;

    public bool IsInitialized => aimTarget is not null;

    public void Initialize(AimConstraint? constraint, Node? point, Animator animator)
    {
        if (constraint is null || point is null)
            return;

        (aimIK, aimPoint, aimAnimator) = (constraint, point, animator);
        // The target is made once and kept, but each new constraint still has to be pointed at it.
        aimIK.source = aimTarget ??= new Node(AIM_TARGET_NAME).At(Node.Forward * MAX_DISTANCE).Spawn(Node.Scene);
    }

    protected override void OnUpdate()
    {
        if (aimTarget is null)
            return;

        var sight = playerCamera.ViewportRay(SCREEN_CENTER);
        // The ray starts at the camera, yet the distance is measured from the weapon, so a wall
        // blocks aiming only within distanceTreshold of the weapon.
        var canAim = !Physics.Raycast(sight, out var wall, MAX_DISTANCE, layersManager.Value.wallLayerValue)
            || Vector3.Distance(aimPoint.Position, wall.Point) > distanceTreshold;
        aimTarget.Position = Maths.Lerp(aimTarget.Position, sight.Direction * MAX_DISTANCE, Time.Delta * smooth);
        // A weight of 0 makes the constraint return the spine to its unbent rotation.
        aimIK.weight = canAim ? 1 : 0;
        aimAnimator.SetBool(IS_AIMING_ANIMATOR_PARAMETER, canAim);
    }

    protected override void OnDestroy() => aimTarget?.Destroy();
}
