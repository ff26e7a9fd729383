/*
 * Describes a drill at one difficulty, from its arena and spawning to its scoring and rewards, and
 * derives the keys and ids by which other systems know it. ValidateContent fills absent sections
 * with defaults, while CheckValues judges the values themselves and throws on a fault. Comparison
 * puts drills in a fixed order, and equality is built on that same order. The extension class adds
 * the one answer that depends on the running game, whether the player has marked the drill as a
 * favourite.
 */
using Content.Localization.Runtime;
using Newtonsoft.Json;
using Quillbrook.ContentLocking;
using Tavrel;
using Tavrel.Managers.DynamicParameters;
using Tavrel.Models;
using Tavrel.PerformanceTracking;
using Tavrel.Properties;
using Tavrel.Rewarding;
using Tavrel.Scoring;
using Tavrel.Tasks;
using Tavrel.Tasks.Spawners;
using Skill = Tavrel.Tasks.Skill;

namespace Quillbrook.ConfigSystem.Configs;

/// <summary>The tags of a drill that the game itself acts on. A drill lists them by name.</summary>
public enum PredefinedTags
{
    Tracking,
    Shooting,
    Hidden,
    DetectionAudio,
    DetectionVisio,
}

/// <summary>One drill at one difficulty.</summary>
public sealed class TaskSettings : NamedConfig, IStrictConfig, ISettings, ISortIndex, IEquatable<TaskSettings>, IComparable<TaskSettings>
{
    /// <summary>
    /// Ends every ExternalId, so a taskId of "flick" is known to the server as "flick_beta".
    /// Changing it changes the id of each drill there.
    /// </summary>
    public const string ID_POSTFIX = "_beta";

    /// <summary>The string key of each difficulty.</summary>
    public static readonly IReadOnlyList<string> difficulties = ["LOC_UTILITY_STANDARD", "LOC_UTILITY_ADVANCED", "LOC_UTILITY_PRO"];

    public string taskId = "";
    public List<string> tags = [];
    public string descriptiveName = "";
    public string description = "";
    public string? imageId;
    public string? videoId;

    /// <summary>The catalogue item that decides whether the drill is on offer; always, when empty.</summary>
    public string? availabilityId;

    public bool isFeatured;
    public LockConditionsCollection lockConditions = new();
    public Vector3 spawnPosition;

    /// <summary>Pitch and yaw, in degrees.</summary>
    public Vector2 spawnViewDirection;

    /// <summary>The arena's scene, its string key and its theme key at once.</summary>
    public string mapName = "";

    public float scoreXpMultiplier;

    /// <summary>Seconds.</summary>
    public int duration;

    public int targets;
    public Skill skill = Skill.None;
    public TaskDifficulty difficulty;
    public EndCondition endCondition;
    public RewardCollection rewardCollection = new();
    public SpawnerSettings spawnerSettings = null!;
    public ScoreAccuracyRules accuracyRules = null!;
    public RuleDataContainer? dynamicParameters;
    public TaskInsights availableInsights = new();
    public TaskSchema schema = null!;
    public ScoreTaskRules scoringRules = null!;
    public TaskScoringMetadata scoringMetadata = null!;
    public BinCalculationType binCalculationType;
    public TaskResultSettings taskResultSettings = null!;

    public int SortIndex { get; set; }

    [JsonIgnore]
    public string Name => descriptiveName;

    [JsonIgnore]
    public string TitleLocalized => LocalizationUtility.Localize(descriptiveName);

    [JsonIgnore]
    public LocalizedString TitleLocalizedReference => new("Tasks", descriptiveName);

    [JsonIgnore]
    public string DescriptionLocalized =>
        $"{LocalizationUtility.Localize("LOC_TASK_TYPE")}: {skill.GetLocalized()}\n{LocalizationUtility.Localize(description)}";

    /// <summary>
    /// The enum's number is the index into difficulties, so the order of that list must follow
    /// TaskDifficulty. A number outside 0 to 2 throws.
    /// </summary>
    [JsonIgnore]
    public string DifficultyLocalizationKey => difficulties[(int)difficulty];

    /// <summary>The id under which the server knows the drill.</summary>
    [JsonIgnore]
    public string ExternalId => taskId + ID_POSTFIX;

    /// <summary>The inventory id under which a reward unlocks the drill.</summary>
    [JsonIgnore]
    public string ContentId => $"Task-{skill}-{taskId}";

    /// <summary>
    /// Compares the enum member's own name, case included: "tracking" does not match Tracking.
    /// Renaming a member therefore breaks the records that list it.
    /// </summary>
    public bool HasTag(PredefinedTags tag) => tags.Contains(tag.ToString());

    public override void ValidateContent()
    {
        // An empty name is replaced as well as a null one, unlike the sections below, where only
        // null counts as missing.
        if (string.IsNullOrEmpty(mapName))
            mapName = Missing("Map name is missing ", "GameScene");
        spawnerSettings ??= Missing("Spawner settings are missing ", new SpawnerSettings());
        accuracyRules ??= Missing("Accuracy rules are missing ", new ScoreAccuracyRules());
        schema ??= Missing("Task schema is missing ", new TaskSchema());
        scoringRules ??= Missing("Scoring rules are missing ", new ScoreTaskRules());
        rewardCollection ??= Missing("Reward collection are missing ", new RewardCollection());
        // Filled in without a Missing call, unlike the sections above, and with a top score of
        // 50000.
        scoringMetadata ??= new TaskScoringMetadata { maxScore = 50000 };
    }

    public void CheckValues()
    {
        // The pattern matches only a list with at least one entry. Repeated faults are dropped and
        // the rest are joined into one message, so a single exception names them all.
        if (DrillCheck.Faults(this).Distinct().ToList() is [_, ..] faults)
            throw new InvalidDataException(string.Join(' ', faults));
        // Reached only when there are no faults. An unknown step is logged and does not reject the
        // drill.
        foreach (var step in DrillCheck.UnknownSteps(this))
            Logger.Error("Config", $"postProcessors names the unknown step \"{step}\" in {ConfigName}");
    }

    /// <summary>
    /// Two drills are equal when isFeatured, difficulty, taskId and SortIndex all match;
    /// differences in other fields do not count.
    /// </summary>
    public bool Equals(TaskSettings? other) => CompareTo(other) == 0;

    /// <summary>
    /// The first difference decides, and null sorts before any drill. False comes before true, so
    /// in ascending order a featured drill follows an unfeatured one even if its difficulty is
    /// lower. Ordinal comparison keeps the order of ids the same in every culture.
    /// </summary>
    public int CompareTo(TaskSettings? other) =>
        other is null ? 1
        : isFeatured != other.isFeatured ? isFeatured.CompareTo(other.isFeatured)
        : difficulty != other.difficulty ? difficulty - other.difficulty
        : taskId != other.taskId ? string.CompareOrdinal(taskId, other.taskId)
        : SortIndex.CompareTo(other.SortIndex);
}

/// <summary>What a drill's record can learn from the running game.</summary>
public static class TaskSettingsExtensions
{
    private static readonly TasksCollectionManagerProperty Tasks = new();

    /// <summary>
    /// Asks by taskId alone, so records that share a taskId get the same answer whatever their
    /// difficulty.
    /// </summary>
    public static bool IsFavorite(this TaskSettings task) => Tasks.Value.IsTaskFavorite(task.taskId);
}
