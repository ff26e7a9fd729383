namespace Tavrel.Tasks.Targets;

/// <summary>Dresses a target as a friend or a foe.</summary>
public sealed class AllianceColoring : Component
{
    public AllianceRenderer[] renderers = [];

    public void Initialize(TargetAlliance alliance)
    {
        foreach (var group in renderers)
            group.Apply(alliance);
    }
}

/// <summary>Renderers that share one material for friends and another for foes.</summary>
public sealed record AllianceRenderer(MeshRenderer[] renderers, Material alliedMaterial, Material hostileMaterial)
{
    public void Apply(TargetAlliance alliance)
    {
        foreach (var renderer in renderers)
            renderer.Material = alliance == TargetAlliance.Allied ? alliedMaterial : hostileMaterial;
    }
}
