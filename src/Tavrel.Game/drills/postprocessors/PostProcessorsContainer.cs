/*
 * Runs a group's named steps on the targets of a batch. Execute takes the batch and its list of
 * names and runs up to the first step that returns a positive wait. Step, meant to be called once
 * a frame, counts that wait down and goes on from the same place in the list.
 */
using Tavrel.Tasks.Spawners;

namespace Tavrel.Tasks.Targets.PostProcessors;

/// <summary>Runs a group's steps on a batch, waits included. A new batch with steps of its own abandons the one before.</summary>
public sealed class PostProcessorsContainer
{
    private readonly Dictionary<string, ISpawnPostProcessor> postProcessors = new ISpawnPostProcessor[]
    {
        new RandomizeColors(), new RandomizeLastTargetColor(), new ShuffleTargets(), new HideTargets(), new ShowTargets(),
        new MakeLastTargetAllied(), new MakeLastTargetHostile(), new TargetsInvulnerable(), new TargetsDamageable(),
        new LockToPrevPositionX(), new LockToPrevPositionY(), new LockToPrevPositionZ(), new SavePosition(), new ResetPosition(),
        new ResetLifetime(), new ResetReactionTime(), new Wait01Sec(), new WaitHalfSec(), new WaitOneSec(),
    }.ToDictionary(step => step.GetType().Name);

    private List<Node> targets = [];
    private List<string> queue = [];
    private int current;
    private float time;

    public PostProcessorsContainer(SpawnerSettings settings)
    {
        foreach (var step in postProcessors.Values)
            step.Setup(settings);
    }

    public IEnumerable<string> Names => postProcessors.Keys;

    public void Execute(List<Node> batch, TargetGroup group)
    {
        // A batch without steps leaves a list that is still waiting to finish on its own targets.
        if (group.postProcessors is null)
            return;

        targets = batch;
        queue = group.postProcessors;
        current = 0;
        RunUntilWait();
    }

    public void Step()
    {
        if (time <= 0 || current >= queue.Count)
            return;

        // A wait of 0.5 at 0.2 a frame goes 0.3, 0.1, -0.1, so the third call runs on.
        time -= Time.Delta;
        if (time <= 0)
            RunUntilWait();
    }

    private void RunUntilWait()
    {
        // Targets can die during a wait, so the dead go before the next steps run. This shrinks
        // the very list that was passed to Execute.
        targets.RemoveAll(target => !target.IsAlive());
        time = 0;
        while (time <= 0 && current < queue.Count)
        {
            var name = queue[current++];
            if (postProcessors.TryGetValue(name, out var step))
                time = step.PostProcess(targets);
            else
                Logger.Error($"Unknown post-processor {name}");
        }
    }
}
