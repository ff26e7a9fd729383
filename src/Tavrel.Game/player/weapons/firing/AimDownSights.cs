/*
 * Holds whether the sights are up and announces each change it makes with an AimDownEvent. Presses
 * of the aim button, weapon changes and the start of a drill all go through SwitchAimDownSights.
 * It listens to AimDownEvent as well, so that a lowering announced elsewhere also resets its
 * state.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Input;
using Tavrel.Properties;
using Tavrel.Tasks;

namespace Tavrel.Weapons;

/// <summary>Raises and lowers the sights when the aim button is pressed.</summary>
public sealed class AimDownSights : Component
{
    private readonly WeaponManagerProperty weaponsManager = new();
    private readonly EventAggregatorProperty eventAggregator = new();
    private readonly DependencyProperty<InputsReader> inputHandler = new();
    private WeaponSettings lastWeaponSettings = null!;
    private bool isActive;

    public override int UpdateOrder => PlayerUpdateOrder.Sights;

    public void SwitchAimDownSights(bool active)
    {
        if (active == isActive)
            return;
        // Only raising can be refused, by a weapon without sights or during a reload; lowering
        // always goes through.
        if (active && (!lastWeaponSettings.aimDownSightSettings.isAimDownSightEnable || weaponsManager.Value.IsReloading))
            return;

        // Set before the event goes out, so that OnAimDown, which receives it too, finds the state
        // already matching.
        isActive = active;
        eventAggregator.Value.Invoke(new AimDownEvent(active));
    }

    protected override void OnStart()
    {
        lastWeaponSettings = weaponsManager.Value.CurrentWeapon.WeaponSettings;
        eventAggregator.Value.Subscribe<WeaponChangedEvent>(OnWeaponChanged);
        eventAggregator.Value.Subscribe<TaskStateChangedEvent>(OnTaskStateChanged);
        eventAggregator.Value.Subscribe<AimDownEvent>(OnAimDown);
    }

    protected override void OnUpdate()
    {
        if (inputHandler.Value.GetAimInputDown())
            SwitchAimDownSights(!isActive);
    }

    protected override void OnDestroy()
    {
        eventAggregator.Value?.Unsubscribe<WeaponChangedEvent>(OnWeaponChanged);
        eventAggregator.Value?.Unsubscribe<TaskStateChangedEvent>(OnTaskStateChanged);
        eventAggregator.Value?.Unsubscribe<AimDownEvent>(OnAimDown);
    }

    /// <summary>
    /// Can only lower: an event with false clears the state, while one with true leaves it
    /// unchanged.
    /// </summary>
    private void OnAimDown(AimDownEvent e) => isActive &= e.active;

    private void OnWeaponChanged(WeaponChangedEvent e)
    {
        // Stored first, because SwitchAimDownSights checks the new weapon's settings, not the old
        // one's.
        lastWeaponSettings = e.settings;
        // For a change into the aiming pose the state is cleared, or sights already up would make
        // the switch return early and send no event for the new weapon. For any other change it is
        // kept, so that raised sights are lowered with an event.
        isActive &= !e.adsMode;
        SwitchAimDownSights(e.adsMode);
    }

    private void OnTaskStateChanged(TaskStateChangedEvent e)
    {
        if (e.state == TaskState.Started)
            SwitchAimDownSights(false);
    }
}
