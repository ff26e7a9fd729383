/*
 * Describes a weapon skin as plain data: its models, sounds, handling values and placement
 * offsets, on top of what EconomyItem holds. Nearly everything is fixed at construction through
 * init, while Image and ItemRenderingBindingPrefab can still be replaced later. ShootWeaponSfx is
 * the one computed member and draws from ShootWeaponSfxs.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Economy;
using Tavrel.Weapons;

namespace Tavrel.Models.Economy;

/// <summary>The look and sound of one of the base weapons.</summary>
public sealed class Weapon : EconomyItem, IImageData, IItemRendering
{
    public string? Name { get; init; }
    public ImageData Image { get; set; } = new();
    public Template<ItemRenderingBinding>? ItemRenderingBindingPrefab { get; set; }
    public string BaseWeaponId { get; init; } = "";

    public Material? SkinMaterial { get; init; }
    public Template<WeaponBinding>? SkinBindingPrefab { get; init; }
    public AnimatorController? HandsAnimator { get; init; }
    public WeaponBehaviourConfig? WeaponBehaviourConfig { get; init; }
    public float RecoilForce { get; init; } = 1;
    public int WeaponType { get; init; }
    /// <summary>
    /// Starts at 1, as a factor that changes nothing, so a skin that leaves it out keeps the normal
    /// speed.
    /// </summary>
    public float ReloadSpeedMultiplier { get; init; } = 1;

    public AudioClip? ChangeWeaponSfx { get; init; }
    /// <summary>
    /// May be empty, in which case ShootWeaponSfx is null and a reader must cope with having no
    /// sound.
    /// </summary>
    public AudioClip[] ShootWeaponSfxs { get; init; } = [];
    public AudioClip? ReloadWeaponSfx { get; init; }
    public AudioClip? ReloadWeaponCustomSfx { get; init; }

    /// <summary>
    /// This and InstantBulletPrefab are both optional, and nothing here demands that exactly one is
    /// set.
    /// </summary>
    public ITemplate<ProjectileBase>? ProjectilePrefab { get; init; }
    public Template<InstantBullet>? InstantBulletPrefab { get; init; }

    public Vector3 FirstPersonWeaponPositionOffset { get; init; }
    public Vector3 FirstPersonWeaponRotationOffset { get; init; }
    public Vector3 ThirdPersonWeaponPositionOffset { get; init; }
    public Vector3 ThirdPersonWeaponRotationOffset { get; init; }
    public Vector3 BaseWeaponRotationOffset { get; init; }
    public float ThirdPersonWeaponScaleMultiplier { get; init; } = 1;

    /// <summary>One of the shot sounds, picked anew on every read.</summary>
    public AudioClip? ShootWeaponSfx => ShootWeaponSfxs.Length == 0 ? null : ShootWeaponSfxs[Rng.Range(0, ShootWeaponSfxs.Length)];
}
