namespace Tavrel.Models;

/// <summary>A look for the weapons it names.</summary>
public sealed class WeaponSkin : Skin
{
    public MaterialData? SuppressorMaterial { get; init; }
    public bool UseChoke { get; init; }
    public List<string> WeaponNames { get; set; } = [];
    public WeaponSkinMeshMaterialData[] ExtraMeshData { get; set; } = [];
}

/// <summary>The material of one further mesh of a skinned weapon.</summary>
public sealed class WeaponSkinMeshMaterialData
{
    public string? MeshName { get; set; }
    public MaterialData? material { get; init; }
}
