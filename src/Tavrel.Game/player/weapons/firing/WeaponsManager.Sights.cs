/*
 * Raises and lowers the sights and moves the weapon between its hip and sight poses. Every switch
 * goes through AimDownEvent: HandleADS sends it, and the handler records the state and starts
 * MoveToPose. FireBlocked ties this to the trigger, holding the main fire button back until sights
 * raised by it are up.
 */
namespace Tavrel.Weapons;

// Aiming down the sights, and the weapon's pose on screen.
public sealed partial class WeaponsManager
{
    /// <summary>Poses are placed in a view this tall, whatever the player's field of view.</summary>
    public const float POSITION_CALCULATION_FOV = 90;

    /// <summary>Takes the pose's rotation; its parent takes the position and the mirroring.</summary>
    public Node weaponParentSocket = null!;

    public Camera weaponCamera = null!;

    private Routine? aimDownSightsCoroutine;
    /// <summary>
    /// Tells sights raised by the fire button from those raised by another sender; with fire
    /// allowed, only the former come down on release.
    /// </summary>
    private bool autoADS;
    private bool aimDownSightsCoroutineFinished;

    public bool IsAiming { get; private set; }
    public bool IsVisible => !(IsAiming && Sights.isZoomOverlayEnable);

    /// <summary>The fire button raised the sights, and they are not up yet.</summary>
    public bool FireBlocked => autoADS && !aimDownSightsCoroutineFinished;

    private AimDownSightSettings Sights => weaponInstance.WeaponSettings.aimDownSightSettings;
    private Node PoseNode => weaponParentSocket.Parent!;

    private void HandleADS(bool fireReleased, bool fireHeld, bool canFire)
    {
        // Without one-tap aiming the fire button leaves the sights alone. When firing is not
        // possible the method goes on, so a reload lowers them in either scheme.
        if (canFire && !IsOneTapADS)
            return;

        var wantsToFire = canFire && (fireReleased || fireHeld);
        if (wantsToFire && !IsAiming && Sights.isAimDownSightEnable)
        {
            // Cleared first: a transition that takes no time finishes inside the event.
            aimDownSightsCoroutineFinished = false;
            eventAggregator.Value.Invoke(new AimDownEvent(true));
            autoADS = true;
        }
        else if (!wantsToFire && IsAiming && (autoADS || !canFire))
        {
            eventAggregator.Value.Invoke(new AimDownEvent(false));
        }
    }

    private void OnAimDownSightsSwitchedHandler(AimDownEvent e)
    {
        IsAiming = weaponInstance.IsAiming = e.active;
        // Lowering clears the flag, while raising leaves it as it was.
        autoADS &= e.active;
        // Two routines would fight over the same nodes. The new one starts from the present pose,
        // so turning back halfway causes no jump.
        aimDownSightsCoroutine?.Stop();
        aimDownSightsCoroutine = StartRoutine(e.active
            ? MoveToPose(Sights, Sights.aimDownSightEnterTime)
            : MoveToPose(weaponInstance.WeaponSettings.hipFireSettings, Sights.aimDownSightExitTime));
    }

    private IEnumerator<Wait> MoveToPose(ShootModeSettings pose, float duration)
    {
        weaponInstance.SetRenderersVisible(IsVisible);
        var (startPosition, startRotation) = (PoseNode.LocalPosition, weaponParentSocket.LocalRotation);
        var (position, rotation) = (CalculateWeaponPosition(pose), Rotations.Euler(pose.rotation));
        for (var elapsed = 0f; elapsed < duration;)
        {
            // The move goes on during the countdown that ends a pause, but stands still in the
            // pause itself.
            if (pauseManager.Value is { IsPaused: false } or { IsPausedByCountdown: true })
            {
                elapsed += Time.Delta;
                var share = Maths.SmoothStep(0, 1, elapsed / duration);
                PoseNode.LocalPosition = Vector3.Lerp(startPosition, position, share);
                weaponParentSocket.LocalRotation = Quaternion.Lerp(startRotation, rotation, share);
            }

            yield return Wait.Frame;
        }

        // Sets the exact pose whatever the last step reached, and does all the work when the
        // duration is 0.
        PoseNode.LocalPosition = position;
        weaponParentSocket.LocalRotation = rotation;
        weaponInstance.SetRenderersVisible(IsVisible);
        aimDownSightsCoroutineFinished = true;
    }

    private void TakePose(ShootModeSettings pose)
    {
        PoseNode.LocalPosition = CalculateWeaponPosition(pose);
        // Mirroring is set only here; MoveToPose leaves the scale unchanged.
        PoseNode.LocalScale = CalculateWeaponScale(pose);
        weaponParentSocket.LocalRotation = Rotations.Euler(pose.rotation);
    }

    private Vector3 CalculateWeaponPosition(ShootModeSettings pose)
    {
        // X and Y run from -1 to 1 across the view, and Z from -1 to 1 between minZ and maxZ. With
        // depths 0.2 to 1 and Z 0 the depth is 0.6; at 90 degrees half the height is also 0.6, so
        // X 0.5 at aspect 1.6 gives 0.48.
        var depth = float.Lerp(pose.minZ, pose.maxZ, Maths.Clamp01((pose.position.Z + 1) / 2));
        var halfHeight = depth * MathF.Tan(float.DegreesToRadians(POSITION_CALCULATION_FOV / 2));
        return new Vector3(pose.position.X * halfHeight * weaponCamera.Aspect, pose.position.Y * halfHeight, depth);
    }

    /// <summary>A weapon on the left of the screen is mirrored.</summary>
    private Vector3 CalculateWeaponScale(ShootModeSettings pose) => PoseNode.LocalScale with { X = pose.position.X < 0 ? -1 : 1 };
}
