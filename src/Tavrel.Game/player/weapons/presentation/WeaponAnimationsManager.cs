/*
 * Moves its own node by the sum of a walking bob and a recoil offset, and passes triggers and
 * flags to the weapon's and the character's animators. Init subscribes to shots and reloads at the
 * start and Free undoes it on destruction. In between, each late update works out bob, recoil and
 * the reload flag, in that order, before placing the node. The steps are virtual so that a
 * subclass can keep the subscriptions and replace the reaction.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Properties;

namespace Tavrel.Weapons;

/// <summary>Bobs the first-person weapon with the player's stride, kicks it on every shot and drives its animations.</summary>
public class WeaponAnimationsManager : Component
{
    public CharacterController character = null!;
    public WeaponController weapon = null!;

    protected readonly WeaponManagerProperty weaponManager = new();

    private readonly WeaponBehaviourConfig defaultWeaponBehaviourConfig = new();
    private readonly PlayerProperty player = new();
    /// <summary>
    /// Kept so that Free unsubscribes from the manager that Init subscribed to, without asking the
    /// property again.
    /// </summary>
    private WeaponsManager? subscribedTo;
    private float weaponBobFactor;
    private Vector3 lastCharacterPosition;
    private Vector3 weaponBobLocalPosition;
    private Vector3 weaponRecoilLocalPosition;
    private Vector3 accumulatedRecoil;

    public Animator? WeaponAnimator => weapon.WeaponBinding?.WeaponAnimator;
    public Animator? CharacterAnimator => character.Model?.characterAnimator;
    public WeaponBehaviourConfig WeaponBehaviourConfig => weapon.CurrentWeapon?.WeaponBehaviourConfig ?? defaultWeaponBehaviourConfig;

    private bool IsCustomReload => weaponManager.Value.CurrentWeapon.WeaponSettings.fireSettings.isCustomReload;

    public void SetTrigger(string parameter)
    {
        WeaponAnimator?.SetTrigger(parameter);
        CharacterAnimator?.SetTrigger(parameter);
    }

    public void SetBool(string parameter, bool value)
    {
        WeaponAnimator?.SetBool(parameter, value);
        CharacterAnimator?.SetBool(parameter, value);
    }

    protected virtual void Init()
    {
        subscribedTo = weaponManager.Value;
        subscribedTo.WeaponShot += OnWeaponShotHandler;
        subscribedTo.CurrentWeapon.ReloadStarted += OnReloadStartedHandler;
        lastCharacterPosition = player.Value.Node.Position;
    }

    protected virtual void Free()
    {
        subscribedTo?.WeaponShot -= OnWeaponShotHandler;
        subscribedTo?.CurrentWeapon.ReloadStarted -= OnReloadStartedHandler;
    }

    protected virtual void OnWeaponShotHandler(Weapon shooter)
    {
        AccumulateRecoil(Vector3.Back * shooter.RecoilForce);
        SetTrigger(AnimatorParameters.Shoot);
    }

    protected virtual void OnReloadStartedHandler()
    {
        // A custom reload has no trigger; UpdateWeaponReload holds a flag for as long as it lasts.
        if (!IsCustomReload)
            SetTrigger(AnimatorParameters.Reload);
    }

    protected virtual void UpdateWeaponAnimationState()
    {
        UpdateWeaponBob();
        UpdateWeaponRecoil();
        UpdateWeaponReload();
        Node.LocalPosition = weaponBobLocalPosition + weaponRecoilLocalPosition;
    }

    protected virtual void UpdateWeaponReload() =>
        SetBool(AnimatorParameters.ReloadCustom, IsCustomReload && weaponManager.Value.IsReloading);

    protected override void OnStart() => Init();

    protected override void OnLateUpdate() => UpdateWeaponAnimationState();

    protected override void OnDestroy() => Free();

    private void AccumulateRecoil(Vector3 kick) =>
        accumulatedRecoil = (accumulatedRecoil + kick).ClampLength(WeaponBehaviourConfig.maxRecoilDistance);

    private void UpdateWeaponBob()
    {
        // No time has passed, so the speed below would be a division by zero. The last bob offset
        // stays in use.
        if (Time.Delta <= 0)
            return;

        var (avatar, config) = (player.Value, WeaponBehaviourConfig);
        var speed = Vector3.Distance(avatar.Node.Position, lastCharacterPosition) / Time.Delta;
        // In the air the stride is 0, so the bob fades out during a jump at the rate of
        // bobSharpness.
        var stride = avatar.isGrounded ? Maths.Clamp01(speed / avatar.maxSpeedOnGround) : 0;
        weaponBobFactor = Maths.Lerp(weaponBobFactor, stride, config.bobSharpness * Time.Delta);

        var amount = weaponBobFactor * (avatar.IsAimingMode ? config.aimingBobAmount : config.defaultBobAmount);
        var phase = Time.Now * config.bobFrequency;
        // The height runs at twice the sideways rate, one rise per step, and is shifted to stay
        // between 0 and 1 times the amount, so the bob never takes the weapon below its rest
        // height.
        weaponBobLocalPosition = new Vector3((float)Math.Sin(phase), (float)Math.Sin(2 * phase) / 2 + 0.5f, 0) * amount;
        lastCharacterPosition = avatar.Node.Position;
        SetBool(AnimatorParameters.IdleAds, avatar.IsAimingMode);
    }

    private void UpdateWeaponRecoil()
    {
        var config = WeaponBehaviourConfig;
        // Backwards is negative Z. After a kick to -0.1 the weapon at 0 is above -0.099, so it
        // moves towards the target; once past that, the other branch shrinks position and target
        // together. As they are then equal, the return goes on until the next shot pushes the
        // target away again.
        if (weaponRecoilLocalPosition.Z >= accumulatedRecoil.Z * 0.99f)
            weaponRecoilLocalPosition = Maths.Lerp(weaponRecoilLocalPosition, accumulatedRecoil, config.recoilSharpness * Time.Delta);
        else
            accumulatedRecoil = weaponRecoilLocalPosition *= 1 - Maths.Clamp01(config.recoilRestitutionSharpness * Time.Delta);
    }
}
