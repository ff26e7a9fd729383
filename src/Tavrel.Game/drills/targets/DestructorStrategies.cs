using Tavrel.Weapons;

namespace Tavrel.Tasks.Targets;

/// <summary>Takes the damage of each pellet that hits it.</summary>
public sealed class HitDestructorStrategy : GenericDestructorStrategy<TargetShootedEvent>
{
    protected override void HandleEvent(TargetShootedEvent shot)
    {
        if (CanProcessTarget(shot.Target))
            targetDestructor.Damage(GetDamageMultiplier(shot.Target) * shot.Damage, TargetDestructionMethod.Hit);
    }
}

/// <summary>Drains while the crosshair rests on it.</summary>
public sealed class FollowDestructorStrategy : GenericDestructorStrategy<TargetAimedEvent>
{
    protected override void HandleEvent(TargetAimedEvent aim)
    {
        if (aim.target is not { } hit || !CanProcessTarget(hit))
            return;

        targetDestructor.Damage(aim.duration * GetDamageMultiplier(hit) * destructionSettings.followDamage, TargetDestructionMethod.Follow);
    }
}

/// <summary>Goes when any shot misses.</summary>
public sealed class MissDestructorStrategy : GenericDestructorStrategy<MissEvent>
{
    protected override void HandleEvent(MissEvent miss) => targetDestructor.Kill(TargetDestructionMethod.Miss);
}

/// <summary>Goes when any target is hit.</summary>
public sealed class AnyHitDestructorStrategy : GenericDestructorStrategy<TargetShootedEvent>
{
    protected override void HandleEvent(TargetShootedEvent shot) => targetDestructor.Kill(TargetDestructionMethod.AnyHit);
}

/// <summary>Goes when any shot is fired.</summary>
public sealed class FireDestructorStrategy : GenericDestructorStrategy<WeaponShotEvent>
{
    protected override void HandleEvent(WeaponShotEvent shot) => targetDestructor.Kill(TargetDestructionMethod.Fire);
}

/// <summary>Goes when a friend is hit on its root collider.</summary>
public sealed class FriendlyFireDestructorStrategy : GenericDestructorStrategy<TargetShootedEvent>
{
    protected override void HandleEvent(TargetShootedEvent shot)
    {
        if (shot.Target.Get<Target>()?.Alliance == TargetAlliance.Allied)
            targetDestructor.Kill(TargetDestructionMethod.FriendlyFire);
    }
}
