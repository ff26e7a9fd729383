/*
 * Ties the third-person body to the weapon it holds: its aim, its animator and the weight of the
 * rig that keeps the left hand on the weapon. WeaponController calls UpdateCharacter once a skin
 * is set, and that call places the weapon through the same controller and builds the rig. Reload
 * events then fade the rig out and back in, and the start of a drill restores it. Only one fade
 * runs at a time, held in weightFade.
 */
using Tavrel.Models.Economy;
using Tavrel.Tasks;
using Tavrel.Weapons;
using WeaponItem = Tavrel.Models.Economy.Weapon;

namespace Tavrel;

/// <summary>The body that holds the weapon in third person.</summary>
public sealed class ThirdPersonCharacterController : CharacterController
{
    public PlayerAimController? playerAimController;

    private Routine? weightFade;

    public override void Initialize(Character? character)
    {
        base.Initialize(character);
        if (Model is { } body)
            playerAimController?.Initialize(body.aimIK, body.aimPointTransform, body.characterAnimator);
    }

    public override void SetCharacter(Character character)
    {
        base.SetCharacter(character);
        StartRoutine(BuildRigAfterPhysicsStep());
    }

    public override void UpdateCharacter(WeaponItem item)
    {
        if (Model is not { } body)
            return;

        body.rigIK.weight = 1;
        // The hold point belongs to the weapon's model, so WeaponController must have replaced its
        // binding before this runs. With no binding the target becomes null.
        body.leftHandIK.target = weaponComponent.WeaponBinding?.LeftHandPoint;
        weaponComponent.PlaceForThirdPerson(item);
        body.characterAnimator.SetInteger(WEAPON_TYPE_ID_ANIMATOR_ID, item.WeaponType);
        body.characterAnimator.SetFloat(RELOAD_SPEED_MUL_ANIMATOR_ID, item.ReloadSpeedMultiplier);
        BuildRig();
    }

    protected override void OnReloadStart(ReloadStartedEvent e) => FadeRigWeight(1, 0);

    protected override void OnReloadEnd(ReloadEndedEvent e) => FadeRigWeight(0, 1);

    protected override void OnWake()
    {
        base.OnWake();
        eventAggregator.Value.Subscribe<TaskStateChangedEvent>(OnTaskStateChanged);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        eventAggregator.Value?.Unsubscribe<TaskStateChangedEvent>(OnTaskStateChanged);
    }

    // A restart ends a reload without announcing it, which would leave the left hand off the weapon.
    private void OnTaskStateChanged(TaskStateChangedEvent e)
    {
        // From 1 to 1 is no visible fade: it stops a fade-out that is still running and holds the
        // weight at full.
        if (e.state == TaskState.Started)
            FadeRigWeight(1, 1);
    }

    private IEnumerator<Wait> BuildRigAfterPhysicsStep()
    {
        yield return Wait.FixedStep;
        BuildRig();
    }

    private void FadeRigWeight(float from, float to)
    {
        // With no model or an inactive component nothing is started, and the weight stays as it
        // is.
        if (!IsActiveAndEnabled || Model is not { } body)
            return;

        // Two fades at once would both write the same weight each frame, so the earlier one ends
        // first.
        weightFade?.Stop();
        weightFade = StartRoutine(Fade(body.rigIK));

        IEnumerator<Wait> Fade(Rig rig)
        {
            for (var elapsed = 0f; elapsed <= IK_WEIGHT_SMOOTH_TIME; elapsed += Time.Delta)
            {
                rig.weight = Maths.Lerp(from, to, elapsed / IK_WEIGHT_SMOOTH_TIME);
                yield return Wait.Frame;
            }

            // The loop ends at the first elapsed time past the limit, usually without having
            // reached the end value, so that value is set exactly here.
            rig.weight = to;
        }
    }
}
