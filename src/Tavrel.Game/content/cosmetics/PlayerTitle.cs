namespace Tavrel.Models;

/// <summary>A title that a reward can unlock.</summary>
public sealed class PlayerTitle : TitleDescriptionStandard, IIsLocked
{
    public string? Slug { get; init; }
    public bool IsLocked { get; set; } = true;
    public PrefabData? PrefabData { get; init; }
    public Color Theme { get; set; }
}
