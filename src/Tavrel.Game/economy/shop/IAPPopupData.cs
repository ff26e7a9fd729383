using Tavrel.Models;

namespace Tavrel.Economy;

/// <summary>What a popup about a purchase says.</summary>
public sealed class IAPPopupData : Standard
{
    public TextData Header { get; init; } = new();
    public ImageData Icon { get; init; } = new();
    public TextData Text { get; init; } = new();
    public TextData ButtonText { get; init; } = new();
}
