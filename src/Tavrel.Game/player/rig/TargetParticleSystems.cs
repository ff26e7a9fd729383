namespace Tavrel;

/// <summary>The two effects of a bursting target.</summary>
public sealed class TargetParticleSystems : Component
{
    public ParticleEmitter? sphere;
    public ParticleEmitter? debris;
}
