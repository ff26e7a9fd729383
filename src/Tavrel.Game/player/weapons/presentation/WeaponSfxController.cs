/*
 * Answers the weapon's events with sound: shots go to a set of alternating sources, reloads to a
 * single one. A reload is either one clip played once or a loop run by a routine for the given
 * time. Pause and task events reach that routine through two flags, which it reads every frame.
 * The subscriptions last from OnWake to OnDestroy.
 */
using Tavrel.Audio;
using Tavrel.Properties;
using Tavrel.Tasks;

namespace Tavrel.Weapons;

/// <summary>Plays the weapon's shots and reloads.</summary>
public sealed class WeaponSfxController : VolumeFollower
{
    public Weapon weapon = null!;
    public WeaponController weaponSkin = null!;
    public WeaponSfxSourceList shotSources = null!;
    public AudioSource reloadAudioSource = null!;

    private readonly EventAggregatorProperty eventAggregator = new();
    private Routine? customReload;
    private bool isOnPause;
    private bool isGameEnded;
    /// <summary>
    /// The source's own Loop setting, put back when the looped reload ends.
    /// </summary>
    private bool wasLooping;

    public void PlayShot()
    {
        if (IsMuted(AudioSourceType.SFX) || weaponSkin.CurrentWeapon?.ShootWeaponSfx is not { } clip)
            return;

        // The fade must come first, as Play moves on to the next source and the new shot would
        // then be the one to fade.
        shotSources.FadeOutCurrent();
        shotSources.Play(clip);
    }

    public void PlayReload() => reloadAudioSource.PlayOneShot(weaponSkin.CurrentWeapon?.ReloadWeaponSfx);

    /// <summary>Loops a sound for as long as a reload of any length takes.</summary>
    public void PlayCustomReload(float reloadTime)
    {
        // A reload cut short by the next one has not handed the source back yet.
        if (customReload is not { IsRunning: true })
            wasLooping = reloadAudioSource.Loop;
        // Two routines on one source would otherwise run together, and the older would stop the
        // newer one's sound.
        customReload?.Stop();
        customReload = StartRoutine(LoopReload(reloadTime));
    }

    protected override void OnWake()
    {
        base.OnWake();
        weapon.OnShootProcessed += PlayShot;
        weapon.ReloadStarted += OnReloadStarted;
        eventAggregator.Value.Subscribe<PauseStateChangedEvent>(OnPauseStateChanged);
        eventAggregator.Value.Subscribe<TaskStateChangedEvent>(OnTaskStateChangedHandler);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        weapon.OnShootProcessed -= PlayShot;
        weapon.ReloadStarted -= OnReloadStarted;
        eventAggregator.Value?.Unsubscribe<PauseStateChangedEvent>(OnPauseStateChanged);
        eventAggregator.Value?.Unsubscribe<TaskStateChangedEvent>(OnTaskStateChangedHandler);
    }

    protected override void UpdateVolumeSettings()
    {
        reloadAudioSource.Volume = RealVolume(AudioSourceType.SFX);
        shotSources.SetVolume(reloadAudioSource.Volume);
    }

    private void OnReloadStarted()
    {
        if (IsMuted(AudioSourceType.SFX))
            return;

        // A weapon without a config name has a reload time of its own, which a clip of fixed
        // length would not match, so it gets the loop.
        var isPlayersOwnWeapon = string.IsNullOrEmpty(weapon.WeaponSettings.ConfigName);
        if (isPlayersOwnWeapon)
            PlayCustomReload(weapon.AmmoReloadTime);
        else
            PlayReload();
    }

    private IEnumerator<Wait> LoopReload(float reloadTime)
    {
        (reloadAudioSource.Clip, reloadAudioSource.Loop) = (weaponSkin.CurrentWeapon?.ReloadWeaponCustomSfx, true);
        reloadAudioSource.Play();
        // A pause adds nothing to the elapsed time, so the loop lasts for the full reload in play.
        // The end of the game breaks it off at the next check.
        for (var elapsed = 0f; elapsed < reloadTime && !isGameEnded; elapsed += isOnPause ? 0 : Time.Delta)
            yield return Wait.Frame;

        reloadAudioSource.Stop();
        reloadAudioSource.Loop = wasLooping;
    }

    private void OnPauseStateChanged(PauseStateChangedEvent e)
    {
        isOnPause = e.value;
        if (isOnPause)
            reloadAudioSource.Pause();
        else
            reloadAudioSource.Resume();
    }

    private void OnTaskStateChangedHandler(TaskStateChangedEvent e)
    {
        // Other states leave the flag as it is.
        if (e.state is TaskState.Started or TaskState.Completed)
            isGameEnded = e.state == TaskState.Completed;

        // A restart fills the clip, so a reload that was under way must not be heard to go on.
        if (e.state == TaskState.Started)
            reloadAudioSource.Stop();
    }
}
