/*
 * Reports a page view when opened, and reports a click before showing the recoil or weapon view.
 * The views and the analytics definitions both come from screenData.
 */
using Quillbrook.UI;
using Tavrel.Analytics;
using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>The way from the lobby to the player's own weapons and recoil patterns.</summary>
public sealed partial class CustomOptionsScreen : View
{
    private static readonly AnalyticsPage Page = new("custom options");

    private readonly CustomOptionsScreenData screenData = ScreenDataAssets.CustomOptions;

    public override void OnOpen()
    {
        base.OnOpen();
        Page.SendView(screenData.CustomOptionsAccessAnalytics);
    }

    public void OpenCustomRecoilScreen()
    {
        Page.SendClick(screenData.CustomOptionsCustomRecoilClickedAnalytics, "custom_recoil");
        viewManager.Value.Show(screenData.RecoilCustomizationViewPrefab);
    }

    /// <summary>
    /// Also called by the weapon editor's ExitCustomization to bring the player back to the list,
    /// so that return reports a click as well.
    /// </summary>
    public void OpenCustomWeaponScreen()
    {
        Page.SendClick(screenData.CustomOptionsCustomWeaponClickedAnalytics, "custom_weapon");
        viewManager.Value.Show(screenData.WeaponCustomizationViewPrefab);
    }
}
