/*
 * Writes the weapon state into the character's animator in place of the first-person movement of
 * its base class. The base still subscribes to shots and reloads and calls the overrides here, but
 * the late update now only checks whether a reload is over. Shots return to idle a frame later
 * through a routine, and a weapon change does so at once.
 */
using Tavrel.Properties;

namespace Tavrel.Weapons;

/// <summary>Tells the third-person body whether it is idle, firing or reloading.</summary>
public sealed class TppWeaponAnimationsManager : WeaponAnimationsManager
{
    private readonly EventAggregatorProperty eventAggregator = new();

    /// <summary>
    /// The numbers go to the animator as they are and are cast back in State.
    /// </summary>
    public enum WeaponAnimationType
    {
        Idle = 1,
        Fire = 2,
        Reload = 3,
    }

    private WeaponAnimationType? State => (WeaponAnimationType?)CharacterAnimator?.GetInteger(AnimatorParameters.WeaponStateIndex);

    public void SetAnimationState(WeaponAnimationType state)
    {
        // With no active animator the state is dropped, not kept for later.
        if (CharacterAnimator is not { IsActiveAndEnabled: true } animator)
            return;

        animator.SetInteger(AnimatorParameters.WeaponStateIndex, (int)state);
        animator.SetInteger(AnimatorParameters.WeaponSubstateIndex, (int)state);
        // The trigger comes after both indices, so the change finds the new values in place.
        animator.SetTrigger(AnimatorParameters.WeaponStateChange);
        if (state == WeaponAnimationType.Fire)
            animator.SetTrigger(AnimatorParameters.Shoot);
    }

    public void ExecuteEvent() =>
        SetAnimationState(weaponManager.Value.IsReloading ? WeaponAnimationType.Reload : WeaponAnimationType.Idle);

    protected override void Init()
    {
        base.Init();
        eventAggregator.Value.Subscribe<WeaponChangedEvent>(OnWeaponChanged);
    }

    protected override void Free()
    {
        base.Free();
        eventAggregator.Value?.Unsubscribe<WeaponChangedEvent>(OnWeaponChanged);
    }

    protected override void OnWeaponShotHandler(Weapon shooter)
    {
        SetAnimationState(WeaponAnimationType.Fire);
        StartRoutine(RestAfterShot());
    }

    protected override void OnReloadStartedHandler() => SetAnimationState(WeaponAnimationType.Reload);

    protected override void UpdateWeaponAnimationState() => UpdateWeaponReload();

    protected override void UpdateWeaponReload() => RestAfter(WeaponAnimationType.Reload);

    private IEnumerator<Wait> RestAfterShot()
    {
        yield return Wait.Frame;
        RestAfter(WeaponAnimationType.Fire);
    }

    private void RestAfter(WeaponAnimationType state)
    {
        // Only the state that asked for the rest is ended: a reload that begins in the frame after
        // a shot is not cut off by the shot's routine.
        if (State == state && !weaponManager.Value.IsReloading)
            SetAnimationState(WeaponAnimationType.Idle);
    }

    private void OnWeaponChanged(WeaponChangedEvent e) => SetAnimationState(WeaponAnimationType.Idle);
}
