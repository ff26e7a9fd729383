namespace Tavrel.Tasks.Targets;

/// <summary>The ways a target can go.</summary>
public enum TargetDestructionMethod { Hit, Follow, Miss, AnyHit, Fire, FriendlyFire, Lifetime, None }

/// <summary>One way in which a target can be destroyed.</summary>
public sealed class TargetDestructionSettings
{
    public TargetDestructionMethod destructionMethod;

    /// <summary>Damage per second under the crosshair, for <see cref="TargetDestructionMethod.Follow"/>.</summary>
    public float followDamage;
}

/// <summary>Tells the player's own kills from side effects and expiry.</summary>
public static class TargetDestructionMethodExtensions
{
    public static bool IsDestroyedByDamage(this TargetDestructionMethod method) =>
        method is TargetDestructionMethod.Hit or TargetDestructionMethod.Follow or TargetDestructionMethod.Fire;
}
