namespace Tavrel.Tasks.Targets.PostProcessors;

/// <summary>Remembers where the last target stands, for later batches to line up with.</summary>
public sealed class SavePosition : AbstractPostProcessor
{
    static SavePosition() => StaticState.OnReset(Reset);

    /// <summary>A world position. It outlives the drill.</summary>
    public static Vector3? LastSpawnedPosition { get; private set; }

    public static void Reset() => LastSpawnedPosition = null;

    public override float PostProcess(List<Node> targets)
    {
        if (targets is [.., var last])
            LastSpawnedPosition = last.Position;
        return 0;
    }
}

/// <summary>Forgets the saved position.</summary>
public sealed class ResetPosition() : CommandPostProcessor(_ => SavePosition.Reset());

/// <summary>Lines every target up with the saved position on one axis.</summary>
public abstract class LockToPrevPositionPostProcessor : BasePostProcessor
{
    protected override void PostProcess(Node target)
    {
        if (SavePosition.LastSpawnedPosition is { } previous)
            target.Position = Lock(target.Position, previous);
    }

    protected abstract Vector3 Lock(Vector3 origin, Vector3 previous);
}

/// <summary>Puts targets in the saved position's column.</summary>
public sealed class LockToPrevPositionX : LockToPrevPositionPostProcessor
{
    protected override Vector3 Lock(Vector3 origin, Vector3 previous) => origin with { X = previous.X };
}

/// <summary>Puts targets in the saved position's row.</summary>
public sealed class LockToPrevPositionY : LockToPrevPositionPostProcessor
{
    protected override Vector3 Lock(Vector3 origin, Vector3 previous) => origin with { Y = previous.Y };
}

/// <summary>Puts targets at the saved position's depth.</summary>
public sealed class LockToPrevPositionZ : LockToPrevPositionPostProcessor
{
    protected override Vector3 Lock(Vector3 origin, Vector3 previous) => origin with { Z = previous.Z };
}
