/*
 * Learns the weapon from ReloadStartedEvent, then polls it on every update. The animator's flag
 * follows IsReloading, and the text is rewritten only when the remaining time changes by a tenth.
 */
using System.Globalization;
using Content.Localization.Runtime;
using Tavrel.Properties;
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>Counts a reload down.</summary>
public sealed class ReloadTimer : Component
{
    public const string reloadingBool = "Reloading";

    public LocalizedTextComponent reloadTimeText = null!;
    public Animator reloadTextAnimation = null!;

    private readonly EventAggregatorProperty eventAggregator = new();
    private Weapon? weapon;
    private int shownTenths = -1;

    protected override void OnStart() => eventAggregator.Value.Subscribe<ReloadStartedEvent>(OnReloadStarted);

    protected override void OnUpdate()
    {
        var reloading = weapon.OrNull() is { IsReloading: true };
        reloadTextAnimation.SetBool(reloadingBool, reloading);
        // Compared in whole tenths: 1.26 s becomes 13 and is shown as 1.3, and the text stays
        // untouched until the figure reaches 12.
        if (reloading && Maths.RoundToInt(weapon!.AmmoReloadTime * 10) is var tenths && tenths != shownTenths)
        {
            shownTenths = tenths;
            // The invariant culture keeps a point as the decimal separator in every language.
            reloadTimeText.UpdateParamsAndLocalize((tenths / 10f).ToString("F1", CultureInfo.InvariantCulture));
        }
    }

    protected override void OnDestroy() => eventAggregator.Value?.Unsubscribe<ReloadStartedEvent>(OnReloadStarted);

    private void OnReloadStarted(ReloadStartedEvent e) => weapon = e.Weapon;
}
