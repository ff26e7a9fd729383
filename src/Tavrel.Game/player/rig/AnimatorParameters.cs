/*
 * Holds the names shared by the code that sets animator parameters and the code that reacts to
 * them. CharacterModels, for one, reads the speeds and weapon state each frame to pose the body,
 * so both sides must use the same constant.
 */
namespace Tavrel;

/// <summary>The parameters that the animators of characters and weapons react to.</summary>
public static class AnimatorParameters
{
    public const string Shoot = "Shoot";
    public const string IdleAds = "IdleADS";
    public const string Reload = "Reload";
    public const string ReloadCustom = "ReloadCustom";
    public const string ReloadSpeedMultiplier = "ReloadSpeedMultiplier";
    /// <summary>
    /// PoseWeapon takes 0 as a pistol and gives other values the second pose.
    /// </summary>
    public const string WeaponType = "WeaponType";
    public const string WeaponStateIndex = "WeaponStateIndex";
    public const string WeaponSubstateIndex = "WeaponSubstateIndex";
    public const string WeaponStateChange = "WeaponStateChange";
    public const string Aiming = "Aiming";
    public const string HorizontalSpeed = "HorizontalSpeed";
    public const string VerticalSpeed = "VerticalSpeed";
    public const string IsMoving = "IsMoving";
    public const string Crouching = "Crouching";
}
