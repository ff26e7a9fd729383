/*
 * Keeps a target's health and ends the target once. Initialize creates the strategies named in the
 * settings, which subscribe to game events and call Damage, or Kill directly; Damage itself calls
 * Kill when health runs out. Kill and Expire share isDestroyed, so whichever comes first shuts out
 * the other.
 */
using Tavrel.Common;
using Tavrel.Managers;
using Tavrel.Tasks.Spawners;

namespace Tavrel.Tasks.Targets;

/// <summary>A target's health, the strategies that drain it, and its end.</summary>
public sealed class TargetDestructor : Component
{
    private const string DESTRUCTOR_STRATEGY = "DestructorStrategy";

    public TargetDamageListener? damageListener;

    private readonly List<BaseDestructorStrategy> strategies = [];
    private IEventAggregator eventAggregator = null!;
    private Target target = null!;
    private TargetDamagedEvent damaged = null!;
    private bool isDestroyed;

    /// <summary>Raised on a kill, but not on expiry.</summary>
    public event Action<TargetDestructionMethod>? TargetDestroyed;

    public float Health { get; set; }

    public bool IsAlive => Health > 0;

    public TargetSettings TargetSettings => target.TargetSettings;

    public void Initialize(Target owner)
    {
        // Unsubscribes the strategies of an earlier call, which would otherwise go on dealing
        // damage beside the new ones.
        Release();
        eventAggregator = DependencyManager.Get<IEventAggregator>()!;
        target = owner;
        damaged = new TargetDamagedEvent(owner, TargetDestructionMethod.None, 0);
        Health = TargetSettings.health;
        damageListener?.Initialize(Health);

        foreach (var entry in TargetSettings.destructionSettings ?? [])
        {
            if (CreateInstance(entry.destructionMethod) is not { } strategy)
                continue;

            strategy.Initialize(this, entry, eventAggregator);
            strategies.Add(strategy);
        }
    }

    public void Damage(float damage, TargetDestructionMethod method)
    {
        // Health can drop below zero here: 10 less 25 shows listeners -15 before Kill sets it to
        // 0.
        Health -= damage;
        damageListener?.OnDamage(Health);
        (damaged.method, damaged.damage) = (method, damage);
        eventAggregator.Invoke(damaged);
        if (!IsAlive)
            Kill(method);
    }

    public void Kill(TargetDestructionMethod method)
    {
        if (isDestroyed)
            return;

        // Set before the events go out, so a listener that calls Kill or Expire again gets no
        // second destruction.
        isDestroyed = true;
        Health = 0;
        eventAggregator.Invoke(new TargetDestroyedEvent(target, method));
        TargetDestroyed?.Invoke(method);
        Node.Destroy();
    }

    /// <summary>Ends the target without a kill: it keeps its health, and shows no effect.</summary>
    public void Expire()
    {
        if (isDestroyed)
            return;

        isDestroyed = true;
        // Health stays above zero on expiry, so IsAlive would still let the strategies act;
        // unsubscribing stops them.
        Release();
        eventAggregator.Invoke(new TargetDestroyedEvent(target, TargetDestructionMethod.Lifetime));
        Node.Destroy();
    }

    public void Release()
    {
        foreach (var strategy in strategies)
            strategy.Unsubscribe();
        strategies.Clear();
    }

    /// <summary>
    /// The enum name plus the suffix must match a class in this namespace, as Hit does with
    /// HitDestructorStrategy, so renaming either breaks the lookup.
    /// </summary>
    public static BaseDestructorStrategy? CreateInstance(TargetDestructionMethod method) =>
        method is TargetDestructionMethod.Lifetime or TargetDestructionMethod.None
            ? null
            : InstanceCreator.CreateInstance<BaseDestructorStrategy>(typeof(TargetDestructor).Namespace!, method + DESTRUCTOR_STRATEGY);

    protected override void OnDestroy() => Release();
}
