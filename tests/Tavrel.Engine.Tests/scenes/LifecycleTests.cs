/*
 * Checks when nodes and components wake, start, update and die, how scenes replace one another,
 * how faults are contained, and how poses combine. Probe components write their callbacks to the
 * shared list heard, and Take turns it into one string and empties it, so an assertion covers only
 * what happened since the last Take. Steps of the engine drive everything that is deferred, such
 * as starts, destruction and scene changes.
 */
namespace Tavrel.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly EngineRun engine = new();
    private readonly List<string> heard = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_tree_wakes_parents_first_when_placed_and_updates_in_the_declared_order()
    {
        // The parent has the later order, so the two rules can be told apart: waking goes down the
        // tree, while starting and updating follow the order and put the child first. The inactive
        // node must stay silent.
        var root = new Node().With(new Probe("parent", heard, order: 1)).Holding(
            new Node().With(new Probe("child", heard)),
            new Node().With(new Probe("hidden", heard)).Inactive());
        Assert.Empty(heard);

        root.Spawn();
        Assert.Equal("parent wake, parent enable, child wake, child enable", Take());

        engine.Step();
        Assert.Equal("child start, parent start, child update, parent update", Take());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_happens_once()
    {
        var probe = new Node().Spawn().Add(new Probe("a", heard));
        engine.Step();
        Take();

        // Asked for twice, yet disable and destroy may be heard only once. The node stays alive
        // until the frame ends, so it still gets one update, and the second step shows that no
        // other follows.
        probe.Node.Destroy();
        probe.Node.Destroy();
        Assert.True(probe.IsAlive());
        engine.Step(2);

        Assert.Equal("a update, a disable, a destroy", Take());
        Assert.False(probe.IsAlive() || probe.Node.IsAlive());
        Assert.Null(Node.FindFirst<Probe>(includeInactive: true));
    }

    [Fact]
    public void A_held_load_blocks_nothing_and_a_released_one_replaces_the_old_scene_before_it_is_done()
    {
        Scenes.Register("Old", () => [new Node().With(new Probe("old", heard))]);
        Scenes.Register("Folder/New", () => [new Node().With(new Probe("new", heard))]);
        var survivor = new Node().KeepAcrossScenes();
        // The scene registered as "Folder/New" is found by the last part of its name.
        var held = Scenes.Load("New")!;
        // Holds the load at 0.9, while the load of "Old" requested after it still goes through.
        held.AllowActivation = false;
        held.Completed += _ => heard.Add("done");
        Scenes.Load("Old");
        engine.Step(2);
        Assert.Equal(("Old", 0.9f), (Scenes.Active.Name, held.Progress));
        Take();

        held.AllowActivation = true;
        // One step does the whole exchange: the old scene is gone before the new one wakes, and
        // Completed is raised after the new start but before the first update.
        engine.Step();

        Assert.Equal("old disable, old destroy, new wake, new enable, new start, done, new update", Take());
        Assert.True(survivor.IsAlive());
    }

    [Fact]
    public void An_additive_load_keeps_the_active_scene_and_unloading_that_hands_over_to_the_last_loaded()
    {
        Scenes.Register("Arena", () => [new Node("Floor").With(new Probe("floor", heard))]);
        Scenes.Register("Theme", () => [new Node("Lamp")]);
        List<string> changes = [];
        Scenes.ActiveSceneChanged += (from, to) => changes.Add($"{from} to {to}");
        Scenes.Load("Arena");
        Scenes.Load("Theme", SceneMode.Additive);
        engine.Step();
        // The additive scene joins the loaded ones without becoming active, so ActiveSceneChanged
        // has been raised only once by now.
        Assert.Equal(("Arena", "Arena Theme"), (Scenes.Active.Name, string.Join(" ", Scenes.Loaded)));

        Scenes.Unload(Scenes.Active);
        engine.Step();

        Assert.Equal(("Theme", "Theme"), (Scenes.Active.Name, string.Join(" ", Scenes.Loaded)));
        Assert.Equal(["Empty to Arena", "Arena to Theme"], changes);
        Assert.Equal((null, "Lamp"), (Node.Find("Floor"), Node.Find("Lamp")?.Name));
        Assert.Contains("floor destroy", heard);
    }

    [Fact]
    public void Faults_in_callbacks_routines_and_unawaited_tasks_are_logged_and_the_frame_goes_on()
    {
        engine.Step();
        // The bad probe comes first, so hearing the good one proves that the exception did not cut
        // the updates short.
        var node = new Node().Spawn()
            .With(new Probe("bad", []) { Updating = () => throw new IOException("update") }, new Probe("good", heard));
        node.Add<Runner>().StartRoutine(Routine());
        FailLater().Forget();

        engine.Step();

        Assert.Contains("good update", heard);
        // The order follows the frame: tasks awaiting the next frame resume before the updates,
        // and routines waiting for a frame after them.
        Assert.Equal(["IOException: task", "IOException: update", "IOException: routine"], engine.Logged.Select(entry => entry.Message));

        static IEnumerator<Wait> Routine()
        {
            yield return Wait.Frame;
            throw new IOException("routine");
        }

        static async Task FailLater()
        {
            await Time.NextFrame();
            throw new IOException("task");
        }
    }

    [Fact]
    public void Poses_follow_their_parents_and_survive_reparenting_when_asked_to()
    {
        // The child's offset (0, 0, 1) is scaled to 2, turned onto +X and moved by 1, giving (3,
        // 0, 0). Its forward, pitched by 30 degrees, is (0, -0.5, √3/2) before the same turn.
        var parent = new Node().At(1, 0, 0).Turned(0, 90, 0).Scaled(2).Spawn();
        var child = new Node().At(0, 0, 1).Turned(30, 0, 0);
        child.SetParent(parent);
        Near(new(3, 0, 0), child.Position);
        Near(new(MathF.Sqrt(3) / 2, -0.5f, 0), child.Forward);
        Near(new(30, 90, 0), child.EulerAngles);
        Near(new(4, 5, 6), child.ToLocalPoint(child.ToWorldPoint(new(4, 5, 6))));

        // Keeping the world pose writes the parent's scale of 2 into the child's own, and moving
        // the former parent afterwards must have no effect.
        child.SetParent(null, keepWorldPose: true);
        parent.Position = default;

        Near(new(3, 0, 0), child.Position);
        Near(new(2, 2, 2), child.LocalScale);

        static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual}");
    }

    private string Take()
    {
        var all = string.Join(", ", heard);
        heard.Clear();
        return all;
    }
}
