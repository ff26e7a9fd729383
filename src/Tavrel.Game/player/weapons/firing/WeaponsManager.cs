/*
 * Reads the input in each frame that is not paused and drives the one weapon instance with it.
 * HandleInput first handles a reload, then finds the target under the crosshair and announces
 * changes to it, and last lets HandleFire settle sights and trigger. Weapon changes arrive as
 * WeaponChangedEvent, also when a new task does not allow the present weapon, and lead to new
 * settings, a new pose and a WeaponAssignedEvent.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Input;
using Tavrel.Managers;
using Tavrel.Properties;
using Tavrel.Tasks;
using Tavrel.Tasks.Targets;
using Tavrel.UI;
using Tools;

namespace Tavrel.Weapons;

/// <summary>Turns the player's input into the weapon's actions, and announces what is under the crosshair.</summary>
public sealed partial class WeaponsManager : PausableBehaviour
{
    public const float WEAPON_RAYCAST_RANGE = 1000;

    public Weapon weaponInstance = null!;
    public ThirdPersonCharacterController? thirdPersonCharacter;

    private readonly EventAggregatorProperty eventAggregator = new();
    private readonly ControlSchemaManagerProperty controlSchemaManager = new();
    private readonly GameSettingsProperty gameSettingsProperty = new();
    private readonly DependencyProperty<InputsReader> inputHandler = new();
    private readonly DependencyProperty<WeaponCustomizationTabController> weaponEditor = new();
    /// <summary>
    /// This event and the two below are reused for each announcement, so a listener that keeps one
    /// will see its target change later.
    /// </summary>
    private readonly TargetAimedEvent cachedTargetAimedEvent = new();
    private readonly TargetAimInEvent aimInEvent = new(null);
    private readonly TargetAimOutEvent aimOutEvent = new(null);
    private Player player = null!;
    private WeaponSettingsManager weaponSettingsManager = null!;
    private Node? currentTarget;
    /// <summary>
    /// Last moment without a target under the crosshair, or in a pause. Auto fire measures its
    /// delay from here.
    /// </summary>
    private double notPointingAtEnemyLastTime;
    private TaskSchema? taskSchema;
    private bool fireGroupEnabled;

    public event Action<Weapon>? WeaponShot;

    public override int UpdateOrder => PlayerUpdateOrder.WeaponsManager;

    public Weapon CurrentWeapon => weaponInstance;
    public Camera PlayerCamera => player.currentCamera;
    public bool IsPointingAtEnemy { get; private set; }
    public bool IsFiring { get; private set; }
    public bool IsReloading => weaponInstance is { IsReloading: true };
    public bool IsAutoFire => fireGroupEnabled && controlSchemaManager.Value?.CurrentControlSchema is { IsAutoFire: true };
    public bool IsOneTapADS => controlSchemaManager.Value?.CurrentControlSchema is { IsOneTapADS: true };

    /// <summary>The target, or the part of one, under the crosshair.</summary>
    public Node? CurrentTarget
    {
        // A target destroyed since the last frame reads as null, though the field still holds it.
        get => currentTarget.IsAlive() ? currentTarget : null;
        private set
        {
            var previous = CurrentTarget;
            if (value != previous)
            {
                if (previous is not null)
                    eventAggregator.Value.Invoke(About(previous, aimOutEvent));
                if (value is not null)
                    eventAggregator.Value.Invoke(About(value, aimInEvent));
            }
            else if (IsPointingAtEnemy && value is null)
            {
                // The target was destroyed while under the crosshair, so it already reads as null.
                // IsPointingAtEnemy still tells of the last frame, and listeners get an aim-out
                // without a target.
                eventAggregator.Value.Invoke(About(null, aimOutEvent));
            }

            currentTarget = value;
        }
    }

    protected override void OnWake()
    {
        player = Node.Get<Player>()!;
        weaponSettingsManager = DependencyManager.Get<WeaponSettingsManager>();
        notPointingAtEnemyLastTime = Time.Now;
        eventAggregator.Value.Subscribe<WeaponChangedEvent>(OnWeaponChangedHandler);
        eventAggregator.Value.Subscribe<AimDownEvent>(OnAimDownSightsSwitchedHandler);
        eventAggregator.Value.Subscribe<TaskStateChangedEvent>(OnTaskStateChangedHandler);
        if (weaponEditor.TryGet(out var editor))
            editor.InvokeChange();
        else
            OnWeaponChangedHandler(new WeaponChangedEvent(weaponSettingsManager.selectedWeapon));
        weaponInstance.OnShootProcessed += OnWeaponShootHandler;
    }

    /// <summary>
    /// Others can look this manager up only while it is enabled.
    /// </summary>
    protected override void OnEnable() => DependencyManager.AddInstance(this);

    protected override void OnDisable() => DependencyManager.Remove<WeaponsManager>();

    protected override void OnDestroy()
    {
        eventAggregator.Value?.Unsubscribe<WeaponChangedEvent>(OnWeaponChangedHandler);
        eventAggregator.Value?.Unsubscribe<AimDownEvent>(OnAimDownSightsSwitchedHandler);
        eventAggregator.Value?.Unsubscribe<TaskStateChangedEvent>(OnTaskStateChangedHandler);
        weaponInstance.OnShootProcessed -= OnWeaponShootHandler;
    }

    protected override void ProcessPausableUpdate() => HandleInput();

    protected override void ProcessNonPausableUpdate()
    {
        if (pauseManager.Value.IsPaused)
            notPointingAtEnemyLastTime = Time.Now;
    }

    private void HandleInput()
    {
        var reloadRequested = !IsReloading && inputHandler.Value.GetReloadButtonDown() && weaponInstance.ReloadEligible;
        if (reloadRequested)
            weaponInstance.Reload();

        CurrentTarget = RaycastTarget();
        // Must follow the assignment above, whose setter still needs the value of the last frame.
        IsPointingAtEnemy = CurrentTarget is not null;
        if (IsPointingAtEnemy)
        {
            cachedTargetAimedEvent.target = currentTarget;
            cachedTargetAimedEvent.duration = Time.Delta;
            eventAggregator.Value.Invoke(cachedTargetAimedEvent);
        }

        HandleFire(reloadRequested);
    }

    private Node? RaycastTarget() =>
        RaycastTools.RaycastTarget(PlayerCamera, WEAPON_RAYCAST_RANGE, out var hit) ? hit.Collider.Node : null;

    private void HandleFire(bool reloadRequested)
    {
        if (!IsPointingAtEnemy)
            notPointingAtEnemyLastTime = Time.Now;

        var input = inputHandler.Value;
        var tap = input.GetFireInputReleased();
        var held = input.GetFireInputHeld();
        var canFire = !IsReloading && !reloadRequested;
        // Taken before HandleADS, which can change it. Sights that need no time to rise are up
        // when it returns, so the same press fires at once.
        var wasBlocked = FireBlocked;
        HandleADS(tap, held, canFire);
        if (!canFire)
        {
            IsFiring = false;
            return;
        }

        if (wasBlocked || FireBlocked)
            tap = held = false;
        else if (IsOneTapADS && Sights.isZoomOverlayEnable)
            held = input.GetSingleTriggerHeld(); // On a touch screen the first button only holds the scope up; the second fires.

        // With a delay of 0.2 and the crosshair on a target since 5.0, auto fire begins just after
        // 5.2.
        var autoShot = IsAutoFire && IsPointingAtEnemy && Time.Now - notPointingAtEnemyLastTime > gameSettingsProperty.value.autoFireDelay;
        // Joined in after the block above, so the secondary button and auto fire do not wait for
        // the sights.
        tap |= input.GetSecondaryFireInputReleased();
        held |= autoShot || input.GetSecondaryFireInputHeld();
        IsFiring = tap || held;
        weaponInstance.HandleShootInputs(tap, held);
    }

    private void OnWeaponShootHandler() => WeaponShot?.Invoke(weaponInstance);

    private void OnWeaponChangedHandler(WeaponChangedEvent e)
    {
        // In the editor every step of a slider is a change of weapon.
        if (!weaponEditor.TryGet(out _))
            weaponInstance.PlaySwapSfx();
        // Comes before the visibility check below, because IsVisible reads the settings of the
        // weapon instance.
        InitializeWeapon(e.settings);
        TakePose(e.adsMode ? e.settings.aimDownSightSettings : e.settings.hipFireSettings);
        eventAggregator.Value.Invoke(new WeaponAssignedEvent(weaponInstance));
        weaponInstance.SetRenderersVisible(IsVisible);
        // The pose is already taken; the event brings IsAiming, here and on the weapon, into line
        // with it.
        if (IsAiming != e.adsMode)
            eventAggregator.Value.Invoke(new AimDownEvent(e.adsMode));

        thirdPersonCharacter?.BuildRig();
    }

    private void InitializeWeapon(WeaponSettings settings)
    {
        weaponInstance.Initialize(this);
        weaponInstance.Node.LocalPosition = Vector3.Zero;
        weaponInstance.Node.LocalRotation = Quaternion.Identity;
        // True when the reload time differs from the default weapon's, such as 2.5 against 2, and
        // also when no default weapon is found.
        settings.fireSettings.isCustomReload =
            weaponSettingsManager.GetDefaultWeaponByPrefab(settings.template)?.fireSettings.reloadDuration
                != settings.fireSettings.reloadDuration;
        weaponInstance.SetSettings(settings);
    }

    private void OnTaskStateChangedHandler(TaskStateChangedEvent e)
    {
        // States of a task whose schema is already in force change nothing, so a weapon chosen
        // since then is kept.
        if (e.state.IsFinished() || e.task.Schema == taskSchema)
            return;

        taskSchema = e.task.Schema;
        TrySelectAvailableWeapon();
        UpdateFireGroupEnabled();
    }

    private void TrySelectAvailableWeapon()
    {
        // A missing or empty list allows any weapon. Otherwise the present one stays if it is
        // listed, and the first on the list replaces it if not.
        if (taskSchema?.weaponSettings?.weapons is not [var first, ..] allowed || allowed.Contains(weaponInstance.WeaponSettings.weaponId))
            return;

        if (weaponSettingsManager.GetDefaultWeaponById(first) is { } settings)
            eventAggregator.Value.Invoke(new WeaponChangedEvent(settings));
        else
            Logger.Error("WeaponsManager: incorrect task scheme");
    }

    /// <summary>
    /// Auto fire is permitted unless the task's schema says otherwise.
    /// </summary>
    private void UpdateFireGroupEnabled() => fireGroupEnabled = taskSchema?.IsEnabled(TaskSchemaControlType.FireGroup) ?? true;

    private static T About<T>(Node? target, T reused) where T : TargetEvent
    {
        reused.target = target;
        return reused;
    }
}
