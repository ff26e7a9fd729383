/*
 * Adds skills, maps, weapons, games and score limits to a task and derives read-only answers from
 * them. Switches such as CanMove read bits of Property, figures such as ScoreMax look up MaxScores
 * through GetScore, and the IsType overloads test the task against filters. These answers are
 * worked out on each read, so a change to a list or to Property shows at once.
 */
using Tavrel.UI;

namespace Tavrel.Models;

/// <summary>A built-in task: what it trains, where and with what.</summary>
public sealed class CoreTask : BaseTask, IFilterable<Skill>, IFilterable<List<Skill>>, IFilterable<Game>, IFilterable<List<Game>>,
    IComparable<CoreTask>, ISkills, IMaps, IWeapons, IGames, IIsLocked
{
    /// <summary>The name the task was once stored under; the asset's own is <see cref="objectName"/>.</summary>
    public new string? name { get; set; }

    public bool IsLocked { get; set; }
    public bool IsEvent { get; set; }
    public SkillType Type { get; set; }
    public string? Slug { get; set; }
    public List<Skill> Skills { get; set; } = [];
    public List<TaskStatistic> Statistics { get; set; } = [];
    public List<TavrelMap> Maps { get; set; } = [];
    public List<TavrelWeapon> Weapons { get; set; } = [];
    public List<TavrelWeapon> SuggestedWeapons { get; set; } = [];
    public List<TavrelWeapon> ForcedRecoilWeapons { get; set; } = [];
    public List<Game> Games { get; set; } = [];
    public PerformanceType PerformanceType { get; set; }
    public ReportingName ReportingName { get; set; }
    public TaskProperty Property { get; set; }
    public float LockedFOV { get; set; }
    public List<TaskScoreValue> MaxScores { get; set; } = [];
    public PrefabData? Prefab { get; set; }
    public TaskLoadoutData? LoadoutData { get; set; }

    /// <summary>
    /// The base qualifier is needed because a plain name here means the property declared above;
    /// code that holds the task as a BaseTask reads the asset's name.
    /// </summary>
    public string objectName => base.name;
    /// <summary>
    /// This and the two weapon shortcuts below take the first entry, so list order matters; an
    /// empty list gives null.
    /// </summary>
    public TavrelMap? Map => Maps.FirstOrDefault();
    public TavrelWeapon? Weapon => Weapons.FirstOrDefault();
    public TavrelWeapon? SuggestedWeapon => SuggestedWeapons.FirstOrDefault();
    public string? SuggestedWeaponId => SuggestedWeapon?.ID;
    /// <summary>
    /// Only the presence of LoadoutData counts, so a loadout left at its default values still makes
    /// the task overridden.
    /// </summary>
    public bool IsTaskOverridden => LoadoutData is not null;
    public bool Reportable => IsActive && !IsWarmup;

    /// <summary>
    /// Each switch tests one bit of Property and several can be on: CanAttack with IsWarmup is 1 +
    /// 32 = 33, which makes both true and Reportable false.
    /// </summary>
    public bool CanAttack => Property.HasFlag(TaskProperty.CanAttack);
    public bool HasSpacialBias => Property.HasFlag(TaskProperty.HasSpacialBias);
    public bool CanMove => Property.HasFlag(TaskProperty.CanMove);
    public bool HasBody => Property.HasFlag(TaskProperty.HasBody);
    public bool IsSandBox => Property.HasFlag(TaskProperty.IsSandBox);
    public bool IsWarmup => Property.HasFlag(TaskProperty.IsWarmup);
    public bool HasVisualization => Property.HasFlag(TaskProperty.HasVisualization);
    public bool CompeteOnly => Property.HasFlag(TaskProperty.CompeteOnly);
    public bool IsHeadshotOnly => Property.HasFlag(TaskProperty.IsHeadshotOnly);
    public bool IsFirstPersonLocked => Property.HasFlag(TaskProperty.IsFirstPersonLocked);
    public bool IsIgnoreTimer => Property.HasFlag(TaskProperty.IsIgnoreTimer);
    public bool IsCustomizable => Property.HasFlag(TaskProperty.IsCustomizable);
    public bool NeedsStrafeWall => Property.HasFlag(TaskProperty.NeedsStrafeWall);
    public bool NeedsBlinkWall => Property.HasFlag(TaskProperty.NeedsBlinkWall);
    public bool NeedsRocketWall => Property.HasFlag(TaskProperty.NeedsRocketWall);

    public float ScoreMax => GetScore("Score");
    public float AccuracyMax => GetScore("Acc");
    public float RtMax => GetScore("Rt");
    public float TargetsMax => GetScore("Targets");
    public float KPSMax => GetScore("KPS");
    public float DecAccuracyMax => GetScore("DecAccuracy");
    public float TPKMax => GetScore("TPK");
    public float SPKMax => GetScore("SPK");
    public float KillsMax => GetScore("Kills");
    public float HeadshotMax => GetScore("Headshot");
    public float HitsMax => GetScore("Hits");
    public float AvgOnMax => GetScore("AvgOn");
    public float AvgOffMax => GetScore("avgOff");
    public float AvgDistMax => GetScore("AvgDist");
    public float FAMax => GetScore("FA");
    public float ErrorMax => GetScore("Error");
    public float CapacityMax => GetScore("Capacity");
    public float LDMax => GetScore("LD");
    public float HTMax => GetScore("HT");
    public float T2TMax => GetScore("T2T");
    public float LSMax => GetScore("LS");
    public float EscapedMax => GetScore("Escaped");

    /// <summary>
    /// Takes the first entry whose Type has this ID, ignoring case, so "avgOff" also finds
    /// "AvgOff"; an entry without a Type is passed over. No match gives 0, the same as a stored 0,
    /// so check the result before dividing by it.
    /// </summary>
    public float GetScore(string scoreType) =>
        MaxScores.Find(score => scoreType.Equals(score.Type?.ID, StringComparison.InvariantCultureIgnoreCase))?.Value ?? 0;

    public bool doOverrideSettings() => IsTaskOverridden;

    /// <summary>
    /// HasFlag asks for all the given bits: a Type of Flicking and Speed (1 + 4 = 5) matches
    /// Flicking (1) but not Flicking with Tracking (3). None (0) matches whatever the Type is.
    /// </summary>
    public bool IsType(SkillType skillType) => Type.HasFlag(skillType);

    public bool IsType(Skill? skill) => skill is null || Skills.Contains(skill);

    /// <summary>
    /// The task must have all the listed skills, not just one; a null or empty list filters nothing
    /// out.
    /// </summary>
    public bool IsType(List<Skill>? skills) => skills is null || skills.TrueForAll(Skills.Contains);

    public bool IsType(Game? game) => game is null || Games.Contains(game);

    public bool IsType(List<Game>? games) => games is null || games.TrueForAll(Games.Contains);

    /// <summary>
    /// Names break ties between equal sort indexes and are compared by the current culture, so the
    /// order can vary with the language. The name used is the property declared here, not
    /// objectName, and a null name comes first.
    /// </summary>
    public int CompareTo(CoreTask? other) =>
        other is null ? 1 : SortIndex.CompareTo(other.SortIndex).Then(StringComparer.CurrentCulture.Compare(name, other.name));

    protected override Dictionary<string, object?> CreateAnalyticsData()
    {
        var data = base.CreateAnalyticsData();
        if (Mode is not null)
            data["mode"] = Mode.ID;
        return data;
    }
}
