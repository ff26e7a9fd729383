using Tavrel.GraphQL;

namespace Tavrel.Extensions;

/// <summary>Reads a player's profile.</summary>
public static class TavrelProfileExtension
{
    /// <summary>The score of the named skill; 0 when the profile has none.</summary>
    public static float GetValue(this TavrelProfile? profile, string skillName) =>
        (float)(profile?.skillScores?.FirstOrDefault(skill => skill.name == skillName)?.score ?? 0);
}
