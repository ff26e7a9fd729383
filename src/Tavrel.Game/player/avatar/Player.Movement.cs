/*
 * Moves the avatar with a velocity that is kept from frame to frame. UpdateStance runs first in a
 * frame: it finds the ground, handles crouching and eases the capsule's height. Move then turns
 * input into velocity, on the ground or in the air, and applies it. Both halves share isGrounded
 * and groundNormal, so Move relies on the check made earlier in the same frame.
 */
using Quillbrook.ConfigSystem.Configs;

namespace Tavrel;

// Walking, jumping and crouching.
public sealed partial class Player
{
    /// <summary>
    /// Seconds after a jump in which no ground is looked for. Otherwise the floor just left could
    /// still be in reach, ending the jump at once with a landing sound.
    /// </summary>
    public const float JUMP_GROUNDING_PREVENTION_TIME = 0.2f;
    public const float GROUND_CHECK_DISTANCE_IN_AIR = 0.07f;

    /// <summary>Ground movement applies in the air too.</summary>
    public bool alwaysGround;

    /// <summary>
    /// Two slots are enough: if the avatar's own capsule takes one, the other still shows that
    /// something is in the way.
    /// </summary>
    private readonly Collider[] obstructions = new Collider[2];
    private Vector3 characterVelocity;
    private Vector3 groundNormal = Vector3.Up;
    /// <summary>
    /// Minus infinity keeps the first ground check from looking like the moment after a jump.
    /// </summary>
    private double lastTimeJumped = double.NegativeInfinity;
    private float footstepDistanceCounter;
    private float targetCharacterHeight;

    /// <summary>True for crouched.</summary>
    public event Action<bool>? StanceChanged;

    public float maxSpeedOnGround => Config.maxSpeedOnGround;
    public bool isMoving { get; private set; }
    /// <summary>
    /// Starts true so that the first ground check does not play the landing sound.
    /// </summary>
    public bool isGrounded { get; private set; } = true;
    public bool HasJumpedThisFrame { get; private set; }
    public bool IsCrouching { get; private set; }

    private PlayerMovementBehaviourConfig Config => movementBehaviourConfig;
    /// <summary>
    /// Local to the avatar. It follows the target height, not the current one, so the camera eases
    /// towards a fixed point.
    /// </summary>
    private Vector3 EyePosition => Vector3.Up * targetCharacterHeight * Config.cameraHeightRatio;

    /// <returns>False when there is no room to stand up.</returns>
    public bool SetCrouchingState(bool crouched, bool ignoreObstructions)
    {
        if (!crouched && !ignoreObstructions && !HasRoomToStand())
            return false;

        targetCharacterHeight = crouched ? Config.capsuleHeightCrouching : Config.capsuleHeightStanding;
        // Raised before IsCrouching changes, so listeners must use the argument. It is also raised
        // when the stance stays the same, as in a jump from standing.
        StanceChanged?.Invoke(crouched);
        IsCrouching = crouched;
        return true;
    }

    private bool HasRoomToStand()
    {
        var count = Physics.Overlap(Capsule(Config.capsuleHeightStanding), obstructions);
        return !obstructions.AsSpan(0, count).ContainsAnyExcept(characterController, null);
    }

    /// <summary>The avatar's shape at some height, held a skin's width clear of whatever it stands on.</summary>
    private Shape Capsule(float height)
    {
        // The two points are the centres of the end spheres. With height 1.8 and radius 0.35 the
        // upper one is at 1.45, so the top stays at 1.8 and only the bottom is raised.
        var radius = characterController.Radius;
        var bottom = Node.Position + Vector3.Up * (radius + characterController.SkinWidth / 2);
        return Shape.Capsule(bottom, Node.Position + Vector3.Up * (height - radius), radius);
    }

    private void UpdateStance()
    {
        var wasGrounded = isGrounded;
        HasJumpedThisFrame = false;
        CheckGround();
        if (isGrounded && !wasGrounded)
            audioSource.PlayOneShot(Config.landSfx);
        if (inputHandler.Value.GetCrouchInputDown())
            SetCrouchingState(!IsCrouching, ignoreObstructions: false);
        if (characterController.Height == targetCharacterHeight)
            return;

        // A fraction of the remaining gap, not a fixed speed: sharpness 10 at 0.02 seconds closes
        // a fifth of it.
        var share = Config.crouchingSharpness * Time.Delta;
        SetHeight(Maths.Lerp(characterController.Height, targetCharacterHeight, share));
        playerCamera.Node.LocalPosition = Maths.Lerp(playerCamera.Node.LocalPosition, EyePosition, share);
    }

    private void SetHeight(float height) => (characterController.Height, characterController.Center) = (height, Vector3.Up * height / 2);

    private void CheckGround()
    {
        var skin = characterController.SkinWidth;
        // Depends on the previous frame's state, so it must be read before isGrounded is cleared.
        var distance = isGrounded ? skin + Config.groundCheckDistance : GROUND_CHECK_DISTANCE_IN_AIR;
        (isGrounded, groundNormal) = (false, Vector3.Up);
        if (Time.Now < lastTimeJumped + JUMP_GROUNDING_PREVENTION_TIME)
            return;

        var shape = Capsule(characterController.Height);
        if (!Physics.Cast(shape, Vector3.Down, out var ground, distance, Config.groundCheckLayers, ignore: characterController))
            return;

        groundNormal = ground.Normal;
        // A slope that is too steep leaves the avatar airborne, though its normal is kept.
        isGrounded = groundNormal.AngleTo(Node.Up) <= characterController.SlopeLimit;
        // Follows ground that drops away, so that walking downhill does not turn into a series of
        // short falls.
        if (isGrounded && ground.Distance > 2 * skin)
            characterController.Move(Vector3.Down * ground.Distance);
    }

    private void Move()
    {
        var wish = Node.ToWorldDirection(inputHandler.Value.GetMoveInput());
        isMoving = wish != Vector3.Zero;
        if (isGrounded || alwaysGround)
            MoveOnGround(wish);
        else
            MoveInAir(wish);

        // Taken before the move, since the cast below has to sweep the same path from its start.
        var before = Capsule(characterController.Height);
        var step = characterVelocity * Time.Delta;
        characterController.Move(step);
        // Drops the part of the velocity that runs into the obstacle: (3, 0, 4) against a wall
        // with normal (0, 0, -1) becomes (3, 0, 0). A zero step has no direction to cast in.
        if (step != Vector3.Zero && Physics.Cast(before, step.Normalized(), out var obstacle, step.Length(), ignore: characterController))
            characterVelocity = characterVelocity.ProjectOnPlane(obstacle.Normal);
    }

    private void MoveOnGround(Vector3 wish)
    {
        var speed = wish.Length() * Config.maxSpeedOnGround * (IsCrouching ? Config.maxSpeedCrouchedRatio : 1);
        // Tilts the wish into the slope without turning it sideways: (0, 0, 1) on a normal of (0,
        // 0.8, -0.6) gives (0, 0.6, 0.8). Normalizing keeps the speed the same uphill.
        var alongSlope = Vector3.Cross(groundNormal, Vector3.Cross(wish, Node.Up)).Normalized();
        characterVelocity = Maths.Lerp(characterVelocity, alongSlope * speed, Config.movementSharpnessOnGround * Time.Delta);

        // The stance call comes last because it makes the avatar stand up. Under a low ceiling it
        // fails, and so does the jump.
        if (isGrounded && inputHandler.Value.GetJumpInputDown() && SetCrouchingState(crouched: false, ignoreObstructions: false))
        {
            characterVelocity.Y = Config.jumpForce;
            audioSource.PlayOneShot(Config.jumpSfx);
            (lastTimeJumped, isGrounded, HasJumpedThisFrame, groundNormal) = (Time.Now, false, true, Vector3.Up);
        }

        if (footstepDistanceCounter >= 1 / Config.footstepSfxFrequency)
        {
            footstepDistanceCounter = 0;
            audioSource.PlayOneShot(Config.footstepSfx);
        }

        footstepDistanceCounter += characterVelocity.Length() * Time.Delta;
    }

    private void MoveInAir(Vector3 wish)
    {
        characterVelocity += wish * Config.accelerationSpeedInAir * Time.Delta;
        // Falling speed is capped at the same number as gravity, so a fall from rest reaches its
        // limit after one second.
        var vertical = MathF.Max(characterVelocity.Y - Config.gravityDownForce * Time.Delta, -Config.gravityDownForce);
        characterVelocity = (characterVelocity with { Y = 0 }).ClampLength(Config.maxSpeedInAir) with { Y = vertical };
    }
}
