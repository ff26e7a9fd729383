/*
 * Gives input sources their common ground: they join the InputsReader while enabled, and presses
 * and releases are worked out from what is held. Each query compares the present state with the
 * one stored by the last OnLateUpdate. Every source must supply look input; the other queries
 * answer false or zero until a source overrides them.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Properties;

namespace Tavrel.Input;

/// <summary>An input source that joins the reader while enabled and derives presses and releases from what is held.</summary>
public abstract class BasePlayerInputHandler : Component, IPlayerInputHandler
{
    private readonly DependencyProperty<InputsReader> reader = new();
    private readonly WeaponManagerProperty weaponsManager = new();
    private readonly GameSettingsProperty gameSettings = new();
    private readonly GeneralSettingsManagerProperty generalSettings = new();
    private bool fireInputWasHeld;
    private bool secondaryFireInputWasHeld;
    private bool aimInputWasHeld;

    protected GameSettings GameSettings => gameSettings.value;
    protected GeneralSettingsManager Settings => generalSettings.Value;
    /// <summary>
    /// False also while there is no weapon manager.
    /// </summary>
    protected bool IsAiming => weaponsManager.Value is { IsAiming: true };

    /// <summary>Which entry of the aiming sensitivities belongs to the current weapon.</summary>
    protected int ZoomIndex =>
        GameSettings.GetZoomLevelIndex(weaponsManager.Value.CurrentWeapon.WeaponSettings.aimDownSightSettings.zoomLevel);

    /// <summary>
    /// If fire goes down in frame 1, the stored flag is still false and this is true for every
    /// caller in that frame. OnLateUpdate then stores true, so frame 2 answers false.
    /// </summary>
    public virtual bool GetFireInputDown() => GetFireInputHeld() && !fireInputWasHeld;
    public virtual bool GetFireInputReleased() => !GetFireInputHeld() && fireInputWasHeld;
    public virtual bool GetSecondaryFireInputDown() => GetSecondaryFireInputHeld() && !secondaryFireInputWasHeld;
    public virtual bool GetSecondaryFireInputReleased() => !GetSecondaryFireInputHeld() && secondaryFireInputWasHeld;
    /// <summary>
    /// Not virtual: a source changes it only through GetAimInputHeld.
    /// </summary>
    public bool GetAimInputDown() => GetAimInputHeld() && !aimInputWasHeld;

    public abstract Vector2 GetLookInput();
    public virtual Vector3 GetMoveInput() => Vector3.Zero;
    public virtual bool GetJumpInputDown() => false;
    public virtual bool GetJumpInputHeld() => false;
    public virtual bool GetFireInputHeld() => false;
    public virtual bool GetSecondaryFireInputHeld() => false;
    public virtual bool GetAimInputHeld() => false;
    public virtual bool GetCrouchInputDown() => false;
    public virtual bool GetCrouchInputReleased() => false;
    public virtual bool GetReloadButtonDown() => false;
    public virtual bool GetSwitchPersonViewInput() => false;
    public virtual int GetSwitchWeaponInput() => 0;

    protected override void OnEnable() => reader.Value.RegisterInputHandler(this);

    protected override void OnDisable() => reader.Value?.UnregisterInputHandler(this);

    /// <summary>
    /// Queries must come earlier in the frame, since after this no press or release shows. An
    /// override has to call the base, or the flags would stay false and a held button would count
    /// as a new press on every frame.
    /// </summary>
    protected override void OnLateUpdate()
    {
        fireInputWasHeld = GetFireInputHeld();
        secondaryFireInputWasHeld = GetSecondaryFireInputHeld();
        aimInputWasHeld = GetAimInputHeld();
    }
}
