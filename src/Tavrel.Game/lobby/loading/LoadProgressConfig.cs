namespace Tavrel.UI;

/// <summary>One step of the drill loading screen, and its share of the bar.</summary>
public sealed record LoadProgressConfig(IProgress loader, float weight, Action? finishCallback = null);
