using Content.Localization.Runtime;

namespace Tavrel.Tasks;

/// <summary>What a drill trains.</summary>
public enum Skill { Cognition, Flicking, Perception, Precision, Speed, Tracking, All, None }

/// <summary>The names of the skills in the player's language.</summary>
public static class SkillExtensions
{
    public static string GetLocalized(this Skill skill) => skill switch
    {
        >= Skill.Cognition and <= Skill.All => LocalizationUtility.Localize($"LOC_TASKS_{skill.ToString().ToUpperInvariant()}"),
        Skill.None => LocalizationUtility.Localize("LOC_UTILITY_NONE"),
        _ => skill.ToString(),
    };
}
