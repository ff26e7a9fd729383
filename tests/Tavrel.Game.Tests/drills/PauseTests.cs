/*
 * Checks how a real PauseManager gates the per-frame callbacks while a countdown, a menu or both
 * hold the pause. The test adds and removes enforcers, calls Run after four of those stages, and
 * reads two records of the result. FrameRecorder turns the callbacks of each frame into one
 * string, and the constructor's subscription collects the value of each pause event. The manager
 * must be registered and subscribed to before the first enforcer is added.
 */
using Tavrel.Managers;
using Tavrel.Tasks;
using Tavrel.Tests.Core;
using UI.Components;

namespace Tavrel.Tests.Drills;

public sealed class PauseTests : IDisposable
{
    private readonly BareEngine engine = new();
    private readonly PauseManager pause = new();
    private readonly List<bool> published = [];

    public PauseTests()
    {
        DependencyManager.AddInstance(pause);
        engine.Events.Subscribe<PauseStateChangedEvent>(change => published.Add(change.value));
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_countdown_alone_lets_its_own_frame_run_and_a_menu_over_it_holds_everything_but_the_rest()
    {
        var frames = new Node("Frames").Spawn().Add<FrameRecorder>();
        var (countdown, menu) = (new CountdownController(), new Menu());
        engine.Events.Invoke(new TaskStateChangedEvent(null!, TaskState.Started));

        pause.AddEnforcer(countdown);
        pause.AddEnforcer(countdown);
        engine.Run();
        pause.AddEnforcer(menu);
        engine.Run();
        pause.RemoveEnforcer(menu);
        engine.Run();
        Assert.False(pause.IsFirstCountdownOver);

        pause.RemoveEnforcer(countdown);
        engine.Run();
        pause.RemoveEnforcer(menu);
        pause.AddEnforcer(countdown);
        Assert.True(pause.IsFirstCountdownOver);

        Assert.Equal(["countdown, always", "always", "countdown, always", "play, always"], frames.Parts);
        // Seven add and remove calls give six events, so events are not one per call; removing one
        // of two enforcers still has to leave the pause on.
        Assert.Equal([true, true, true, false, false, true], published);
        engine.Events.Invoke(new TaskStateChangedEvent(null!, TaskState.Started));
        Assert.False(pause.IsFirstCountdownOver);
    }

    private sealed class Menu : IPauseEnforcer;

    private sealed class FrameRecorder : PausableBehaviour
    {
        private readonly List<string> frame = [];

        public List<string> Parts { get; } = [];

        protected override void ProcessPausableUpdate() => frame.Add("play");

        protected override void ProcessPausableByCountdownUpdate() => frame.Add("countdown");

        /// <summary>
        /// This callback closes the frame, so it has to run last and in paused frames too;
        /// otherwise parts of two frames would merge into one entry.
        /// </summary>
        protected override void ProcessNonPausableUpdate()
        {
            frame.Add("always");
            Parts.Add(string.Join(", ", frame));
            frame.Clear();
        }
    }
}
