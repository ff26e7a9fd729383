using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>Hides the on-screen reload button when the drill starts with a weapon that never reloads.</summary>
public sealed class ReloadButtonVisual : Component
{
    private readonly WeaponManagerProperty weaponsManager = new();

    // Last, so that the drill has handed out its weapon by then.
    public override int UpdateOrder => int.MaxValue;

    protected override void OnStart()
    {
        if (weaponsManager.TryGet(out var weapons))
            Node.SetActive(weapons.CurrentWeapon.IsReloadable);
    }
}
