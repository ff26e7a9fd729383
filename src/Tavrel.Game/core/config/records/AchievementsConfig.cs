/*
 * Holds the achievements in a list that stays empty when the file omits it.
 */
using Quillbrook.Achievements;

namespace Quillbrook.ConfigSystem.Configs;

/// <summary>The achievements there are.</summary>
public sealed class AchievementsConfig : NamedConfig
{
    public List<Achievement> achievements = [];
}
