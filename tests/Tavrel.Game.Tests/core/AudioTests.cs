/*
 * Checks sound mostly by what the mixer puts out, not by what the settings claim. Listen steps the
 * game, mixes each frame and returns the peak of either side, and the volume test compares such
 * levels before and after a change. Other tests read the sources, the listener or the samples of
 * the clips directly.
 */
using Tavrel.Audio;
using Tavrel.Managers;
using Tavrel.Pilot;
using Tavrel.SaveSystem;
using Tavrel.Tasks.Scenery;
using Tavrel.Tests.Controls;

namespace Tavrel.Tests.Core;

public sealed class AudioTests
{
    /// <summary>
    /// Master is left out because it acts on all three, and it is tested against each of them.
    /// </summary>
    private static readonly AudioSourceType[] Channels = [AudioSourceType.SFX, AudioSourceType.Background, AudioSourceType.UI];

    /// <summary>
    /// Looked up at each use, so that after a restart it is the manager of the new run.
    /// </summary>
    private static GameVolumeManager Volumes => DependencyManager.Get<GameVolumeManager>();

    [Fact]
    public void Each_volume_and_mute_acts_on_its_own_channel_alone()
    {
        using var game = TestGame.InDrill();
        Assert.All(Channels, channel =>
        {
            var others = Channels.Except([channel]).ToList();
            // With the other channels muted, whatever is heard comes from this one.
            others.ForEach(other => Volumes.SetMuted(other, true));
            // The reference for the ratios below. Its lower bound proves that the channel is
            // audible at all, without which the ratios would mean nothing.
            var full = Hear();
            Assert.InRange(full, 0.02f, 1);

            Volumes.SetVolume(channel, 0.1f);
            // A volume of 0.1 should give a ratio near 0.1, and the wide band allows for
            // differences between two takes.
            Assert.InRange(Hear() / full, 0.04f, 0.25f);
            Volumes.SetVolume(channel, 1);
            // The muted channels are turned down as well, which must leave this one near its full
            // level.
            others.ForEach(other => Volumes.SetVolume(other, 0.1f));
            Assert.InRange(Hear() / full, 0.8f, 1.25f);
            // Master scales both the sources and the listener, so 0.3 gives about 0.3 × 0.3 =
            // 0.09, which is why the band lies below 0.3.
            Volumes.SetVolume(AudioSourceType.Master, 0.3f);
            Assert.InRange(Hear() / full, 0.04f, 0.2f);

            Volumes.SetMuted(channel, true);
            Assert.Equal(0, Hear(), tolerance: 0.0001f);
            Volumes.ResetToDefaults();
        });

        // With all channels on, the mix must be loud but stay below 1, where it would clip.
        Assert.InRange(Hear(), 0.1f, 0.99f);
        Volumes.SetMuted(AudioSourceType.Master, true);
        Assert.Equal(0, Hear());

        // A kill, steps and a click, over the music.
        float Hear()
        {
            // Lets earlier sounds fade before the new ones start, so the result is discarded.
            Listen(game, seconds: 0.7);
            game.AimAt(game.TargetPosition());
            game.Hold(Key.Space, true);
            game.HoldFire(frames: 2);
            game.Hold(Key.Space, false);
            DependencyManager.Get<AudioSourcePlayerManager>().PlayUIClip(GameSounds.Click);
            // Joins both sides into one level: equal peaks of 0.5 give 0.5, and a sound on one
            // side alone gives about 0.71 of its peak.
            return Listen(game, seconds: 1).Length() / MathF.Sqrt(2);
        }
    }

    [Fact]
    public void A_drill_starts_at_the_stored_volumes_and_its_pause_menu_leaves_them_alone()
    {
        using var game = TestGame.InLobby();
        Volumes.SetVolume(AudioSourceType.Master, 0.8f);
        Volumes.SetVolume(AudioSourceType.SFX, 0.5f);
        game.Restart();
        game.EnterLobby();
        game.StartDrill("101");
        var music = game.Find<BackgroundAudioManager>()!;
        // The master volume of 0.8 times the effects volume of 0.5 gives 0.4 at each source.
        Assert.All(game.Player.Node.GetAllInChildren<AudioSource>(), source => Assert.Equal(0.4f, source.Volume));
        Assert.Equal((false, 0.8f * music.gameplayMaxVolume), (music.menuSource.IsPlaying, music.actionSource.Volume));

        game.Press(Key.Escape);
        // The pause halves the listener from 0.8 to 0.4, while the stored master volume stays at
        // 0.8.
        Assert.Equal((0.4f, 0.8f), (AudioListener.Volume, Volumes.GetVolume(AudioSourceType.Master)));
        game.Press(Key.Escape);
        Assert.Equal(0.8f, AudioListener.Volume);
    }

    [Fact]
    public void Replacing_the_save_record_reaches_the_listener_and_what_is_playing()
    {
        using var game = TestGame.InLobby();
        Volumes.SetVolume(AudioSourceType.Master, 0.2f);
        Volumes.SetMuted(AudioSourceType.Master, true);
        game.Wait(2);

        DependencyManager.Get<SaveDataService>().ClearLocal(wipeGFXsettings: false);

        // No frame runs after the clearing, so the defaults must take effect at once.
        Assert.Equal((1f, false, false), (AudioListener.Volume, AudioListener.IsPaused, Volumes.GetMute(AudioSourceType.UI)));
        Assert.Equal(1, game.Find<BackgroundAudioManager>()!.menuSource.Volume);
    }

    [Fact]
    public void Buttons_click_and_effects_come_from_their_side_without_outgrowing_the_pool()
    {
        using var game = TestGame.InLobby();
        game.Click("LOC_LOBBY_TRAINING");
        Assert.Same(GameSounds.Click, game.Find<AudioSourcePlayerManager>()!.Node.Require<AudioSource>().Clip);

        Volumes.SetMuted(AudioSourceType.Background, true);
        Listen(game, seconds: 1);
        var player = DependencyManager.Get<SfxPlayer>();
        // Asks for 25 sounds at once to fill the pool, whose count must then stop at its maximum.
        for (var i = 0; i < 25; i++)
            player.PlayClip(GameSounds.Kill, Camera.Main!.Node.ToWorldPoint(new(-6, 0, 3)));
        var heard = Listen(game, seconds: 0.5);

        Assert.Equal(player.maxSources, player.sourcesCount);
        // The sound lies six units to the left and three ahead, so the left peak must be at least
        // 1.5 times the right.
        Assert.InRange(heard.X, 1.5f * heard.Y, 0.999f);
    }

    [Fact]
    public void Every_effect_is_short_starts_and_ends_in_silence_and_drowns_no_other()
    {
        using var game = TestGame.InLobby();
        AudioClip[] effects = [GameSounds.Click, GameSounds.Refusal, GameSounds.Kill, GameSounds.FriendlyKill, TargetLooks.Cue];

        Assert.All([.. effects, .. Assets.LoadDirectory<AudioClip>("Sounds")], clip =>
        {
            var levels = Array.ConvertAll(clip.Samples.ToArray(), MathF.Abs);
            Assert.InRange(clip.Length, 0.05f, 2);
            Assert.InRange(levels.Max(), 0.1f, 0.51f);
            // The first four and last hundred samples must be almost silent, since a sudden jump
            // at either end is heard as a click.
            Assert.InRange(levels[..4].Concat(levels[^100..]).Max(), 0, 0.002f);
        });
    }

    /// <summary>
    /// A loop joins the last sample to the first, so a large step between them would click at every
    /// round.
    /// </summary>
    [Fact]
    public void The_music_loops_without_a_click() =>
        Assert.All([Music.Menu, Music.Drill], clip => Assert.Equal(clip.Samples[^1], clip.Samples[0], tolerance: 0.01f));

    /// <summary>The mixer's peaks, left and right, over some time.</summary>
    private static Vector2 Listen(GameDriver game, double seconds)
    {
        // Holds one frame of interleaved left and right samples: at 48000 samples and 60 frames a
        // second that would be 1600 values, 800 for each side.
        var (stereo, peaks) = (new float[2 * AudioClip.SampleRate / game.FramesPerSecond], Vector2.Zero);
        for (var frame = 0; frame < seconds * game.FramesPerSecond; frame++)
        {
            game.Step();
            AudioMixer.Mix(stereo);
            for (var i = 0; i < stereo.Length; i += 2)
                peaks = Vector2.Max(peaks, Vector2.Abs(new(stereo[i], stereo[i + 1])));
        }

        return peaks;
    }
}
