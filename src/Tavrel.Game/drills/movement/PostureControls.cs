/*
 * Switches an animator flag between standing and crouching, on a countdown taken from the trigger
 * time. Init must find targetAnimator already set, because it changes the posture at once.
 */
namespace Tavrel.Tasks.Targets.Movement;

/// <summary>Makes a figure crouch and stand at random intervals. Without a trigger time it stays upright.</summary>
public sealed class PostureControls : TargetMovement
{
    public const string CrouchParameter = "IsCrawling";

    public Animator targetAnimator = null!;

    private TargetAnimationPostureConfig? config;
    private float currentCycleTimer = -1;
    private bool isSitting;

    public void Init(TargetAnimationPostureConfig? settings)
    {
        config = settings;
        ResetPosition();
        StartMovement();
    }

    public override void StartMovement() => isMoving = config?.triggerTime is not null;

    public override void ResetPosition() => ChangePosture(false);

    protected override void OnEnable() => StartMovement();

    protected override void OnStart() => ResetPosition();

    protected override void Move(float seconds)
    {
        if ((currentCycleTimer -= seconds) <= 0)
            ChangePosture(!isSitting);
    }

    private void ChangePosture(bool sit)
    {
        isSitting = sit;
        // The flag is set before the check below, so a reset stands the figure up even without a
        // trigger time.
        targetAnimator.SetBool(CrouchParameter, sit);
        if (config?.triggerTime is not { } triggerTime)
            return;

        // A change of posture starts its own countdown, so after a reset the figure stays upright
        // for one whole trigger time.
        currentCycleTimer = triggerTime.value;
        triggerTime.Reset();
    }
}
