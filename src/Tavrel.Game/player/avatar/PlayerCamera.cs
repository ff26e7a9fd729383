/*
 * Keeps the pitch, the chosen view and the field of view of the main camera. Switching views moves
 * the camera's node between the head and a shoulder pivot, which is placed anew in each late
 * update while in third person. The saved cameraTypeProperty is the one record of the current
 * view, and CameraType reads it. Raising the sights eases the field of view and, from third
 * person, borrows the first-person view until they are lowered. The node references must be set
 * before the component is enabled.
 */
using Tavrel.Managers;
using Tavrel.Properties;
using Tavrel.Weapons;

namespace Tavrel;

/// <summary>The player's view: its pitch, first or third person, and its field of view in and out of the sights.</summary>
public sealed class PlayerCamera : Component
{
    public const string CAMERA_TYPE_KEY = "cameraType";

    public Vector3 cameraTPVOffset = new(1, 1, 0);
    public Vector3 cameraFPVOffset = new(0, 1.5f, 0);
    /// <summary>
    /// X is the nearest and Y the farthest distance behind the shoulder.
    /// </summary>
    public Vector2 cameraTPVDistanceRange = new(1, 3);
    /// <summary>
    /// X is the limit looking up, Y the limit looking down.
    /// </summary>
    public Vector2 cameraVerticalAngleLimit = new(-65, 85);

    /// <summary>The clearance that the third-person camera keeps from a wall.</summary>
    public float cameraSphereRadius = 1;

    public Node cameraTPVPivot = null!;
    public Node rootTransform = null!;
    public Node playerModel = null!;
    public Recoil recoil = null!;
    public Camera currentCamera = null!;

    private readonly EventAggregatorProperty eventAggregator = new();
    private readonly GeneralSettingsManagerProperty generalSettings = new();
    private readonly WeaponManagerProperty weaponsManager = new();
    private readonly GameSettingsProperty gameSettings = new();
    private readonly SaveDataProperty<string> cameraTypeProperty = new(CAMERA_TYPE_KEY, nameof(PlayerCameraType.FirstPersonView));
    private CharacterController? tppCharacter;
    /// <summary>
    /// The ease now in charge of FOV. It is stopped before another starts or a view switch sets FOV
    /// directly, or the two would overwrite each other.
    /// </summary>
    private Routine? fovTransition;

    /// <summary>
    /// Any stored text other than the third-person name counts as first person.
    /// </summary>
    public PlayerCameraType CameraType =>
        cameraTypeProperty.value == nameof(PlayerCameraType.ThirdPersonView)
            ? PlayerCameraType.ThirdPersonView
            : PlayerCameraType.FirstPersonView;

    /// <summary>Degrees; positive looks down.</summary>
    public float CameraVerticalAngle { get; set; }

    /// <summary>The sights were raised in third person, to which the view returns when they are lowered.</summary>
    public bool isADSinThirdPersonView { get; set; }

    public float FOV
    {
        get => currentCamera.FieldOfView;
        set => currentCamera.FieldOfView = value;
    }

    private bool IsThirdPerson => CameraType == PlayerCameraType.ThirdPersonView;

    public void SwitchToOtherView() =>
        SwitchCameraMode(IsThirdPerson ? PlayerCameraType.FirstPersonView : PlayerCameraType.ThirdPersonView, leaveFovToTransition: false);

    /// <summary>
    /// With leaveFovToTransition the caller has already started an ease, and setting FOV here would
    /// make it jump.
    /// </summary>
    public void SwitchCameraMode(PlayerCameraType view, bool leaveFovToTransition)
    {
        var thirdPerson = view == PlayerCameraType.ThirdPersonView;
        currentCamera.Node.SetParent(thirdPerson ? cameraTPVPivot : rootTransform);
        currentCamera.Node.LocalPosition = thirdPerson ? Vector3.Zero : cameraFPVOffset;
        if (!leaveFovToTransition)
        {
            fovTransition?.Stop();
            FOV = FovSetting(thirdPerson);
        }

        // The body is hidden in first person, where the camera sits inside its head.
        tppCharacter?.SetRenderersVisible(thirdPerson);
        // Must precede the event, whose argument is read back through CameraType.
        cameraTypeProperty.value = view.ToString();
        eventAggregator.Value.Invoke(new CameraViewEvent(CameraType));
        cameraTypeProperty.Save();
    }

    public void Rotate(float pitch)
    {
        var (lowest, highest) = (cameraVerticalAngleLimit.X, cameraVerticalAngleLimit.Y);
        // Reset may leave the pitch outside the limits. With a limit of 89 and a pitch of 95,
        // turning by 2 changes nothing, while turning by -2 gives 93, which is clamped to 89.
        if (pitch < 0 ? CameraVerticalAngle > lowest : CameraVerticalAngle < highest)
            SetPitch(Maths.Clamp(CameraVerticalAngle + pitch, lowest, highest));
    }

    /// <summary>Sets the pitch, even beyond its limits.</summary>
    public void Reset(float pitch)
    {
        SetPitch(pitch);
        recoil.SaveRotation();
    }

    protected override void OnEnable()
    {
        tppCharacter = playerModel.GetInChildren<CharacterController>(includeInactive: true);
        eventAggregator.Value.Subscribe<AimDownEvent>(OnAimDown);
        generalSettings.Value.firstPersonFov.Changed += OnFovSettingChanged;
        generalSettings.Value.thirdPersonFov.Changed += OnFovSettingChanged;
    }

    protected override void OnStart()
    {
        // Loaded first, because CameraType on the line that applies the view reads this value.
        cameraTypeProperty.LoadValue();
        cameraTPVPivot.LocalPosition = cameraTPVOffset;
        SwitchCameraMode(CameraType, leaveFovToTransition: false);
    }

    protected override void OnLateUpdate()
    {
        // Late, so that the avatar has already moved and turned in this frame. In first person the
        // camera does not hang on the pivot.
        if (IsThirdPerson)
            cameraTPVPivot.Position = FindPivotPosition();
    }

    protected override void OnDisable()
    {
        // The managers may be gone before this component is disabled, hence the null checks here.
        eventAggregator.Value?.Unsubscribe<AimDownEvent>(OnAimDown);
        if (generalSettings.Value is not { } settings)
            return;

        settings.firstPersonFov.Changed -= OnFovSettingChanged;
        settings.thirdPersonFov.Changed -= OnFovSettingChanged;
    }

    private void SetPitch(float pitch)
    {
        CameraVerticalAngle = pitch;
        currentCamera.Node.LocalRotation = Rotations.Euler(pitch, 0, 0);
    }

    private float FovSetting(bool thirdPerson) =>
        (thirdPerson ? generalSettings.Value.thirdPersonFov : generalSettings.Value.firstPersonFov).value;

    private void OnFovSettingChanged(float fov)
    {
        // The argument is ignored, since it may belong to the view not in use. With the sights up
        // the change waits: OnAimDown reads the setting when they are lowered.
        if (weaponsManager.Value is not { IsAiming: true })
            FOV = FovSetting(IsThirdPerson);
    }

    private void OnAimDown(AimDownEvent e)
    {
        var sights = weaponsManager.Value.CurrentWeapon.WeaponSettings.aimDownSightSettings;
        fovTransition?.Stop();
        // The target for lowering depends on isADSinThirdPersonView, so it has to be worked out
        // before that flag is cleared below. It is then the field of view of the view about to
        // return.
        fovTransition = StartRoutine(e.active
            ? EaseFov(gameSettings.value.GetAdsFov(sights.zoomLevel), sights.aimDownSightEnterTime)
            : EaseFov(FovSetting(isADSinThirdPersonView || IsThirdPerson), sights.aimDownSightExitTime));

        // No switch is needed when the sights go up in first person, or come down without having
        // been raised from third.
        if (e.active ? !IsThirdPerson : !isADSinThirdPersonView)
            return;

        isADSinThirdPersonView = e.active;
        SwitchCameraMode(e.active ? PlayerCameraType.FirstPersonView : PlayerCameraType.ThirdPersonView, leaveFovToTransition: true);
    }

    private IEnumerator<Wait> EaseFov(float target, float duration)
    {
        // Starting from the present value lets an interrupted ease turn round without a jump. A
        // duration of zero skips the loop and goes straight to the target.
        var start = FOV;
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            FOV = Maths.SmoothStep(start, target, elapsed / duration);
            yield return Wait.Frame;
        }

        FOV = target;
    }

    /// <summary>A place behind the shoulder with nothing between it and the avatar.</summary>
    private Vector3 FindPivotPosition()
    {
        var forward = currentCamera.Node.Forward;
        var (nearest, farthest) = (cameraTPVDistanceRange.X, cameraTPVDistanceRange.Y);
        var sight = new Ray(cameraTPVPivot.Position, forward);
        // First looks back from a point level with the avatar along the present line of sight. A
        // wall found there places the pivot in front of it, by the clearance.
        if (sight.CrossesPlane(playerModel.Position, playerModel.Forward, out var besideBody) && CastBack(besideBody, out var wall))
            return wall.Point + forward * cameraSphereRadius;

        var origin = rootTransform.ToWorldPoint(cameraTPVOffset);
        // Otherwise measures back from the shoulder. With a range of 0.6 to 2.4 and a clearance of
        // 0.25, a wall at 1 gives 0.75, and no wall gives 2.4.
        var distance = CastBack(origin, out wall) ? wall.Distance - cameraSphereRadius : farthest;
        return origin - forward * Maths.Clamp(distance, nearest, farthest);

        // Leaves out the player's layer, or the avatar's own body could be taken for a wall.
        bool CastBack(Vector3 from, out RayHit hit) =>
            Physics.Raycast(new Ray(from, -forward), out hit, farthest, LayersManager.ALL_EXCLUDE_PLAYER_LAYER);
    }
}
