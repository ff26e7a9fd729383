/*
 * Listens for the destruction of the target on its own node and hands the matching clip to the
 * shared SfxPlayer, at this node's position.
 */
using Tavrel.Properties;
using Tavrel.Tasks.Targets;

namespace Tavrel.Audio;

/// <summary>The sound of a target that the player has destroyed: one for a foe, another for a friend.</summary>
public sealed class TargetDestructionSfx : Component
{
    public AudioClip alliedSound = GameSounds.FriendlyKill;
    public AudioClip hostileSound = GameSounds.Kill;

    private readonly DependencyProperty<SfxPlayer> sfxPlayer = new();
    private Target target = null!;

    protected override void OnWake()
    {
        target = Node.Require<Target>();
        target.targetDestructor.TargetDestroyed += OnTargetDestroyed;
    }

    protected override void OnDestroy() => target.targetDestructor.TargetDestroyed -= OnTargetDestroyed;

    private void OnTargetDestroyed(TargetDestructionMethod method)
    {
        // A target that goes in any way other than by damage is silent, as is one with no player
        // available. Every alliance except Allied gets the hostile sound.
        if (method.IsDestroyedByDamage() && sfxPlayer.TryGet(out var player))
            player.PlayClip(target.Alliance == TargetAlliance.Allied ? alliedSound : hostileSound, Node.Position);
    }
}
