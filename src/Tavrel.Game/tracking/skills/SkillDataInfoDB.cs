/*
 * Holds bounded histories of plays, one list per skill, and of error records, together with the
 * latest computed skills. New items go through Append, which drops the oldest item once a list
 * passes its limit. SkillDataManager owns the instance, serializes it whole and reads the averages
 * from it.
 */
using Tavrel.Tasks;

namespace Tavrel.PerformanceTracking;

/// <summary>The recent rated plays of each skill and their error records, oldest first.</summary>
public sealed class SkillDataInfoDB
{
    public const int MAX_CHECK_PER_CATEGORY = 100;
    public const int DB_ENTRIES_LIMIT = 200;
    public const int ERROR_COUNT_LIMIT = 200;

    /// <summary>
    /// The public field names are also the keys in the saved JSON, so renaming one leaves its old
    /// data unread.
    /// </summary>
    public List<SkillDataInfo> cognitionSkills = [];
    public List<SkillDataInfo> flickingSkills = [];
    public List<SkillDataInfo> perceptionSkills = [];
    public List<SkillDataInfo> precisionSkills = [];
    public List<SkillDataInfo> speedSkills = [];
    public List<SkillDataInfo> trackingSkills = [];
    public CustomTavrelPlayUserSkills latestUserSkills = new();

    /// <summary>The last rank that the player was told about.</summary>
    public int lastNotifiedSkillId;

    public List<MyErrorData> errors = [];

    public void AddDataInfo(Skill skill, SkillDataInfo play)
    {
        // A skill without a list is ignored, and the play is not kept.
        if (PlaysOf(skill) is { } plays)
            Append(plays, play, DB_ENTRIES_LIMIT);
    }

    public void AddErrorData(MyErrorData error) => Append(errors, error, ERROR_COUNT_LIMIT);

    public MyErrorData GetAverageErrorData()
    {
        var average = new MyErrorData();
        // Average throws on an empty sequence, so no records yield zeros instead. In either case
        // only the gain and error fields are filled; the angle and precision fields keep their
        // defaults.
        if (errors.Count == 0)
        {
            Logger.Warning("No error data currently present");
            return average;
        }

        var counted = errors.Take(MAX_CHECK_PER_CATEGORY).ToList();
        average.gainAvg = counted.Average(error => error.gainAvg);
        average.errorAvg = counted.Average(error => error.errorAvg);
        for (var bin = 0; bin < MyErrorData.BIN_COUNT; bin++)
        {
            average.gainBins[bin] = counted.Average(error => error.gainBins[bin]);
            average.errorBins[bin] = counted.Average(error => error.errorBins[bin]);
        }

        return average;
    }

    private List<SkillDataInfo>? PlaysOf(Skill skill) => skill switch
    {
        Skill.Cognition => cognitionSkills,
        Skill.Flicking => flickingSkills,
        Skill.Perception => perceptionSkills,
        Skill.Precision => precisionSkills,
        Skill.Speed => speedSkills,
        Skill.Tracking => trackingSkills,
        _ => null,
    };

    private static void Append<T>(List<T> list, T item, int limit)
    {
        list.Add(item);
        // One item leaves for each one added: with a limit of 200, the 201st pushes out the first.
        // Index 0 is the oldest only because items are added at the end.
        if (list.Count > limit)
            list.RemoveAt(0);
    }
}

/// <summary>One rated play.</summary>
public sealed class SkillDataInfo
{
    public float score;

    /// <summary>The drill's full score at the time of the play.</summary>
    public float maxCompareScore;

    public string taskName = "";
    public DateTime createDate;
}
