/*
 * Fills a list with the player's custom weapons, previews the selected one, and opens the editor
 * to create, edit or test. Opening the screen builds the rows and selects the first; closing it
 * clears them again. OnElementSelectedHandler keeps currentSelected and the preview in step, and
 * the buttons act on currentSelected. The editor is given a reason and a weapon name, not the
 * settings themselves.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.UI;
using Tavrel.Analytics;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Properties;
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>Lists the player's own weapons, and opens the editor on a new or a chosen one.</summary>
public sealed partial class WeaponScreenController : View
{
    public const string CUSTOM_WEAPON_TASK = "CustomWeaponTask";

    private static readonly AnalyticsPage Page = new("custom options_weapon");

    private readonly CustomOptionsScreenData screenData = ScreenDataAssets.CustomOptions;
    private readonly WeaponSettingsManager weaponSettingsManager = DependencyManager.Get<WeaponSettingsManager>();
    private readonly WeaponCustomizationManager weaponCustomizationManager = DependencyManager.Get<WeaponCustomizationManager>();
    private readonly TasksCollectionManagerProperty taskCollectionManager = new();
    private ListController listController = null!;
    private ListStates listStates = null!;
    private ToggleGroup toggleGroup = null!;
    private WeaponPreview weaponPreview = null!;
    /// <summary>
    /// The row that the buttons act on; null when the list is empty.
    /// </summary>
    private WeaponListElement? currentSelected;

    public override void OnOpen()
    {
        base.OnOpen();
        taskCollectionManager.Value.taskToPlay = taskCollectionManager.Value.FindByName(CUSTOM_WEAPON_TASK);
        // Paired with the removal in OnClose, so that reopening the screen does not attach the
        // handler twice.
        listController.ElementSelected += OnElementSelectedHandler;
        SetupList();
        SelectFirst();
        Page.SendView(screenData.CustomOptionsWeaponAccessAnalytics);
    }

    public override void OnClose()
    {
        // Detached before the list is cleared, so that clearing it cannot change currentSelected,
        // which the report below still reads.
        listController.ElementSelected -= OnElementSelectedHandler;
        // SetupList only adds rows, so without this the next opening would show the weapons twice.
        listController.DestructiveReset();
        Report(screenData.CustomOptionsWeaponSaveAnalytics, "save", currentSelected?.Settings);
    }

    public void CreateWeaponSetting()
    {
        Page.SendClick(screenData.CustomOptionsWeaponCreateNewAnalytics, "create_new_weapon");
        // With no name the editor finds no stored weapon, so it starts from the first default and
        // saves a new entry.
        weaponCustomizationManager.LoadCustomizationWithReason(WeaponCustomizationManager.LoadingReason.New, null);
    }

    public void EditWeaponSetting()
    {
        if (currentSelected?.Settings is not { } weapon)
            return;
        weaponCustomizationManager.LoadCustomizationWithReason(WeaponCustomizationManager.LoadingReason.Edit, weapon.Name);
        Report(screenData.CustomOptionsWeaponEditAnalytics, "edit", weapon);
    }

    public void TestWeaponSettings()
    {
        if (currentSelected?.Settings is { } weapon)
            weaponCustomizationManager.LoadCustomizationWithReason(WeaponCustomizationManager.LoadingReason.Test, weapon.Name);
    }

    public void RemoveSelected()
    {
        // The row and its weapon are kept in locals, because SelectFirst replaces currentSelected
        // before the report is sent.
        if (currentSelected is not { Settings: var weapon } row)
            return;
        weaponSettingsManager.RemoveCustomWeapon(weapon);
        row.Node.SetActive(false);
        // The row leaves the list before SelectFirst runs, so it is neither counted nor selected
        // again.
        listController.Remove(row.Node);
        row.Node.Destroy();
        SelectFirst();
        Report(screenData.CustomOptionsWeaponDeleteAnalytics, "delete_weapon", weapon);
    }

    /// <summary>
    /// A missing weapon is reported with an empty name, as when the screen closes with an empty
    /// list.
    /// </summary>
    private static void Report(AnalyticsData definition, string button, WeaponSettings? weapon) =>
        Page.SendClick(definition, button, MobileAnalyticsUtility.GenerateWeaponData(weapon?.Name ?? ""));

    private void SetupList()
    {
        foreach (var weapon in weaponSettingsManager.customWeaponSettings)
        {
            var row = WeaponListElement.Template.Instantiate(listController.contentHolder);
            row.Setup(weapon);
            row.SetToggleGroup(toggleGroup);
            listController.Add(row.Node);
        }
    }

    private void SelectFirst()
    {
        listStates.ShowCount(listController.count);
        listController.SelectFirst();
        // Called directly so that an empty list also clears the preview: FirstOrDefault then gives
        // null. If the selection has already raised the event, this merely sets the same row
        // again.
        OnElementSelectedHandler(listController.FirstOrDefault());
    }

    private void OnElementSelectedHandler(IListElement? element)
    {
        currentSelected = element as WeaponListElement;
        weaponPreview.SetupPreview(currentSelected?.Settings);
    }
}
