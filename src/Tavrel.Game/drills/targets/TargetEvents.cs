namespace Tavrel.Tasks.Targets;

/// <summary>Something about the collider under the crosshair.</summary>
public abstract class TargetEvent(Node? target) : EventArgs
{
    public Node? target = target;
}

/// <summary>The crosshair has come onto a target.</summary>
public sealed class TargetAimInEvent(Node? target) : TargetEvent(target);

/// <summary>The crosshair has left a target; there is none when the target has disappeared.</summary>
public sealed class TargetAimOutEvent(Node? target) : TargetEvent(target);

/// <summary>The crosshair rested on a target for a frame. One object is reused, so listeners must not keep it.</summary>
public sealed class TargetAimedEvent(Node? target = null, float duration = 0) : TargetEvent(target)
{
    public float duration = duration;
}

/// <summary>A shot has hit a live target; raised once, however many of its pellets hit.</summary>
public sealed class TargetHitEvent(Node target) : EventArgs
{
    public Node Target { get; } = target;
}

/// <summary>One pellet or projectile has hit a live target.</summary>
public sealed class TargetShootedEvent(Node target, float damage) : EventArgs
{
    public Node Target { get; } = target;
    public float Damage { get; } = damage;
}
