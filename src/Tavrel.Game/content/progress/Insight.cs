/*
 * Pairs a titled card with lists of related content, and derives its two flags from a single type
 * value, so they can't both be true.
 */
namespace Tavrel.Models;

/// <summary>A strength or weakness, with the content that speaks to it.</summary>
public sealed class Insight : TitleDescriptionIconStandard, IGames, IVideos, ISkills, ICoreTasks
{
    /// <summary>
    /// Starts as Strength, the enum's zero value.
    /// </summary>
    public InsightType Type { get; set; }
    public List<Game> Games { get; set; } = [];
    public List<Video> Videos { get; set; } = [];
    public List<Skill> Skills { get; set; } = [];
    public List<CoreTask> CoreTasks { get; set; } = [];

    public bool IsStrength => Type == InsightType.Strength;
    public bool IsWeakness => Type == InsightType.Weakness;
}

public enum InsightType { Strength, Weakness }
