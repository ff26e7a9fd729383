/*
 * Turns a target's settings into components: filled entries add movements and hand them their
 * settings through Init, so one node can carry several that act together. Null settings change
 * nothing.
 */
using Tavrel.Managers;

namespace Tavrel.Tasks.Targets.Movement;

/// <summary>Gives a new target the movements that its settings list.</summary>
public static class MovementConfigurator
{
    public static void Configure(MovementSettings? settings, Node target)
    {
        if (settings is null)
            return;

        var player = DependencyManager.Get<Player>()!.Node;
        if (settings.relativeToPlayer is { } relative)
            target.Add<RelativePlayerMovement>().Init(relative, player);
        foreach (var orbital in settings.randomOrbital ?? [])
            target.Add<RandomOrbitalMovement>().Init(orbital, player);
        foreach (var directional in settings.randomDirectional ?? [])
            target.Add<RandomDirectionalMovement>().Init(directional);
        foreach (var axisLock in settings.axisLock ?? [])
            target.Add<AxisLockMovement>().Init(axisLock);

        // The posture component is looked up, not added, so only a target that already has one can
        // crouch. Init is called even with a null posture, which leaves the figure upright.
        target.Get<PostureControls>()?.Init(settings.posture);
        if (settings.facePlayer is { } facePlayer)
            target.Add<FacePlayerControls>().Init(facePlayer);

        switch (settings.makiwaraMovement)
        {
            case { movementType: MakiwaraMovementType.Wander } wander:
                target.Add<WanderAgentMovement>().Init(wander);
                break;
            // Horde is the enum's zero value, so it also applies when the settings name no type.
            case { movementType: MakiwaraMovementType.Horde } horde:
                target.Add<HordeAgentMovement>().Init(horde);
                break;
        }
    }
}
