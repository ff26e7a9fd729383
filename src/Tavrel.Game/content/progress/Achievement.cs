namespace Tavrel.Models;

/// <summary>The card of an achievement.</summary>
public sealed class Achievement : TitleDescriptionIconStandard;
