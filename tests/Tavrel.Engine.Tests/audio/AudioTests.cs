/*
 * Plays a short sine tone through audio sources and measures what the mixer gives. Peaks steps the
 * engine by one frame, mixes one stereo buffer and returns the loudest sample of each side, which
 * the tests compare with the expected volume.
 */
namespace Tavrel.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly EngineRun engine = new();
    private readonly AudioClip tone = new("Tone", 0.2f, time => Synth.Sine(time, 440), peak: 0.5f);

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(-5, true)]
    [InlineData(5, false)]
    public void A_positional_sound_is_heard_from_where_it_stands_at_the_end_of_the_frame(float x, bool isLeft)
    {
        new Node().Spawn().Add<AudioListener>();
        // The source starts playing far away at y = 100 and is moved before the frame runs, so the
        // mix has to use the later position.
        var source = new Node().At(0, 100, 0).Spawn().Add(new AudioSource { Clip = tone, IsPositional = true, PlayOnEnable = true });
        source.Node.Position = new(x, 0, 1);

        var (left, right) = Peaks();

        Assert.InRange(isLeft ? left : right, 0.45f, 0.5f);
        Assert.InRange(isLeft ? right : left, 0, 0.1f);
    }

    [Fact]
    public void Volumes_multiply_a_pause_holds_the_sound_and_only_a_loop_plays_on()
    {
        var source = new Node().Spawn().Add(new AudioSource { Clip = tone, Volume = 0.5f, PlayOnEnable = true });
        AudioListener.Volume = 0.5f;
        // Peak 0.5 times source volume 0.5 times listener volume 0.5 makes 0.125.
        Assert.Equal(0.125f, Peaks().Left, 0.002f);

        source.Pause();
        Assert.Equal(0, Peaks().Left);
        // One second passes, five times the length of the tone, so only a held sound can still be
        // playing after Resume. The 25 steps that follow are 0.25 s and outlast its 0.2 s.
        engine.Step(100);
        source.Resume();
        Assert.True(source.IsPlaying);
        engine.Step(25);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        engine.Step(100);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Many_sounds_at_once_do_not_clip()
    {
        var source = new Node().Spawn().Add<AudioSource>();
        for (var i = 0; i < 20; i++)
            source.PlayOneShot(tone);

        // Twenty peaks of 0.5 would add up to 10; the mix has to stay loud but below 1.
        Assert.InRange(Peaks().Left, 0.9f, 0.995f);
    }

    private (float Left, float Right) Peaks()
    {
        engine.Step();
        var stereo = new float[2048];
        AudioMixer.Mix(stereo);
        // Samples alternate, left at even indexes and right at odd ones.
        return (stereo.Where((_, i) => i % 2 == 0).Max(), stereo.Where((_, i) => i % 2 == 1).Max());
    }
}
