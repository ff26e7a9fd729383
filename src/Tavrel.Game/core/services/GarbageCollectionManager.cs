/*
 * Switches the collector's latency mode as a drill changes state. Init only waits for the
 * dependency manager, whose Initialized event then subscribes to the drill's state and to scene
 * changes.
 */
using System.Runtime;
using Tavrel.Managers;
using Tavrel.Tasks;

namespace Tavrel;

/// <summary>Keeps full collections out of a running drill, and makes up for them on a restart and between scenes.</summary>
public static class GarbageCollectionManager
{
    static GarbageCollectionManager() => StaticState.OnReset(() => GCSettings.LatencyMode = GCLatencyMode.Interactive);

    public static void Init() => DependencyManager.Initialized += DependencyManagerOnInitialized;

    public static void Collect() => GC.Collect();

    private static void DependencyManagerOnInitialized()
    {
        DependencyManager.Get<IEventAggregator>().Subscribe<TaskStateChangedEvent>(OnTaskStateChanged);
        Scenes.ActiveSceneChanged += (_, _) => Collect();
    }

    private static void OnTaskStateChanged(TaskStateChangedEvent change)
    {
        switch (change.state)
        {
            case TaskState.Started:
                // In this mode the runtime avoids blocking full collections, though background
                // ones may still run.
                GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
                break;
            case TaskState.Completed or TaskState.Aborted:
                GCSettings.LatencyMode = GCLatencyMode.Interactive;
                break;
            // A restart collects at once and leaves the latency mode as it was.
            case TaskState.Restarted:
                Collect();
                break;
        }
    }
}
