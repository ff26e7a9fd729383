/*
 * Places the hands by the weapon's own offsets, then gives the model that weapon's animator,
 * reload speed and left-hand grip.
 */
using WeaponItem = Tavrel.Models.Economy.Weapon;

namespace Tavrel;

/// <summary>The hands that hold the weapon in first person.</summary>
public sealed class FirstPersonCharacterController : CharacterController
{
    public override void UpdateCharacter(WeaponItem item)
    {
        Node.LocalPosition = item.FirstPersonWeaponPositionOffset;
        Node.LocalRotation = Rotations.Euler(item.FirstPersonWeaponRotationOffset);
        if (Model is not { } hands)
            return;

        hands.characterAnimator.Controller = item.HandsAnimator;
        hands.characterAnimator.SetFloat(RELOAD_SPEED_MUL_ANIMATOR_ID, item.ReloadSpeedMultiplier);
        hands.leftHandIK.target = weaponComponent.WeaponBinding?.LeftHandPoint;
        // Comes last so that the rig is built with the new left-hand target.
        BuildRig();
    }
}
