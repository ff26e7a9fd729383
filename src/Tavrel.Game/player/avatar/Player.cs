using Quillbrook.ConfigSystem.Configs;
using Tavrel.Input;
using Tavrel.Properties;
using Tavrel.Tasks;
using Tavrel.Weapons;

namespace Tavrel;

/// <summary>The avatar of a drill. It carries the view's yaw; its camera carries the pitch.</summary>
public sealed partial class Player : PausableBehaviour
{
    public const int BodyLayer = 13;

    /// <summary>The hands and weapon of the first-person view, which only the weapon camera draws.</summary>
    public const int WeaponLayer = 14;

    /// <summary>May reshape the look of sticks, gyroscope and fingers before the avatar turns. It never sees the mouse.</summary>
    public static CameraInput? inputPreProcessed;

    public AudioSource audioSource = null!;
    public PlayerMovementBehaviourConfig movementBehaviourConfig = new();

    private readonly DependencyProperty<InputsReader> inputHandler = new();
    private PlayerCamera playerCamera = null!;
    private CapsuleMover characterController = null!;
    private WeaponsManager weaponsManager = null!;

    static Player() => StaticState.OnReset(() => inputPreProcessed = null);

    public delegate Vector2 CameraInput(Camera camera, Vector2 look);

    public event Action? RotationInitialized;

    public override int UpdateOrder => PlayerUpdateOrder.Avatar;

    public PlayerCamera PlayerCamera => playerCamera;
    public Camera currentCamera => playerCamera.currentCamera;

    /// <summary>Degrees to the right, never wrapped.</summary>
    public float HorizontalAngle
    {
        get => (float)yaw;
        set => yaw = value;
    }

    public float VerticalAngle => playerCamera.CameraVerticalAngle;

    /// <summary>The player turned the view in this frame.</summary>
    public bool isAiming { get; private set; }

    /// <summary>The sights are up.</summary>
    public bool IsAimingMode => weaponsManager.IsAiming;

    public bool IsPointingAtEnemy => weaponsManager.IsPointingAtEnemy;
    public bool IsFiring => weaponsManager.IsFiring;
    public bool IsUsingAimAssist { get; set; }

    /// <summary>Summed in double precision, so that single counts still add up exactly after many turns.</summary>
    private double yaw { get; set; }

    public void Rotate(float x, float y)
    {
        yaw += x;
        ApplyYaw();
        playerCamera.Rotate(y);
    }

    /// <param name="rotation">Pitch, then yaw.</param>
    public void SetInitialPositionAndRotation(Vector3 position, Vector2 rotation)
    {
        Node.Position = position;
        yaw = rotation.Y;
        ApplyYaw();
        SetHeight(targetCharacterHeight);

        // Settles on the floor now, or the view would jump by a skin's width as the countdown ends.
        characterController.Move(Vector3.Zero);
        playerCamera.Node.LocalPosition = EyePosition;
        playerCamera.Reset(rotation.X);
        RotationInitialized?.Invoke();
    }

    protected override void OnWake() => SetCrouchingState(crouched: false, ignoreObstructions: true);

    protected override void ProcessPausableUpdate()
    {
        UpdateStance();
        Look();
        Move();
        inputHandler.Value.GetSwitchPersonViewInput();
    }

    protected override void ProcessPausableByCountdownUpdate()
    {
        if (!pauseManager.Value.IsFirstCountdownOver)
            Look();
    }

    private void ApplyYaw() => Node.LocalRotation = Rotations.Euler(0, (float)(yaw % 360), 0);

    private void Look()
    {
        var assistable = inputHandler.Value.GetAssistableLookInput();
        var look = inputHandler.Value.GetMouseLookInput() + (inputPreProcessed?.Invoke(currentCamera, assistable) ?? assistable);
        isAiming = look != Vector2.Zero;
        if (isAiming)
            Rotate(look.X, look.Y);
    }
}
