/*
 * Reacts to screen events in two ways: SwitchTo changes the music with a cross-fade, while
 * SetLevel only changes how loud the current music may be. The starting source becomes primary and
 * the one before it secondary. The CrossFade routine moves two shares frame by frame, and
 * UpdateVolumeSettings turns them into source volumes. That method also runs when the player
 * changes a volume, so a fade and a settings change can overlap.
 */
using Quillbrook.UI.Events;
using Tavrel.Tasks;

namespace Tavrel.Audio;

/// <summary>How long, in seconds, a piece of music takes to come in, and the one before it to go.</summary>
public readonly record struct AudioMixingInfo(float fadeInDuration, float fadeOutDuration);

/// <summary>Cross-fades between the music of the menus and that of the drills, at a level that suits each screen.</summary>
public sealed class BackgroundAudioManager : VolumeFollower
{
    public AudioMixingInfo mainMenuMixerInfo = new(2, 1);
    public AudioMixingInfo gameplayMixerInfo = new(1.5f, 1);
    public float loadingMaxVolume = 0.8f;
    public float gameplayMaxVolume = 0.45f;
    public float pauseMaxVolume = 0.8f;
    public float resultMaxVolume = 0.45f;
    public AudioSource menuSource = null!;
    public AudioSource actionSource = null!;

    private readonly EventListeners listeners = new();
    private AudioSource? primarySource;
    private AudioSource? secondarySource;
    private Routine? fade;
    private float currentMaxVolume;

    /// <summary>The primary source's share of its level, and the secondary's share of the channel's volume.</summary>
    private float fadedIn, lingering;

    public static Template<BackgroundAudioManager> Template { get; } = new(music => new Node()
        .With(out music.menuSource, new AudioSource { Clip = Music.Menu, Loop = true })
        .With(out music.actionSource, new AudioSource { Clip = Music.Drill, Loop = true }));

    protected override void OnWake()
    {
        // No source is primary yet, so the volume update made in here changes nothing.
        base.OnWake();
        listeners.Add<MainMenuStateChangedEvent>(_ => SwitchTo(menuSource, mainMenuMixerInfo, 1));
        listeners.Add<LoadingTaskStateChangedEvent>(OnLoadingTaskStateChanged);
        listeners.Add<PauseMenuStateChangedEvent>(pause => SetLevel(pause.isOpened ? pauseMaxVolume : gameplayMaxVolume));
        listeners.Add<EndGameStateChangedEvent>(_ => SetLevel(resultMaxVolume));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        listeners.Clear();
    }

    protected override void UpdateVolumeSettings()
    {
        var volume = RealVolume(AudioSourceType.Background);
        primarySource?.Volume = volume * currentMaxVolume * fadedIn;
        // The secondary's level is already inside lingering; currentMaxVolume now belongs to the
        // primary.
        secondarySource?.Volume = volume * lingering;
    }

    /// <summary>
    /// Returns exactly 1 at the end, which the loop's equality test relies on. A duration of 0
    /// gives 1 at once, without dividing by zero.
    /// </summary>
    private static float Progress(float elapsed, float duration) => elapsed >= duration ? 1 : elapsed / duration;

    private void OnLoadingTaskStateChanged(LoadingTaskStateChangedEvent loading)
    {
        if (loading.isOpened)
            SwitchTo(actionSource, gameplayMixerInfo, loadingMaxVolume);
        else
            SetLevel(gameplayMaxVolume);
    }

    /// <summary>
    /// Takes effect at once, but is still scaled by the fade: 0.45 set halfway through a fade-in
    /// plays at 0.225 of the channel's volume.
    /// </summary>
    private void SetLevel(float level)
    {
        currentMaxVolume = level;
        UpdateVolumeSettings();
    }

    private void SwitchTo(AudioSource source, AudioMixingInfo mixing, float level)
    {
        // Music that is already primary is neither restarted nor faded in again, and its level
        // stays as it is.
        if (primarySource == source)
            return;

        // Must be read before the next line overwrites currentMaxVolume. It is what the old music
        // was really playing at, so its fade-out starts without a jump; on the first switch it is
        // 0.
        var leavingLevel = currentMaxVolume * fadedIn;
        (secondarySource, primarySource, currentMaxVolume) = (primarySource, source, level);
        source.Play();
        // Two routines would both write the shares, so the running one ends first.
        fade?.Stop();
        fade = StartRoutine(CrossFade(mixing, leavingLevel));
    }

    private IEnumerator<Wait> CrossFade(AudioMixingInfo mixing, float leavingLevel)
    {
        for (var elapsed = 0f; ; elapsed += Time.Delta)
        {
            fadedIn = Progress(elapsed, mixing.fadeInDuration);
            lingering = leavingLevel * (1 - Progress(elapsed, mixing.fadeOutDuration));
            UpdateVolumeSettings();
            // The fades differ in length: with 2 seconds in and 1 out, the old music is silent
            // halfway, yet the loop must go on until the new one is full.
            if (fadedIn == 1 && lingering == 0)
                break;
            yield return Wait.EndOfFrame;
        }

        // Reached only when the old music is silent, so the stop can't be heard.
        secondarySource?.Stop();
    }
}
