namespace Quillbrook.ConfigSystem.Configs;

/// <summary>The level from which a tier of the daily challenges applies.</summary>
public sealed class DailyChallengeTier
{
    public int minLevel;
}

/// <summary>Challenges by name, and how many of them a day takes.</summary>
public sealed class DailyChallengeGroup
{
    public int challengesCount;
    public string[] settings = [];
}

/// <summary>How the day's challenges are chosen.</summary>
public sealed class DailyChallengesSelectionConfig : NamedConfig
{
    public DailyChallengeTier[] tiers = null!;
    public DailyChallengeGroup[] groups = null!;

    public override void ValidateContent()
    {
        tiers ??= Missing("Daily challenge tiers missing ", Array.Empty<DailyChallengeTier>());
        groups ??= Missing("Daily challenge groups missing ", Array.Empty<DailyChallengeGroup>());
    }
}
