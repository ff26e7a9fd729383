/*
 * Turns the performance data of a finished run into a skill database entry and a server
 * submission. RegisterTaskResults stores the data and starts SubmitAsync, whose first step,
 * RecordPlay, adds the play and its error record, recomputes the skills and assembles the payload.
 * Only then is the payload sent, and failures are logged. GetDataToSend and GetErrorData both read
 * the shared data field, so it must be set before they are called. Both take their bins from
 * GetSendBins, so a bin index means the same in each.
 */
using MathNet.Numerics.Statistics;
using Newtonsoft.Json.Linq;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.TimeManagment;
using Tavrel.Extensions;
using Tavrel.GraphQL;
using Tavrel.Managers;
using Tavrel.Properties;
using Tavrel.Utilities;

namespace Tavrel.PerformanceTracking;

/// <summary>Adds a rated run to the skill database and sends it to the server. Nothing waits for that, and nothing is retried.</summary>
public sealed class TaskPerformanceRegistrationProcessor
{
    /// <summary>
    /// Sent in place of the weapon's own id when that id is not among the default weapons.
    /// </summary>
    public const string GENERIC_CUSTOM_WEAPON_ID = "CUSTOM";

    /// <summary>
    /// Sent as maxTimeOn when trackHitList is empty.
    /// </summary>
    private const float MaxTimeOnWithoutSpans = 60;

    /// <summary>Which of the consolidated bins goes into each send bin.</summary>
    private static readonly int[] SendOrder = [0, 3, 1, 2, 4, 7, 5, 6];

    /// <summary>
    /// Replaced by RegisterTaskResults with the caller's own object, not a copy.
    /// </summary>
    public PerformanceData data = new();

    private readonly DependencyProperty<SkillDataManager> skillDataManager = new();
    private readonly DependencyProperty<SyncedTimeProvider> timeProvider = new();
    private readonly WeaponSettingsManagerProperty weaponSettingsManager = new();
    private readonly WeaponManagerProperty weaponManager = new();
    private readonly PlaylistProperty playlist = new();
    private readonly ScoreManagerProperty scoreManager = new();

    /// <summary>In percent; 0 for a bin without shots.</summary>
    public static float GetBinAccuracy(List<PerformanceBin> bins, int index) =>
        bins[index].hits == 0 ? 0 : (float)bins[index].hits / bins[index].shots * 100;

    /// <summary>
    /// The library's Mean gives NaN for an empty list, and a bin may well have no samples; this
    /// gives 0 instead.
    /// </summary>
    public static double SafeMean(List<float> values) => values.Count == 0 ? 0 : values.Mean();

    public void RegisterTaskResults(PerformanceData performance)
    {
        data = performance;
        SendCollectedData();
    }

    /// <summary>
    /// An async method runs synchronously up to its first wait, so the play is already in the skill
    /// database when this returns. Only the reply from the server is left to come.
    /// </summary>
    public void SendCollectedData() => SubmitAsync().Forget();

    public PerformanceSendData GetDataToSend()
    {
        var total = data.GetTotalPerformance();
        // Accuracy and reaction times are both taken from this reordered list, so acc[n] and rt[n]
        // describe the same bin.
        var bins = GetSendBins();
        var acc = bins.Select((_, index) => GetBinAccuracy(bins, index)).ToList();
        var rt = bins.ConvertAll(bin => SafeMean(bin.reactionTimes));
        // The miss counts bypass the send bins: each is read by direction from the outer bin
        // alone.
        int Missed(AngleDirection direction) => data.GetBin(direction, inner: false).rayMissTicks;

        return new PerformanceSendData
        {
            accTotal = (float)total.hits / total.shots * 100,
            accB0 = acc[0],
            accB1 = acc[1],
            accB2 = acc[2],
            accB3 = acc[3],
            accB4 = acc[4],
            accB5 = acc[5],
            accB6 = acc[6],
            accB7 = acc[7],
            rtTotal = total.reactionTimes.Mean(),
            rtB0 = rt[0],
            rtB1 = rt[1],
            rtB2 = rt[2],
            rtB3 = rt[3],
            rtB4 = rt[4],
            rtB5 = rt[5],
            rtB6 = rt[6],
            rtB7 = rt[7],
            targetsTotal = data.totalTargetsSpawn,
            shotsTotal = total.shots,
            killsPerSec = (float)(data.totalTargetsKilled / data.totalGameTime),
            killTotal = data.totalTargetsKilled,
            trackTotal = data.rayTrackTicks,
            avgTimeOn = ErrorUtility.Mean(data.trackHitList),
            maxTimeOn = data.trackHitList.DefaultIfEmpty(MaxTimeOnWithoutSpans).Max(),
            avgTimeOff = ErrorUtility.Mean(data.trackMissList),
            maxTimeOff = data.trackMissList.DefaultIfEmpty().Max(),
            missUp = Missed(AngleDirection.Up),
            missUpLeft = Missed(AngleDirection.UpLeft),
            missUpRight = Missed(AngleDirection.UpRight),
            missLeft = Missed(AngleDirection.Left),
            missRight = Missed(AngleDirection.Right),
            missDown = Missed(AngleDirection.Down),
            missDownLeft = Missed(AngleDirection.DownLeft),
            missDownRight = Missed(AngleDirection.DownRight),
            FATotal = (int)PerformanceParameter.FalseAlarms.GetParameterValue(),
            timeToKill = PerformanceParameter.TimeToKill.GetParameterValue(),
            detectionTime = PerformanceParameter.DetectionTime.GetParameterValue(),
            timePerKill = PerformanceParameter.TimePerKill.GetParameterValue(),
            visualCapacity = PerformanceParameter.VisualCapacity.GetParameterValue(),
            decisionAccuracy = PerformanceParameter.DecisionAccuracy.GetParameterValue(),
            headshots = (int)PerformanceParameter.Headshots.GetParameterValue(),
        };
    }

    public MyErrorData GetErrorData(TaskSettings task)
    {
        var total = data.GetTotalPerformance();
        // The bin arrays built from this list replace the zero-filled ones that MyErrorData starts
        // with, and follow the send order.
        var bins = GetSendBins();
        return new MyErrorData
        {
            taskName = task.ConfigName,
            createDate = Time.LocalNow,
            gainAvg = (float)SafeMean(total.shotGain),
            gainBins = [.. bins.Select(bin => (float)SafeMean(bin.shotGain))],
            errorAvg = (float)SafeMean(total.shotErrorMagnitude),
            errorBins = [.. bins.Select(bin => (float)SafeMean(bin.shotErrorMagnitude))],
            angleAvg = (float)SafeMean(total.shotErrorAngle),
            angleBins = [.. bins.Select(bin => (float)SafeMean(bin.shotErrorAngle))],
        };
    }

    // The result is complete before the first wait, so the next run cannot disturb it.
    private async Task SubmitAsync()
    {
        // Done before the wait because data, the current task and the score are shared state that
        // the next run may replace.
        var result = RecordPlay();
        try
        {
            var response = await GraphQLUtilityQueries.SubmitMobileResult(result);
            // The pattern matches only a list with at least one error, so null and empty both pass
            // as success. Errors reported in the reply arrive here, while a call that throws ends
            // in the catch below.
            if (response.Errors is [_, ..] errors)
                LogFailure(string.Join("; ", errors.Select(error => error.Message)));
        }
        catch (Exception fault)
        {
            LogFailure(fault.Message);
        }

        static void LogFailure(string reason) => Logger.Error("PerformanceTracking", $"Failed to submit play result{reason}");
    }

    private MobilePlayResult RecordPlay()
    {
        var task = playlist.Value.CurrentTaskSettings!;
        var score = scoreManager.Value.FinalScore;
        var skills = skillDataManager.Value;
        // Both additions must come before GetAccumulatedSkills at the end of this method;
        // otherwise the skills sent would leave out this very run.
        skills.AddTaskData(task, score);
        skills.AddErrorData(GetErrorData(task));

        var performance = new JObject();
        GetDataToSend().CopyAll(performance);
        var weapon = weaponManager.Value.weaponInstance!.WeaponSettings;
        // The lookup decides between the real id and the generic one, so the server receives the
        // same name for all weapons without a default entry.
        var isDefaultWeapon = weaponSettingsManager.Value.GetDefaultWeaponById(weapon.weaponId) is not null;
        // One reading serves endedAt and sentAt, and startedAt is worked back from it by the
        // drill's set duration, not by measured time. A duration of 60 puts the start 60,000
        // milliseconds earlier.
        var now = new DateTimeOffset(timeProvider.Value.UtcNow).ToUnixTimeMilliseconds();

        return new MobilePlayResult
        {
            performanceData = performance,
            score = score,
            app = App.TAVREL_MOBILE,
            taskName = task.ConfigName,
            taskId = task.ExternalId,
            mode = (int)task.difficulty,
            weaponName = isDefaultWeapon ? weapon.weaponId : GENERIC_CUSTOM_WEAPON_ID,
            weaponType = weapon.category,
            appVersion = DependencyManager.Get<ApplicationVersion>()!.GetFullVersionStringWithPlatform(),
            startedAt = now - task.duration * 1000L,
            endedAt = now,
            sentAt = now,
            userSkills = JObject.FromObject(skills.GetAccumulatedSkills(task)).ToObject<TavrelPlayUserSkills>(),
        };
    }

    private List<PerformanceBin> GetSendBins()
    {
        // Position in the result is the send bin and the value in SendOrder is the source: send
        // bin 1 takes consolidated bin 3, and send bin 4 stays bin 4. The highest index is 7, so
        // at least eight bins must come back.
        var bins = data.GetConsolidatedSendBins();
        return [.. SendOrder.Select(index => bins[index])];
    }
}
