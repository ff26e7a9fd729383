using Tavrel.Tasks.Spawners;

namespace Tavrel.Tasks.Targets.PostProcessors;

/// <summary>One step of the script that a group runs on each new batch. Drill files name it by its class.</summary>
public interface ISpawnPostProcessor
{
    void Setup(SpawnerSettings settings);

    /// <summary>Returns the seconds to wait before the next step.</summary>
    float PostProcess(List<Node> targets);
}

/// <summary>A step that needs nothing from the spawner's settings.</summary>
public abstract class AbstractPostProcessor : ISpawnPostProcessor
{
    public virtual void Setup(SpawnerSettings settings) { }

    public abstract float PostProcess(List<Node> targets);
}

/// <summary>A step that does the same to every target.</summary>
public abstract class BasePostProcessor : AbstractPostProcessor
{
    public sealed override float PostProcess(List<Node> targets)
    {
        foreach (var target in targets)
            PostProcess(target);
        return 0;
    }

    protected abstract void PostProcess(Node target);
}
