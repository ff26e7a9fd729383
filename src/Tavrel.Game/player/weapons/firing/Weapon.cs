/*
 * Runs the weapon's trigger, clip and reload. HandleShootInputs leads through TryShoot to
 * HandleShoot, which starts ShootAfterDelay; that routine waits out the fire delay, spawns the
 * shot and then announces it. UpdateAmmo starts a reload when the clip is empty and counts it
 * down. Initialize and SetSettings must come before the first shot, because they supply the
 * cameras and the timings.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Properties;
using Tavrel.Tasks;
using WeaponItem = Tavrel.Models.Economy.Weapon;

namespace Tavrel.Weapons;

/// <summary>The weapon in the player's hands: its trigger timing, clip and reload.</summary>
public sealed partial class Weapon : PausableBehaviour
{
    /// <summary>Keeps a delay of a whole number of frames from being rounded up to one frame more.</summary>
    private const double TimingTolerance = 0.0005;

    public AudioSource audioSource = null!;
    public CharacterController? fpsCharacterComponent;
    public WeaponController? fpsWeaponComponent;

    private readonly EventAggregatorProperty eventAggregator = new();
    private readonly WeaponProjectileEventProxy projectileEventProxy = new();
    /// <summary>
    /// Shots triggered but still in their fire delay. UpdateAmmo waits for 0 before it reloads an
    /// empty clip, otherwise the reload would cancel the last shot.
    /// </summary>
    private int queuedUseAmmo;
    private double nextTimeShot;
    /// <summary>
    /// Number of the shot since the last reset; the pellets of one shot share it.
    /// </summary>
    private int currentProjectileGeneration;
    /// <summary>
    /// Goes up with each Reset, so a shot still in its delay can tell that it belongs to the time
    /// before.
    /// </summary>
    private int resetCount;
    private float delayBetweenShots;
    private float delayBetweenTapShots;
    private float fireDelay;
    private ShooterType shooterType;
    /// <summary>
    /// Set by a shot and cleared by the release after it, so a release without a shot leaves
    /// nextTimeShot alone.
    /// </summary>
    private bool wasShoot;

    public event Action<int>? AmmoAmountChanged;
    public event Action? OnShootProcessed;
    public event Action<Vector3>? OnShootHit;
    public event Action? ReloadStarted;
    public event Action? ReloadEnded;

    public override int UpdateOrder => PlayerUpdateOrder.Weapon;

    public Node Owner { get; private set; } = null!;
    public Camera PlayerCamera { get; private set; } = null!;
    public WeaponSettings WeaponSettings { get; private set; } = null!;
    public bool IsReloading { get; private set; }
    public bool IsAiming { get; set; }

    /// <summary>Zero or less means unlimited ammunition.</summary>
    public int MaxAmmo { get; private set; }

    /// <summary>Seconds left of the reload.</summary>
    public float AmmoReloadTime { get; private set; }

    public int CurrentAmmo
    {
        get;
        set
        {
            field = value;
            // Raised on every write, even when the value stays the same.
            AmmoAmountChanged?.Invoke(value);
        }
    }

    public bool IsReloadable => MaxAmmo > 0;
    public bool ReloadEligible => IsReloadable && CurrentAmmo < MaxAmmo;
    public float RecoilForce => Item?.RecoilForce ?? 1;

    private WeaponItem? Item => fpsWeaponComponent?.CurrentWeapon;

    public void Initialize(WeaponsManager weaponsManager)
    {
        Owner = weaponsManager.Node;
        weaponCamera = weaponsManager.weaponCamera;
        PlayerCamera = weaponsManager.PlayerCamera;
    }

    public void SetSettings(WeaponSettings settings)
    {
        WeaponSettings = settings;
        Reset();
    }

    public void Reset()
    {
        if (WeaponSettings is null)
            return;

        var fire = WeaponSettings.fireSettings;
        MaxAmmo = fire.clipSize;
        AmmoReloadTime = fire.reloadDuration;
        delayBetweenShots = fire.fireRate;
        delayBetweenTapShots = fire.tapFireRate;
        fireDelay = fire.fireDelay;
        // Unlimited weapons get 1 round, which TryShoot requires but does not take off. MaxAmmo is
        // set earlier, so listeners to this change read the new clip size.
        CurrentAmmo = Math.Max(fire.clipSize, 1);
        queuedUseAmmo = 0;
        IsReloading = false;
        currentProjectileGeneration = 0;
        resetCount++;
        shooterType = WeaponSettings.shooterType;
        shotCount = 0;
        lastTimeGradualSpreadShot = double.NegativeInfinity;
        projectileEventProxy.Reset();
    }

    /// <param name="tap">The trigger was released in this frame.</param>
    /// <param name="held">The trigger is down.</param>
    public void HandleShootInputs(bool tap, bool held)
    {
        // A release wins over a held trigger, so the frame of the release starts no shot.
        if (tap)
            ProcessTap();
        else if (held)
            TryShoot(delayBetweenShots);
    }

    public void ProcessTap()
    {
        if (!wasShoot)
            return;

        wasShoot = false;
        // Replaces the delay set by the shot: with a fire rate of 1 and a tap rate of 0.2, a shot
        // at 10 released at 10.1 allows the next at 10.3.
        nextTimeShot = Time.Now + delayBetweenTapShots;
    }

    public void TryShoot(float delay)
    {
        if (IsReloading || CurrentAmmo < 1 || nextTimeShot > Time.Now + TimingTolerance)
            return;

        HandleShoot(delay);
        if (IsReloadable)
            CurrentAmmo--;
    }

    public void HandleShoot(float delay)
    {
        wasShoot = true;
        queuedUseAmmo++;
        nextTimeShot = Time.Now + delay;
        StartRoutine(ShootAfterDelay());
    }

    public void Reload()
    {
        if (IsReloadable)
            TriggerReload();
    }

    public void TriggerReload()
    {
        // Shots still in their delay are dropped: ShootAfterDelay gives up when it finds
        // IsReloading set.
        queuedUseAmmo = 0;
        AmmoReloadTime = WeaponSettings.fireSettings.reloadDuration;
        IsReloading = true;
        ReloadStarted?.Invoke();
        eventAggregator.Value.Invoke(new ReloadStartedEvent(this));
    }

    public void UpdateAmmo()
    {
        if (CurrentAmmo <= 0 && queuedUseAmmo == 0 && !IsReloading)
            TriggerReload();

        // A reload forced on a full clip does not count down here.
        if (!IsReloading || CurrentAmmo >= MaxAmmo)
            return;

        AmmoReloadTime -= Time.Delta;
        if (AmmoReloadTime > 0)
            return;

        CurrentAmmo = MaxAmmo;
        queuedUseAmmo = 0;
        // Cleared before the events, so listeners find the weapon ready to fire.
        IsReloading = false;
        ReloadEnded?.Invoke();
        eventAggregator.Value.Invoke(new ReloadEndedEvent(this));
    }

    public void PlaySwapSfx()
    {
        if (Item?.ChangeWeaponSfx is { } clip)
            audioSource.PlayOneShot(clip);
    }

    public void SetRenderersVisible(bool visible)
    {
        fpsCharacterComponent?.SetRenderersVisible(visible);
        fpsWeaponComponent?.SetRenderersVisible(visible);
    }

    protected override void OnWake()
    {
        projectileEventProxy.Subscribe();
        eventAggregator.Value.Subscribe<TaskStateChangedEvent>(OnTaskStateChanged);
    }

    protected override void OnStart()
    {
        Prewarm();
        // Gives the first velocity a true starting point; otherwise it would be measured from the
        // world's origin.
        lastMuzzlePosition = WeaponMuzzlePosition;
    }

    protected override void OnDestroy()
    {
        projectileEventProxy.Unsubscribe();
        eventAggregator.Value?.Unsubscribe<TaskStateChangedEvent>(OnTaskStateChanged);
    }

    protected override void ProcessPausableUpdate()
    {
        UpdateAmmo();
        MeasureMuzzleVelocity();
    }

    private IEnumerator<Wait> ShootAfterDelay()
    {
        var triggeredAfterReset = resetCount;
        // The test includes 0, so even a delay of 0 waits for one start of frame. A pause holds
        // the countdown but not the routine.
        for (var left = fireDelay; left >= 0;)
        {
            if (!pauseManager.Value.IsPaused)
                left -= Time.Delta;

            // Before the view or any target moves again, so the shot goes where the crosshair was when the trigger was pulled.
            yield return Wait.StartOfFrame;
        }

        if (IsReloading || triggeredAfterReset != resetCount)
            yield break;

        currentProjectileGeneration++;
        if (shooterType == ShooterType.Hitscan)
            ProcessInstantShoot();
        else if (shooterType == ShooterType.Projectile)
            ProcessProjectileShoot();

        OnShootProcessed?.Invoke();
        // Comes after the shot is spawned, because Recoil answers by turning the view and would
        // otherwise bend this shot's direction.
        eventAggregator.Value.Invoke(new WeaponShotEvent(WeaponSettings));
        // The floor covers a shot whose delay outlasted a whole reload, which had already set the
        // count to 0.
        queuedUseAmmo = Math.Max(queuedUseAmmo - 1, 0);
    }

    private void OnTaskStateChanged(TaskStateChangedEvent e)
    {
        if (e.state == TaskState.Started)
            Reset();
    }
}
