namespace Tavrel.AimAssist.TargetTracking;

/// <summary>The targets that aim assist may choose from, in the order they appeared.</summary>
public static class AimAssistTargetsPool
{
    public static readonly List<AimAssistTargetCollider> availableColliders = [];

    static AimAssistTargetsPool() => StaticState.OnReset(availableColliders.Clear);

    public static void RegisterAimAssistCollider(AimAssistTargetCollider collider) => availableColliders.Add(collider);

    public static void UnregisterAimAssistCollider(AimAssistTargetCollider collider) => availableColliders.Remove(collider);
}
