using Tavrel.Managers;
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>Shows what is left in the clip, or that the clip is endless.</summary>
public sealed class AmmoCounter : Component
{
    public Node infinityImage = null!;
    public Label ammoText = null!;

    private Weapon? weapon;

    // The player keeps one weapon, which announces its ammunition again whenever its settings change.
    protected override void OnStart()
    {
        weapon = DependencyManager.Get<WeaponsManager>()?.CurrentWeapon;
        if (weapon is null)
            return;

        weapon.AmmoAmountChanged += Show;
        Show(weapon.CurrentAmmo);
    }

    protected override void OnDestroy() => weapon?.AmmoAmountChanged -= Show;

    private void Show(int ammo)
    {
        infinityImage.SetActive(!weapon!.IsReloadable);
        ammoText.Node.SetActive(weapon.IsReloadable);
        ammoText.Text = $"{ammo}/{weapon.MaxAmmo}";
    }
}
