namespace Tavrel.Models;

/// <summary>A stage of a streak.</summary>
public sealed class StreakTier : TitleDescriptionIconStandard
{
    /// <summary>The streak score at which the tier begins.</summary>
    public int Score { get; set; }
}
