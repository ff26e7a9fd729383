/*
 * Answers each WeaponShotEvent by turning the player's view: a default kick of random strength is
 * eased in by a routine, while a custom pattern applies its next angle at once. A second routine
 * turns the view back. With full compensation on, OnUpdate starts that routine when firing ends
 * and aims it at lastRotation; otherwise a custom pattern may undo its own turn. The player field
 * must be set before OnWake, which reads it.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ControlSchemas;
using Tavrel.Managers;
using Tavrel.Properties;

namespace Tavrel.Weapons;

/// <summary>Moves the view with every shot, and brings it back where the control schema or the pattern asks for that.</summary>
public sealed class Recoil : Component
{
    public Player player = null!;

    private readonly GameSettingsProperty gameSettingsProperty = new();
    private readonly EventAggregatorProperty eventAggregator = new();
    private readonly List<Node> shots = [];
    private ControlSchemaManager controlSchemaManager = null!;
    private WeaponSettings? lastWeaponSettings;
    /// <summary>
    /// Place of the next shot in the custom pattern. It returns to 0 when the weapon settings
    /// change or the pattern's reset time runs out.
    /// </summary>
    private int shotIndex;
    private double resetShotIndexTime;
    private Routine? recoilCompensation;
    private Routine? postShotSmoothCorrection;
    /// <summary>
    /// The kick being eased in, or null. OnUpdate waits for null, so the view is not sent back in
    /// the middle of a kick.
    /// </summary>
    private ViewTurn? kick;
    private Vector2 lastRotation;
    private bool wasFiring;
    private bool showCustomRecoilSpheres;
    /// <summary>
    /// Climb spent so far against maxY. DefaultRecoil adds to it, compensation takes off what it
    /// turns back, and SaveRotation clears it.
    /// </summary>
    private float totalRecoilAmount;

    public bool RecoilFullCompensationEnabled => controlSchemaManager.CurrentControlSchema.RecoilFullCompensationEnabled;

    /// <summary>Takes the present view as the one the player chose.</summary>
    public void SaveRotation()
    {
        lastRotation = new Vector2(player.HorizontalAngle, player.VerticalAngle);
        totalRecoilAmount = 0;
    }

    public void StartRecoilCompensation(float x, float y) => StartCompensation(new Vector2(x, y), afterFiring: false);

    public void StopRecoilCompensation() => recoilCompensation?.Stop();

    /// <summary>Lands the rest of the last kick at once.</summary>
    public void StopPostShotSmoothCorrection()
    {
        postShotSmoothCorrection?.Stop();
        kick?.Finish();
        // The stopped routine never reaches its own closing step, so the field is cleared here.
        kick = null;
    }

    public void RemoveShots()
    {
        shots.ForEach(shot => shot.Destroy());
        shots.Clear();
    }

    /// <summary>A tuning aid: marks each shot of a custom pattern with a sphere.</summary>
    public void OnShowCustomRecoilSpheresChangedHandler(bool show)
    {
        showCustomRecoilSpheres = show;
        if (!show)
            RemoveShots();
    }

    protected override void OnWake()
    {
        controlSchemaManager = DependencyManager.Get<ControlSchemaManager>();
        eventAggregator.Value.Subscribe<WeaponShotEvent>(OnWeaponShotHandler);
        controlSchemaManager.CurrentControlSchemaChanged += OnShowCurrentControlSchemaChangedHandler;
        player.RotationInitialized += SaveRotation;
        SaveRotation();
    }

    protected override void OnUpdate()
    {
        if (player.isAiming)
        {
            // The saved view follows the present one while isAiming holds, so a later return does
            // not undo this turning.
            SaveRotation();
            wasFiring = false;
        }
        else if (RecoilFullCompensationEnabled && player.IsFiring != wasFiring && kick is null)
        {
            // Only the change from firing to not firing sends the view back.
            if (wasFiring)
                ReturnToSavedView();
            wasFiring = player.IsFiring;
        }
    }

    protected override void OnDisable() => RemoveShots();

    protected override void OnDestroy()
    {
        eventAggregator.Value?.Unsubscribe<WeaponShotEvent>(OnWeaponShotHandler);
        controlSchemaManager.CurrentControlSchemaChanged -= OnShowCurrentControlSchemaChangedHandler;
        player.RotationInitialized -= SaveRotation;
    }

    private void OnShowCurrentControlSchemaChangedHandler()
    {
        if (RecoilFullCompensationEnabled)
            SaveRotation();
    }

    private void OnWeaponShotHandler(WeaponShotEvent e)
    {
        // Comes first, so the last kick counts in full even if the next shot arrives before it has
        // been eased in.
        StopPostShotSmoothCorrection();
        if (e.settings != lastWeaponSettings)
        {
            shotIndex = 0;
            lastWeaponSettings = e.settings;
            StopRecoilCompensation();
            RemoveShots();
        }

        var recoil = (player.IsAimingMode ? e.settings.aimDownSightSettings : e.settings.hipFireSettings).recoilSettings;
        if (!recoil.isRecoilEnable)
            return;

        if (recoil.isDefault)
            DefaultRecoil(recoil.defaultRecoilSettings, e.settings.fireSettings.fireRate);
        else
            CustomRecoil(recoil.CustomRecoilPattern);
    }

    private void DefaultRecoil(DefaultRecoilSettings strengths, float fireRate)
    {
        var side = Rng.Value > 0.5f ? 1 : -1;
        var sideways = side * strengths.xStrength * Rng.Range(0.5f, 1);
        var climb = strengths.yStrength * Rng.Range(0.8f, 1);
        totalRecoilAmount += MathF.Abs(climb);
        // With maxY 3 and 2.5 already spent, a climb of 0.9 gives 3.4: the total is held at 3 and
        // this shot moves the view only sideways.
        if (totalRecoilAmount > strengths.maxY)
            (totalRecoilAmount, climb) = (strengths.maxY, 0);

        // A kick lasts no longer than the gap between shots: with a fire rate of 0.1 and a smooth
        // time of 0.15 it takes 0.1.
        var duration = MathF.Min(fireRate, gameSettingsProperty.value.defaultTimeRecoilSmoothMovement);
        if (!player.IsUsingAimAssist)
            postShotSmoothCorrection = StartRoutine(EaseIn(new ViewTurn(player, new Vector2(sideways, -climb), duration)));
    }

    private IEnumerator<Wait> EaseIn(ViewTurn turn)
    {
        kick = turn;
        // Aim assist ends the kick early, and the part not yet turned is dropped.
        while (!turn.IsComplete && !player.IsUsingAimAssist)
        {
            turn.Advance();
            yield return Wait.Frame;
        }

        kick = null;
    }

    private void CustomRecoil(CustomRecoilPattern? pattern)
    {
        if (pattern?.angles is not { } angles)
            return;

        if (resetShotIndexTime < Time.Now)
        {
            shotIndex = 0;
            RemoveShots();
        }

        if (showCustomRecoilSpheres)
            shots.Add(DebugShapes.Sphere(player.currentCamera.Node.ToWorldPoint(Vector3.UnitZ * CustomRecoilPattern.DISTANCE), 0.1f));

        // The index may come from the other mode's longer pattern, as hip fire and sights share
        // it: 7 in a pattern of 5 reads angle 2.
        var turn = angles[shotIndex % angles.Count];
        shotIndex = (shotIndex + 1) % angles.Count;
        player.Rotate(turn.X, turn.Y);
        resetShotIndexTime = Time.Now + pattern.resetTime;
        if (!RecoilFullCompensationEnabled && pattern.isCompensationEnable)
            StartCompensation(-turn, afterFiring: true);
    }

    private void ReturnToSavedView()
    {
        var back =
            new Vector2(Maths.DeltaAngle(player.HorizontalAngle, lastRotation.X), Maths.DeltaAngle(player.VerticalAngle, lastRotation.Y));
        if (back != Vector2.Zero)
            StartRecoilCompensation(back.X, back.Y);
    }

    private void StartCompensation(Vector2 angles, bool afterFiring)
    {
        // One compensation runs at a time; a new one replaces whatever the former had left.
        StopRecoilCompensation();
        var turn = new ViewTurn(player, angles, controlSchemaManager.CurrentControlSchema.recoilCompensationDuration);
        recoilCompensation = StartRoutine(Compensate(turn, afterFiring));
    }

    private IEnumerator<Wait> Compensate(ViewTurn turn, bool afterFiring)
    {
        // The wait also ends when the player aims or moves, and the check in the loop below then
        // gives up the compensation.
        while (afterFiring && player is { IsFiring: true, isAiming: false, isMoving: false })
            yield return Wait.Frame;

        while (!turn.IsComplete)
        {
            if (player.isAiming || player.isMoving || player.IsFiring)
                yield break;

            totalRecoilAmount -= turn.Advance().Y;
            yield return Wait.Frame;
        }

        // Reached only when the whole turn was made; an interrupted one keeps the climb still
        // owed.
        totalRecoilAmount = 0;
    }
}
