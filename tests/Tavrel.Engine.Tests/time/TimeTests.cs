/*
 * Checks routines, clocks and tweens by stepping the engine a known number of frames, 0.01 seconds
 * each unless a test says otherwise. Waits and tweens progress only inside a step, so the expected
 * values follow from counting frames. Routines belong to a component and tweens to a node, and
 * several tests check what becomes of them when that owner is deactivated or destroyed. The last
 * test measures allocation over idle frames.
 */
namespace Tavrel.Engine.Tests;

public sealed class TimeTests : IDisposable
{
    private readonly EngineRun engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_routine_starts_at_once_and_resumes_at_each_moment_of_the_frame()
    {
        List<string> heard = [];
        var probe = new Node().Spawn().Add(new Probe("probe", heard));
        // Gets the probe's wake, enable, start and first update out of the way, so that only the
        // routine and plain updates are heard below.
        engine.Step();
        heard.Clear();

        // Runs up to the first yield inside this call, which is why "begun" is heard before any
        // step.
        probe.StartRoutine(Steps());
        Assert.Equal(["begun"], heard);
        engine.Step(2);

        Assert.Equal(["begun", "fixed", "nested", "probe update", "end of frame", "start of frame", "probe update"], heard);

        IEnumerator<Wait> Steps()
        {
            heard.Add("begun");
            yield return Wait.FixedStep;
            heard.Add("fixed");
            // The nested routine begins at once, in the same fixed step. When its wait for the end
            // of the frame is over, the outer one goes on without losing a further moment.
            yield return Wait.For(Nested());
            heard.Add("end of frame");
            yield return Wait.StartOfFrame;
            heard.Add("start of frame");
        }

        IEnumerator<Wait> Nested()
        {
            heard.Add("nested");
            yield return Wait.EndOfFrame;
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Deactivation_ends_a_routine_or_suspends_its_wait(bool suspends, bool finishes)
    {
        var (runner, finished) = (new Node().Spawn().Add<Runner>(), false);
        runner.StartRoutine(Steps(), suspends);
        // Uses up 0.05 of the 0.1 seconds. The 50 inactive frames must not count, so 4 more reach
        // 0.09 and only the last step completes the wait. Without suspension the routine has ended
        // and reactivation does not revive it.
        engine.Step(5);
        runner.Node.SetActive(false);
        engine.Step(50);
        runner.Node.SetActive(true);
        engine.Step(4);
        Assert.False(finished);

        engine.Step();

        Assert.Equal(finishes, finished);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(0.1);
            finished = true;
        }
    }

    [Fact]
    public void Scaled_seconds_follow_the_time_scale_real_ones_do_not_and_a_stopped_routine_stays_stopped()
    {
        var (runner, heard) = (new Node().Spawn().Add<Runner>(), new List<string>());
        Time.Scale = 0.5f;
        runner.StartRoutine(After(Wait.Seconds(0.1), "scaled"));
        runner.StartRoutine(After(Wait.RealSeconds(0.1), "real"));
        var stopped = runner.StartRoutine(After(Wait.Frame, "stopped"));
        stopped.Stop();

        // After 12 frames 0.12 real seconds have passed but only 0.06 scaled ones. After 22 the
        // scaled clock is at 0.11, past its 0.1.
        engine.Step(12);
        Assert.Equal(["real"], heard);
        engine.Step(10);

        Assert.Equal(["real", "scaled"], heard);
        Assert.False(stopped.IsRunning);

        IEnumerator<Wait> After(Wait wait, string name)
        {
            yield return wait;
            heard.Add(name);
        }
    }

    [Fact]
    public void A_stalled_frame_counts_as_a_tenth_of_a_second()
    {
        engine.Step(seconds: 5);

        // Delta and the fixed clock are held to 0.1, while the real clock keeps the full 5
        // seconds.
        Assert.Equal((0.1f, 0.1, 5.0), (Time.Delta, Math.Round(Time.FixedNow, 6), Time.RealNow));
    }

    [Fact]
    public void A_tween_waits_runs_completes_once_and_dies_with_its_node()
    {
        var (node, value, completions, orphan) = (new Node().Spawn(), -1f, 0, 0f);
        // Starts at -1, a value the tween never produces, so an untouched value proves that the
        // delay of 0.05 still holds after 4 frames. After 10 the tween is halfway, at 15.
        var tween = Tweens.Float(node, 10, 20, 0.1f, now => value = now).After(0.05f).Then(() => completions++);
        Tweens.Float(node, 0, 1, 0.1f, now => orphan = now).PingPong();

        engine.Step(4);
        Assert.Equal(-1, value);
        engine.Step(6);
        Assert.Equal(15, value, 0.01f);
        engine.Step(7);
        // The tween has already ended by now, so asking for its completion must not run it a
        // second time.
        tween.Cancel(runCompletion: true);
        Assert.Equal((20, 1), (value, completions));

        node.DestroyNow();
        engine.Step(2);
        // After 17 frames the ping-pong is 0.7 of the way back from 1, at 0.3. Two more frames
        // would have brought it to 0.1, had it outlived its node.
        Assert.Equal(0.3f, orphan, 0.01f);
    }

    [Fact]
    public void Tweens_on_one_node_run_side_by_side_and_each_is_cancelled_alone()
    {
        var (node, a, b, c, done) = (new Node().Spawn(), 0f, 0f, 0f, new List<string>());
        var first = Tweens.Float(node, 0, 1, 1, now => a = now).Then(() => done.Add("a"));
        Tweens.Float(node, 0, 1, 1, now => b = now).Then(() => done.Add("b"));
        Tweens.Float(node, 0, 1, 1, now => c = now).Then(() => done.Add("c"));

        engine.Step(50);
        // Stops a at 0.5 and runs its completion; the repeated call must not run it again. The
        // others go on to 0.6, where CancelAll stops them without completions, though the last 50
        // frames would have been enough to finish.
        first.Cancel(runCompletion: true);
        first.Cancel(runCompletion: true);
        engine.Step(10);
        Tweens.CancelAll(node);
        engine.Step(50);

        Assert.Equal((0.5f, 0.6f, 0.6f), (MathF.Round(a, 2), MathF.Round(b, 2), MathF.Round(c, 2)));
        Assert.Equal(["a"], done);
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        var node = new Node().Spawn()
            .With(new Animator().OnBool("On", 1), new ParticleEmitter { Loop = true, Rate = 20 }, new CapsuleMover());
        node.Add<Runner>().StartRoutine(Forever());
        node.Add(new AudioSource { Clip = new("Hum", 0.1f, time => time), Loop = true }).Play();
        Tweens.Float(node, 0, 1, 1, _ => { }).PingPong();
        // Lets first-time allocations happen before the count starts.
        engine.Step(200);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Calls the loop directly, so that only the frame itself is measured. The counter covers
        // this thread alone.
        for (var i = 0; i < 100; i++)
            engine.Loop.Frame();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static IEnumerator<Wait> Forever()
        {
            while (true)
                yield return Wait.Frame;
        }
    }
}
