/*
 * Keeps one weapon model under this node in step with the player's equipped skin, for a
 * first-person or a third-person body. A WeaponChangedEvent, or the first enabling, leads through
 * the settings' model key to the profile's item, and SetSkin then swaps the model and tells the
 * character. In third person that last call comes back here through PlaceForThirdPerson.
 * Visibility has two separate sources: the camera view switches the whole node, and
 * SetRenderersVisible switches the model's holders.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Managers;
using Tavrel.Properties;
using Tavrel.Weapons;
using WeaponItem = Tavrel.Models.Economy.Weapon;

namespace Tavrel;

/// <summary>Shows the skin that the player has equipped for the current weapon.</summary>
public sealed class WeaponController : Component
{
    public CharacterController characterComponent = null!;

    private readonly EventAggregatorProperty eventAggregator = new();
    private readonly ProfileManagerProperty profileManager = new();
    private bool isThirdPersonCameraActive;
    /// <summary>
    /// Remembered apart from the model, because each new model must be given the same visibility
    /// when it replaces the old one.
    /// </summary>
    private bool areRenderersVisible = true;

    public WeaponBinding? WeaponBinding { get; private set; }
    public WeaponItem? CurrentWeapon { get; private set; }
    public bool IsFirstPerson => characterComponent.IsFirstPerson;

    public void Initialize(WeaponSettings settings)
    {
        // The profile is looked up by lower-case keys, so settings that spell the model "AbC" look
        // for "abc".
        var key = settings.model.ToLowerInvariant();
        if (profileManager.Value.CurrentWeapons.ContainsKey(key))
            Initialize(profileManager.Value.WeaponToShow(key));
        else
            Log.Error($"Failed to load equipped weapon: {key}.");
    }

    public void Initialize(WeaponItem? item)
    {
        // A null item is ignored, and so is the one already shown, whatever the case of its ID,
        // which spares the model a needless rebuild.
        if (item is not null && (CurrentWeapon is null || !string.Equals(CurrentWeapon.ID, item.ID, StringComparison.OrdinalIgnoreCase)))
            SetSkin(item);
    }

    public void SetRenderersVisible(bool visible)
    {
        areRenderersVisible = visible;
        foreach (var holder in WeaponBinding?.RendererHolders ?? [])
            holder.SetActive(visible);
    }

    public void PlaceForThirdPerson(WeaponItem item)
    {
        Node.LocalPosition = item.ThirdPersonWeaponPositionOffset;
        Node.LocalRotation = Rotations.Euler(item.ThirdPersonWeaponRotationOffset);
        Node.LocalScale = new Vector3(item.ThirdPersonWeaponScaleMultiplier);
    }

    protected override void OnWake()
    {
        // These subscriptions last until OnDestroy, not just while enabled: OnCameraView switches
        // off its own node and must still hear the event that switches it on again.
        eventAggregator.Value.Subscribe<WeaponChangedEvent>(OnWeaponChanged);
        eventAggregator.Value.Subscribe<CameraViewEvent>(OnCameraView);
    }

    // Only the first time: a drill may since have handed the player another weapon than the selected one.
    protected override void OnEnable()
    {
        if (CurrentWeapon is null && DependencyManager.Get<WeaponSettingsManager>() is { } weapons)
            Initialize(weapons.selectedWeapon);
    }

    protected override void OnDestroy()
    {
        eventAggregator.Value?.Unsubscribe<WeaponChangedEvent>(OnWeaponChanged);
        eventAggregator.Value?.Unsubscribe<CameraViewEvent>(OnCameraView);
    }

    private void SetSkin(WeaponItem item)
    {
        CurrentWeapon = item;
        // An item without a prefab leaves the present model in place, but the steps after this
        // block still run for it.
        if (item.SkinBindingPrefab is { } model)
        {
            WeaponBinding?.Node.Destroy();
            WeaponBinding = model.Instantiate(Node);
            WeaponBinding.Node.LocalRotation = Rotations.Euler(item.BaseWeaponRotationOffset);
            WeaponBinding.WeaponAnimator.SetFloat(AnimatorParameters.ReloadSpeedMultiplier, item.ReloadSpeedMultiplier);
            SetRenderersVisible(areRenderersVisible);
        }

        // Follows the instantiation so that the layer also reaches the new model's nodes.
        Node.SetLayerRecursively(IsFirstPerson ? Player.WeaponLayer : 0);
        Node.SetActive(IsFirstPerson || isThirdPersonCameraActive);
        // Comes last because the third-person body reads the left-hand point from WeaponBinding,
        // which must already be the new model's.
        characterComponent.UpdateCharacter(item);
    }

    private void OnWeaponChanged(WeaponChangedEvent e) => Initialize(e.settings);

    private void OnCameraView(CameraViewEvent e)
    {
        isThirdPersonCameraActive = e.Current == PlayerCameraType.ThirdPersonView;
        Node.SetActive(IsFirstPerson || isThirdPersonCameraActive);
    }
}
