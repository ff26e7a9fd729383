/*
 * Holds the fixed table from challenge type to skill, which DailyChallengeButton reads to colour
 * its row.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Tasks;

namespace Tavrel.DailyChallenges;

/// <summary>Which skill's drills serve each kind of daily challenge.</summary>
public static class DailyChallengeInfo
{
    /// <summary>
    /// Skill.All marks the types that count destroyed foes whatever the drill's skill. The Play
    /// entries must name the same skill as the matching strategy class, or a row would point to
    /// drills that do not count.
    /// </summary>
    public static readonly IReadOnlyDictionary<DailyChallengesType, Skill> challengeTypeWithSkill =
        new Dictionary<DailyChallengesType, Skill>
        {
            [DailyChallengesType.DestroyEnemyTarget] = Skill.All,
            [DailyChallengesType.DestroyTargetByShooting] = Skill.All,
            [DailyChallengesType.DestroyTargetByTracking] = Skill.All,
            [DailyChallengesType.PlayCognitionTask] = Skill.Cognition,
            [DailyChallengesType.PlayFlickingTask] = Skill.Flicking,
            [DailyChallengesType.PlayPerceptionTask] = Skill.Perception,
            [DailyChallengesType.PlayPrecisionTask] = Skill.Precision,
            [DailyChallengesType.PlaySpeedTask] = Skill.Speed,
            [DailyChallengesType.PlayTrackingTask] = Skill.Tracking,
        };
}
