namespace Tavrel.UI;

/// <summary>Shows either a host screen's weapon panels or its recoil panel.</summary>
public sealed class WeaponScreen : Component
{
    public Node weaponOption = null!;
    public Node recoilParameters = null!;

    public void SwitchToWeapon() => Switch(toWeapon: true);

    public void SwitchToRecoil() => Switch(toWeapon: false);

    private void Switch(bool toWeapon)
    {
        weaponOption.SetActive(toWeapon);
        recoilParameters.SetActive(!toWeapon);
    }
}
