/*
 * Adds to the shared task fields the kind of performance data, a reporting name, property flags, a
 * leaderboard and links to skills, authors, maps, weapons and games. Closed choices are stored as
 * the strings listed in OneOf, so code that compares them depends on their exact spelling. The
 * link lists are null until filled.
 */
namespace Tavrel.Models.Contentful;

/// <summary>The entry of a built-in task.</summary>
[ContentType("task", "Core Task", "An Core Task", DisplayField = "title", Order = 3)]
public sealed class ContentfulCoreTask : ContentfulBaseTask, IIsLocked, ISkillAssets, IAuthorAssets, IMapAssets, IWeaponAssets,
    IGameAssets
{
    [ContentField("isLocked", FieldType.Boolean)]
    public bool IsLocked { get; set; }

    /// <summary>
    /// The radio editor goes with a single string, so a task has one performance type; a new type
    /// has to join this list before an entry can choose it.
    /// </summary>
    [ContentField("performanceType", FieldType.Symbol, Required = true), FieldAppearance("radio")]
    [OneOf("SparData", "AudioSpatialData", "ErbData", "ChoiceData", "PathFollowData", "DetectionData", "OpenTrackingData",
        "CapacityData", "TrackData", "FreeplayTCData", "TimingData", "MultiKillData", "BotMatchData", "FuelManageData")]
    public string? PerformanceType { get; set; }

    [ContentField("reportingName", FieldType.Symbol, Required = true), FieldAppearance("radio")]
    [OneOf("OnTargetRatio", "ErrorBias", "Freeplay", "Flicking", "Choice", "Detection", "Capacity", "MultiKill", "Perception",
        "OpenTracking", "BotMatch")]
    public string? ReportingName { get; set; }

    /// <summary>
    /// Checkboxes allow several values at once, hence a list, for example CanMove together with
    /// HasBody.
    /// </summary>
    [ContentField("property", FieldType.Symbol, Required = true), FieldAppearance("checkbox")]
    [OneOf("CanAttack", "HasSpacialBias", "CanMove", "HasBody", "IsSandBox", "IsWarmup", "HasVisualization", "CompeteOnly")]
    public List<string>? Property { get; set; }

    [ContentField("leaderboardTable", FieldType.Symbol)]
    public string? LeaderboardTable { get; set; }

    [ContentField("leaderboardMode", FieldType.Integer)]
    public int LeaderboardMode { get; set; }

    [EntryLink("skills", "skill")]
    public List<ContentfulSkill>? Skills { get; set; }

    [EntryLink("authors", "author")]
    public List<ContentfulAuthor>? Authors { get; set; }

    [EntryLink("maps", "map")]
    public List<ContentfulMap>? Maps { get; set; }

    [EntryLink("weapons", "weapon")]
    public List<ContentfulWeapon>? Weapons { get; set; }

    [EntryLink("suggestedWeapons", "weapon")]
    public List<ContentfulWeapon>? SuggestedWeapons { get; set; }

    [EntryLink("games", "game")]
    public List<ContentfulGame>? Games { get; set; }

    /// <summary>
    /// Declared as a number but held as a string, so it has to be parsed before comparing; null
    /// tells an unset maximum from 0.
    /// </summary>
    [ContentField("scoreMax", FieldType.Number)]
    public string? ScoreMax { get; set; }
}
