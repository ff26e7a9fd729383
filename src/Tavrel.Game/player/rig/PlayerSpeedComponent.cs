/*
 * Each fixed step turns the body's velocity into its own local space, divides it by maxSpeed and
 * hands the animator a moving flag and two signed axes.
 */
namespace Tavrel;

/// <summary>Tells the body's animator how the avatar is moving.</summary>
public sealed class PlayerSpeedComponent : Component
{
    public const float ZERO_SPEED = 0.15f;

    public CharacterController character = null!;
    public CapsuleMover playerBody = null!;
    public float maxSpeed;
    public string horizontalSpeedKey = AnimatorParameters.HorizontalSpeed;
    public string verticalSpeedKey = AnimatorParameters.VerticalSpeed;
    public string isMovingKey = AnimatorParameters.IsMoving;

    protected override void OnFixedUpdate()
    {
        // Dividing by a maxSpeed near zero would give infinite or NaN parameters, so the animator
        // keeps its last values instead.
        if (character.Model?.characterAnimator is not { IsActiveAndEnabled: true } animator || Maths.Approximately(maxSpeed, 0))
            return;

        var speed = playerBody.Node.ToLocalDirection(playerBody.Velocity) / maxSpeed;
        // With maxSpeed 5, a drift of 0.5 gives 0.1 and counts as standing, while 1 gives 0.2 and
        // counts as moving. Length includes the vertical part, so a fall counts too.
        animator.SetBool(isMovingKey, speed.Length() > ZERO_SPEED);
        animator.SetFloat(horizontalSpeedKey, speed.X);
        animator.SetFloat(verticalSpeedKey, speed.Z);
    }
}
