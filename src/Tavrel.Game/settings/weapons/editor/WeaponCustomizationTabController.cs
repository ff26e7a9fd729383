/*
 * Gathers the values of the four tabs into one WeaponSettings and publishes it as a
 * WeaponChangedEvent when a control changes. On waking it loads the custom weapon named by the
 * WeaponCustomizationManager, or the first default, into the tabs, and then starts listening to
 * them. On start it either goes straight to testing or shows the panel. Saving replaces the stored
 * weapon or adds a new one, asks for the data to be written, and returns to the weapon list.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Common;
using Tavrel.Managers;
using Tavrel.Properties;
using Tavrel.SaveSystem;
using Tavrel.Utilities;
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>The weapon editor: builds a weapon from its four tabs, keeps it in the player's hands, and saves it.</summary>
public sealed partial class WeaponCustomizationTabController : Component
{
    public CustomizationToggle customizationToggle = null!;

    private readonly WeaponSettingsManager weaponSettingsManager = DependencyManager.Get<WeaponSettingsManager>();
    private readonly WeaponCustomizationManager weaponCustomizationManager = DependencyManager.Get<WeaponCustomizationManager>();
    private readonly IEventAggregator eventAggregator = DependencyManager.Get<IEventAggregator>();
    private readonly GameManagerProperty gameManager = new();
    private readonly SceneControllerProperty sceneController = new();
    private readonly ViewCollectionProperty viewCollection = new();
    private readonly ViewManagerProperty viewManager = new();
    private TabGeneral tabGeneral = null!;
    private TabBasic tabBasic = null!;
    private TabHipFire tabHipFire = null!;
    private TabAds tabAds = null!;
    /// <summary>
    /// Null when no name was given or no custom weapon has that name; saving then adds a weapon
    /// instead of replacing one. It is a deep clone, so a reset can return to the values from when
    /// the editor opened.
    /// </summary>
    private WeaponSettings? storedWeaponSettings;
    /// <summary>
    /// The stored weapon's place in the custom list, used for saving when storedWeaponSettings is
    /// not null.
    /// </summary>
    private int currentSettingsIndex = -1;
    /// <summary>
    /// Set once the tabs have their weapon. Until then InvokeChange does nothing, as
    /// BuildWeaponSettings would read tabs that are not filled.
    /// </summary>
    private bool initialized;

    // After the game manager, whose drill captures the mouse as it starts.
    public override int UpdateOrder => 200;

    /// <summary>
    /// The general tab must stay first, because InitializeTabs skips it with a range that starts at
    /// 1.
    /// </summary>
    private TabBase[] Tabs => [tabGeneral, tabBasic, tabHipFire, tabAds];

    /// <summary>Puts the weapon that the controls describe into the player's hands.</summary>
    public void InvokeChange()
    {
        if (initialized)
            OnAnyControlsChangedHandler();
    }

    /// <summary>
    /// Serves while the weapon is being edited: the name "Ace" gives "Ace_custom". Saving replaces
    /// this id with the final name.
    /// </summary>
    public string GenerateWeaponId() => tabGeneral.Name + "_custom";

    /// <summary>
    /// The general tab must already hold the id of a default weapon, since the model is taken from
    /// it with no fallback. The fire type must match a ShooterType name, in whatever case, or
    /// Enum.Parse throws.
    /// </summary>
    public WeaponSettings BuildWeaponSettings() => new()
    {
        Name = tabGeneral.Name,
        model = weaponSettingsManager.GetDefaultWeaponById(tabGeneral.WeaponBase)!.model,
        weaponId = GenerateWeaponId(),
        weaponPreviewImage = tabGeneral.WeaponPreviewImage,
        category = tabGeneral.Category,
        baseName = tabGeneral.WeaponBase,
        shooterType = Enum.Parse<ShooterType>(tabBasic.FireType, ignoreCase: true),
        fireSettings = tabBasic.FireSettings,
        hitscanSettings = tabBasic.HitscanSettings,
        projectileSettings = tabBasic.ProjectileSettings,
        trailSettings = tabBasic.TrailSettings,
        hipFireSettings = tabHipFire.ShootModeSettings,
        aimDownSightSettings = tabAds.AdsSettings,
    };

    /// <summary>Back to the name and the base weapon that the editor was opened with, and to that base weapon's own values.</summary>
    public void ResetWeapon(bool exit)
    {
        // Without a stored weapon the tab's default reset is used, which suggests a free name when
        // the editor was opened for a new weapon.
        if (storedWeaponSettings is null)
            tabGeneral.OnResetToDefaultHandler();
        else
            tabGeneral.ResetToCustomPreset(storedWeaponSettings);
        if (exit)
            ExitCustomization();
    }

    public void ExitCustomization()
    {
        // Nothing is saved while a drill runs.
        gameManager.Value.StopRunningGame();
        sceneController.Value.OpenMainScene();
        // Everything is hidden before the custom options view is shown, or that view would be
        // hidden too. The player then lands on the weapon list.
        viewManager.Value.HideAll();
        (viewManager.Value.Show(viewCollection.Value.customWeaponView) as CustomOptionsScreen)?.OpenCustomWeaponScreen();
    }

    protected override void OnWake()
    {
        // The tabs are filled before the handler is attached, so changes raised during loading do
        // not publish a half-loaded weapon.
        InitializeTabs();
        foreach (var tab in Tabs)
            tab.AnyControlsChanged += OnAnyControlsChangedHandler;
    }

    protected override void OnStart()
    {
        if (weaponCustomizationManager.loadingReason == WeaponCustomizationManager.LoadingReason.Test)
            TryWeapon();
        else
            customizationToggle.HideHUD();
    }

    private void InitializeTabs()
    {
        if (weaponCustomizationManager.weaponName is { } name)
        {
            currentSettingsIndex = weaponSettingsManager.FindCustomWeaponIdByName(name);
            storedWeaponSettings = weaponSettingsManager.FindCustomWeaponByName(name)?.DeepClone();
        }

        // A new weapon starts from the first default, so the list of defaults must not be empty.
        var loadedWeaponSettings = storedWeaponSettings ?? weaponSettingsManager.DefaultWeaponSettings[0];
        foreach (var tab in Tabs)
            tab.UpdateWeapon(loadedWeaponSettings);
        // Attached after loading, so that a base change raised while the general tab fills cannot
        // replace the values just loaded into the other tabs.
        foreach (var tab in Tabs[1..])
            tabGeneral.WeaponBaseChanged += tab.UpdateDefaultWeapon;
        initialized = true;
    }

    private void TryWeapon()
    {
        customizationToggle.HideCustomization();
        // Publishes the weapon even if no control was touched, so the test starts with what the
        // tabs show.
        InvokeChange();
    }

    private void OnAnyControlsChangedHandler() =>
        eventAggregator.Invoke(new WeaponChangedEvent(BuildWeaponSettings(), adsMode: tabAds.IsActiveAndEnabled));

    private void OnSaveButtonClickedHandler()
    {
        var weapon = BuildWeaponSettings();
        // An unchanged name is kept, because the weapon's own entry would make it count as taken.
        // Saving "Ace" as "Ace" skips the generator; renaming it to "Bolt" goes through it.
        if (weapon.Name != storedWeaponSettings?.Name)
            weapon.Name = RepeatableNameGenerator.GenerateName(weapon.Name, IsNameTaken);
        // Must follow the renaming, so that the id equals the final name.
        weapon.weaponId = weapon.Name;
        if (storedWeaponSettings is null)
            weaponSettingsManager.SaveNewCustomWeapon(weapon);
        else
            weaponSettingsManager.SaveCustomWeapon(weapon, currentSettingsIndex);
        // Sent after the weapon list has changed, so that the new state is what gets saved.
        eventAggregator.Invoke(new ForceDataSaveEvent());
        ExitCustomization();
    }

    // The name becomes the id, and an id is sought among the default weapons first.
    private bool IsNameTaken(string name) => weaponSettingsManager.WeaponNameExists(name) || weaponSettingsManager.IsDefaultWeaponId(name);
}
