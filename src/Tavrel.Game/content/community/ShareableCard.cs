/*
 * Describes a card by its background, its prefabs and its post text, and derives from these which
 * actions it supports.
 */
namespace Tavrel.Models;

/// <summary>A picture card that a player can post.</summary>
public sealed class ShareableCard : Standard, IID, IBackgroundData
{
    public string ID { get; set; } = "";
    public ImageData Background { get; set; } = new();
    public PrefabData CardPrefab { get; set; } = new();
    public PrefabData CustomizerPrefab { get; set; } = new();
    public TextData TwitterText { get; set; } = new();
    public TextData[] TwitterHashtags { get; set; } = [];

    /// <summary>
    /// Follows from the prefab itself, so there is no separate flag to keep in step.
    /// </summary>
    public bool IsCustomizable => CustomizerPrefab.IsValid();
    public bool IsTwitterShareable => TwitterText.IsValid();
}
