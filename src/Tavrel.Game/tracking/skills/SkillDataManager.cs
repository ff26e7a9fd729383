/*
 * Records plays and error records, derives the skill scores from them and persists the lot.
 * AddTaskData and AddErrorData append to the histories, and GetAccumulatedSkills then averages
 * each skill's best plays and stores the outcome as the latest. These changes end in SaveToRemote,
 * which marks the save record, writes the local file and raises a save event. The data lives in
 * saveData alone: OnWake fills it from the file before handing it to the save service, and later
 * updates of the record are written back to the file.
 */
using System.Globalization;
using Newtonsoft.Json;
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Managers;
using Tavrel.Properties;
using Tavrel.SaveSystem;

namespace Tavrel.PerformanceTracking;

/// <summary>Keeps the rated plays, in a file and in the save record, and works the six skill scores out from them.</summary>
public sealed class SkillDataManager : Component
{
    /// <summary>
    /// A skill's score therefore rests on at most five plays, those with the highest relative
    /// scores.
    /// </summary>
    private const int TOP_PLAYS_CHECK_COUNT = 5;
    /// <summary>
    /// Six skills at 100 add up to 600, which this factor brings to 1000.
    /// </summary>
    private const float COMPOSITE_SCORE_MULTIPLIER = 1.6666666f;
    /// <summary>
    /// In percent. A play above the full score may make up for weaker ones before the average is
    /// capped: 130 and 70 count as 125 and 70, giving 97.5.
    /// </summary>
    private const float MAX_ALLOWED_NORMALIZED_SCORE = 125;
    private const float ZERO_SCORE = 0;
    private const string LogTag = "Skill";

    private readonly TextDataStorage storage = new();
    private readonly SkillsDBSaveData saveData = new();
    private readonly TasksCollectionManagerProperty tasksCollectionManager = new();
    private readonly EventAggregatorProperty eventAggregator = new();

    public static string DBFileDirectory => Path.Combine(Platform.DataFolder, "DB");

    public static string DBFilePath => Path.Combine(DBFileDirectory, "skillScores.dat");

    /// <summary>
    /// Reads through to the save record on each use, because LoadLocal and ClearLocal put a new
    /// object there. A reference kept across those calls would go stale.
    /// </summary>
    public SkillDataInfoDB skillDatas => saveData.skillsData;

    public CustomTavrelPlayUserSkills latestUserSkill => skillDatas.latestUserSkills;

    /// <summary>The best few plays; without a limit, all of them, newest first.</summary>
    public static List<SkillDataInfo> FilterTaskList(List<SkillDataInfo> plays, int limit) => limit > 0
        ? [.. plays.OrderByDescending(GetRelativeScore).Take(TOP_PLAYS_CHECK_COUNT)]
        : [.. plays.OrderByDescending(play => play.createDate)];

    /// <summary>
    /// Used for ranking only, with the full score stored at the time of the play. The score itself
    /// is worked out in GetNormalizedAverage from the drill's present full score.
    /// </summary>
    public static float GetRelativeScore(SkillDataInfo play) => play.score / play.maxCompareScore;

    /// <summary>
    /// The floor of 1 keeps a badly played skill apart from an unplayed one, which scores 0 and
    /// would zero the composite. So 0.3 becomes 1, 107 becomes 100, and a NaN or infinity from a
    /// division by zero becomes 1.
    /// </summary>
    public static float NormalizeScoreValue(float score) => float.IsFinite(score) ? Math.Clamp(score, 1, 100) : 1;

    /// <summary>Up to 1000; 0 until all six skills have been played.</summary>
    public static float GetCompositeScore(CustomTavrelPlayUserSkills skills)
    {
        double[] all = [skills.cognition, skills.flicking, skills.perception, skills.precision, skills.speed, skills.tracking];
        // One skill at 0 makes the whole result 0. Scores of 80, 70, 60, 90, 50 and 40 add up to
        // 390 and give about 650.
        return all.Min() > 0 ? (float)all.Sum() * COMPOSITE_SCORE_MULTIPLIER : ZERO_SCORE;
    }

    public void AddTaskData(TaskSettings task, float score)
    {
        skillDatas.AddDataInfo(task.skill, new SkillDataInfo
        {
            score = score,
            maxCompareScore = task.scoringMetadata.maxScore,
            taskName = task.ConfigName,
            createDate = Time.LocalNow,
        });
        SaveToRemote();
    }

    public void AddErrorData(MyErrorData error)
    {
        skillDatas.AddErrorData(error);
        SaveToRemote();
    }

    /// <summary>Works the skills out after a play of the drill, and keeps them as the latest.</summary>
    public CustomTavrelPlayUserSkills GetAccumulatedSkills(TaskSettings task)
    {
        // Reads only the stored histories, so the play and its error record must have been added
        // beforehand to count here.
        var errors = skillDatas.GetAverageErrorData();
        var skills = new CustomTavrelPlayUserSkills
        {
            task_name = task.ConfigName,
            task_id = Convert.ToInt32(task.taskId, CultureInfo.InvariantCulture),
            create_date = Time.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.sss'Z'", CultureInfo.InvariantCulture),
            flicking = GetFilteredAverageScore(skillDatas.flickingSkills),
            tracking = GetFilteredAverageScore(skillDatas.trackingSkills),
            speed = GetFilteredAverageScore(skillDatas.speedSkills),
            precision = GetFilteredAverageScore(skillDatas.precisionSkills),
            perception = GetFilteredAverageScore(skillDatas.perceptionSkills),
            cognition = GetFilteredAverageScore(skillDatas.cognitionSkills),
            gain_avg = errors.gainAvg,
            error_avg = errors.errorAvg,
            gain_per_bin = [.. errors.gainBins],
            error_per_bin = [.. errors.errorBins],
        };
        // Needs the six scores above, so it cannot move into the initializer.
        skills.composite_score = GetCompositeScore(skills);

        skillDatas.latestUserSkills = skills;
        SaveToRemote();
        return skills;
    }

    /// <summary>From 1 to 100; 0 for a skill without plays.</summary>
    public float GetFilteredAverageScore(List<SkillDataInfo> plays) =>
        plays.Count == 0 ? ZERO_SCORE : GetNormalizedAverage(FilterTaskList(plays, SkillDataInfoDB.MAX_CHECK_PER_CATEGORY));

    /// <summary>Measures each play against its drill's full score as that is today.</summary>
    public float GetNormalizedAverage(IEnumerable<SkillDataInfo> plays)
    {
        List<float> percentages = [];
        foreach (var play in plays)
        {
            // A play whose drill is not found is left out of the average rather than counted as 0.
            // If none remains, the result is ZERO_SCORE, since Average would throw on an empty
            // list.
            if (tasksCollectionManager.Value.FindByName(play.taskName) is { } task)
                percentages.Add(Math.Clamp(play.score / task.scoringMetadata.maxScore * 100, 0, MAX_ALLOWED_NORMALIZED_SCORE));
            else
                Logger.Error(LogTag, $"{play.taskName} is no longer among the drills");
        }

        if (percentages.Count > 0)
            return NormalizeScoreValue(percentages.Average());

        Logger.Info(LogTag, "Error getting scores, likely no tasks played in this category. Error: no play could be scored");
        return ZERO_SCORE;
    }

    public void ClearLocal()
    {
        // A fresh object also resets the latest skills, the error records and the last notified
        // rank.
        saveData.skillsData = new SkillDataInfoDB();
        SaveToRemote();
    }

    public void SaveToRemote()
    {
        // Set before the event goes out, so that its handlers find the record already marked.
        saveData.MarkedForSave = true;
        SaveLocal(DBFilePath, storage);
        eventAggregator.Value.Invoke(new ForceDataSaveEvent());
    }

    public string GetTaskSkillsJson() => JsonConvert.SerializeObject(skillDatas);

    // The file only mirrors the save record, so neither a failed write nor a torn file may stop anything.
    public void SaveLocal(string path, IDataStorage dataStorage)
    {
        try
        {
            // Creates the default directory whatever the path, so a caller with a path elsewhere
            // must see to its directory.
            Directory.CreateDirectory(DBFileDirectory);
            dataStorage.SaveData(GetTaskSkillsJson(), path);
        }
        catch (Exception fault) when (SafeFile.IsFileFault(fault))
        {
            Logger.Error(LogTag, $"The skill file could not be written: {fault.Message}");
        }
    }

    public void LoadLocal(string path, IDataStorage dataStorage)
    {
        if (!File.Exists(path))
            return;

        try
        {
            // JSON holding only null deserializes to null; throwing here sends it down the same
            // route as malformed text. On any fault the assignment is not reached, and the data in
            // memory stays as it was.
            saveData.skillsData = JsonConvert.DeserializeObject<SkillDataInfoDB>(dataStorage.LoadData(path))
                ?? throw new JsonSerializationException("It is empty.");
            Logger.Info(LogTag, "Local data load completed");
        }
        catch (Exception fault) when (fault is JsonException || SafeFile.IsFileFault(fault))
        {
            SafeFile.SetAside(path, fault.Message);
        }
    }

    protected override void OnWake()
    {
        Logger.Info(LogTag, "SkillDataManager awake");
        // Loaded first, so the module already holds the file's data when the save service receives
        // it.
        LoadLocal(DBFilePath, storage);
        DependencyManager.Get<SaveDataService>()!.AddSaveModule(saveData);
        eventAggregator.Value.Subscribe<SaveDataUpdateEvent>(OnSaveDataUpdate);
    }

    protected override void OnDestroy() => eventAggregator.Value?.Unsubscribe<SaveDataUpdateEvent>(OnSaveDataUpdate);

    /// <summary>
    /// Writes the file only. Going through SaveToRemote would raise another forced save in answer
    /// to an update.
    /// </summary>
    private void OnSaveDataUpdate(SaveDataUpdateEvent update) => SaveLocal(DBFilePath, storage);
}
