namespace Tavrel.Models.Economy;

/// <summary>A look for the targets.</summary>
public sealed class TargetStyle : EconomyItem, IImageData
{
    public ImageData Image { get; set; } = new();
    public TargetOverrides[] TargetOverrides { get; init; } = [];
}

/// <summary>While its style is equipped, targets of the first template are made from the second.</summary>
public sealed record TargetOverrides(PrefabData OverridePrefab, PrefabData ReplacementPrefab);
