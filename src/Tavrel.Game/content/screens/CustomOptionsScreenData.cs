/*
 * Carries the editor views and the analytics events for choosing, creating, saving, editing and
 * deleting custom recoils and weapons. Each analytics property starts as an empty AnalyticsData
 * and names its event in a Reports attribute; ScreenDataAssets calls FillAnalytics on the asset
 * right after building it. The class itself holds no behaviour.
 */
using Quillbrook.UI;
using Tavrel.UI;

namespace Tavrel.Models;

/// <summary>The authored data of the weapon and recoil editors.</summary>
public sealed class CustomOptionsScreenData : ScreenData
{
    /// <summary>
    /// Both views default to their controller's own template, so the asset can be registered
    /// without setting anything.
    /// </summary>
    public ITemplate<View> RecoilCustomizationViewPrefab { get; set; } = RecoilCustomizationController.Template;
    public ITemplate<View> WeaponCustomizationViewPrefab { get; set; } = WeaponScreenController.Template;

    [Reports("customoptions_access")] public AnalyticsData CustomOptionsAccessAnalytics { get; set; } = new();
    [Reports("customoptions_recoil_clicked")] public AnalyticsData CustomOptionsCustomRecoilClickedAnalytics { get; set; } = new();
    [Reports("customoptions_weapon_clicked")] public AnalyticsData CustomOptionsCustomWeaponClickedAnalytics { get; set; } = new();
    /// <summary>
    /// The recoil events from here on mirror the weapon ones further down, told apart by the part
    /// after "customoptions_".
    /// </summary>
    [Reports("customoptions_recoil_access")] public AnalyticsData CustomOptionsRecoilAccessAnalytics { get; set; } = new();
    [Reports("customoptions_recoil_createnew")] public AnalyticsData CustomOptionsRecoilCreateNewAnalytics { get; set; } = new();
    [Reports("customoptions_recoil_save")] public AnalyticsData CustomOptionsRecoilSaveAnalytics { get; set; } = new();
    [Reports("customoptions_recoil_edit")] public AnalyticsData CustomOptionsRecoilEditAnalytics { get; set; } = new();
    [Reports("customoptions_recoil_delete")] public AnalyticsData CustomOptionsRecoilDeleteAnalytics { get; set; } = new();
    [Reports("customoptions_weapon_access")] public AnalyticsData CustomOptionsWeaponAccessAnalytics { get; set; } = new();
    /// <summary>
    /// Concerns a recoil in the weapon editor; deleting the weapon has its own event.
    /// </summary>
    [Reports("customoptions_weapon_delete_recoil")] public AnalyticsData CustomOptionsWeaponDeleteRecoilAnalytics { get; set; } = new();
    [Reports("customoptions_weapon_createnew")] public AnalyticsData CustomOptionsWeaponCreateNewAnalytics { get; set; } = new();
    [Reports("customoptions_weapon_save")] public AnalyticsData CustomOptionsWeaponSaveAnalytics { get; set; } = new();
    [Reports("customoptions_weapon_edit")] public AnalyticsData CustomOptionsWeaponEditAnalytics { get; set; } = new();
    [Reports("customoptions_weapon_delete")] public AnalyticsData CustomOptionsWeaponDeleteAnalytics { get; set; } = new();
}
