namespace Quillbrook.ConfigSystem.Configs;

/// <summary>How the avatar moves, in metres and seconds. A sharpness is a rate of approach.</summary>
public sealed class PlayerMovementBehaviourConfig
{
    public float gravityDownForce = 20;

    /// <summary>A mask of layers; all of them by default.</summary>
    public int groundCheckLayers = ~0;

    public float groundCheckDistance = 0.05f;
    public float maxSpeedOnGround = 10;
    public float movementSharpnessOnGround = 15;
    public float maxSpeedCrouchedRatio = 0.5f;
    public float maxSpeedInAir = 10;
    public float accelerationSpeedInAir = 25;
    public float jumpForce = 9;
    public float cameraHeightRatio = 0.9f;
    public float capsuleHeightStanding = 1.8f;
    public float capsuleHeightCrouching = 0.9f;
    public float crouchingSharpness = 10;

    /// <summary>Sounds per metre.</summary>
    public float footstepSfxFrequency = 1;

    public float footstepSfxFrequencyWhileSprinting = 1;
    public AudioClip? footstepSfx;
    public AudioClip? jumpSfx;
    public AudioClip? landSfx;
}
