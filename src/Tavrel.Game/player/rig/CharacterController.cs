/*
 * Keeps one character model under this node and the weapon in that model's hand. Initialize is the
 * way in, from OnEnable with the profile's character and from CharacterChangedEvent with the new
 * one: it replaces the model through SetCharacter if the ID differs, then lets the subclass fit
 * the model to the current weapon through UpdateCharacter. Visibility is remembered here, so it
 * outlasts a change of model.
 */
using Tavrel.Models.Economy;
using Tavrel.Properties;
using Tavrel.Weapons;
using WeaponItem = Tavrel.Models.Economy.Weapon;

namespace Tavrel;

/// <summary>Shows the equipped character, as hands or as a whole body, holding the equipped weapon.</summary>
public abstract class CharacterController : Component
{
    public const string RELOAD_SPEED_MUL_ANIMATOR_ID = AnimatorParameters.ReloadSpeedMultiplier;
    public const string WEAPON_TYPE_ID_ANIMATOR_ID = AnimatorParameters.WeaponType;
    public const float IK_WEIGHT_SMOOTH_TIME = 0.25f;

    public WeaponController weaponComponent = null!;

    protected readonly EventAggregatorProperty eventAggregator = new();

    private readonly ProfileManagerProperty profileManager = new();

    public Character? CharacterSkinData { get; private set; }
    /// <summary>
    /// IsFirstPerson follows from the controller's class, so at most one of this and the next
    /// property is non-null.
    /// </summary>
    public CharacterBinding? CharacterSkinBindingInstance => IsFirstPerson ? Model : null;
    public CharacterBinding? TPPCharacterSkinBindingInstance => IsFirstPerson ? null : Model;
    public bool IsVisible { get; private set; }
    public bool IsFirstPerson => this is FirstPersonCharacterController;

    /// <summary>The model of this controller's own kind, the only one it shows.</summary>
    public CharacterBinding? Model { get; private set; }

    public void Initialize() => Initialize(profileManager.Value.CurrentCharacter);

    public virtual void Initialize(Character? character)
    {
        if (character is null)
            return;

        // Comparing IDs keeps the existing model when the component is merely enabled again with
        // the same character.
        if (CharacterSkinData is null || CharacterSkinData.ID != character.ID)
            SetCharacter(character);
        // Runs even if the model was kept, because the weapon may have changed since the last fit.
        if (weaponComponent.CurrentWeapon is { } item)
            UpdateCharacter(item);
    }

    public virtual void SetCharacter(Character character)
    {
        // The weapon hangs from the old model's socket, so it is moved to this node first;
        // otherwise it would be destroyed along with that model.
        weaponComponent.Node.SetParent(Node);
        Model?.Node.Destroy();
        CharacterSkinData = character;
        var model =
            (IsFirstPerson ? character.FirstPersonCharacterSkinBinding : character.ThirdPersonCharacterSkinBinding)!.Instantiate(Node);
        model.Node.SetLayerRecursively(Node.Layer);
        Model = model;
        // A new model takes over the visibility last set, which is hidden until
        // SetRenderersVisible has been called with true.
        SetRenderersVisible(IsVisible);

        weaponComponent.Node.SetParent(model.weaponSocketTransform);
        // Position and rotation are cleared after the change of parent, so that the weapon sits
        // exactly on the socket.
        weaponComponent.Node.LocalPosition = Vector3.Zero;
        weaponComponent.Node.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Fits the model to the weapon it holds.</summary>
    public abstract void UpdateCharacter(WeaponItem item);

    public void SetRenderersVisible(bool visible)
    {
        IsVisible = visible;
        Model?.SetVisible(visible);
    }

    public void BuildRig()
    {
        // Without a model the comparison is null == false, which is false, so no warning is
        // logged.
        if (Model?.rigBuilder.Build() == false)
            Logger.Warning("CharacterComponent", $"Failed to build Rig for {Node.Name}.");
    }

    protected virtual void OnReloadStart(ReloadStartedEvent e) { }

    protected virtual void OnReloadEnd(ReloadEndedEvent e) { }

    protected override void OnWake()
    {
        eventAggregator.Value.Subscribe<ReloadStartedEvent>(OnReloadStart);
        eventAggregator.Value.Subscribe<ReloadEndedEvent>(OnReloadEnd);
        eventAggregator.Value.Subscribe<CharacterChangedEvent>(OnCharacterChanged);
    }

    protected override void OnEnable() => Initialize();

    protected override void OnDestroy()
    {
        eventAggregator.Value?.Unsubscribe<ReloadStartedEvent>(OnReloadStart);
        eventAggregator.Value?.Unsubscribe<ReloadEndedEvent>(OnReloadEnd);
        eventAggregator.Value?.Unsubscribe<CharacterChangedEvent>(OnCharacterChanged);
    }

    private void OnCharacterChanged(CharacterChangedEvent e) => Initialize(e.Character);
}
