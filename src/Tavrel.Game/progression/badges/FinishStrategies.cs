using Tavrel.PerformanceTracking;
using Tavrel.Tasks;

namespace Quillbrook.Badges;

/// <summary>Claims for a drill that measures accuracy and ends with enough of it.</summary>
public sealed class BadgeFinishAccuracyStrategy(BadgeFinishAccuracySetting settings) : BadgeEventStrategy<TaskStateChangedEvent>(settings)
{
    protected override void OnEventHandler(TaskStateChangedEvent change)
    {
        if (change.state == TaskState.Completed && IsUpdating && PerformanceParameter.Accuracy.IsActive(change.task.settings))
            ClaimOrFail(PerformanceParameter.Accuracy.GetParameterValue() >= settings.Accuracy);
    }
}

/// <summary>Claims for a drill whose kills were quick on average.</summary>
public sealed class BadgeFinishAverageTTKStrategy(BadgeFinishAverageTTKSetting settings)
    : BadgeEventStrategy<TaskStateChangedEvent>(settings)
{
    protected override void OnEventHandler(TaskStateChangedEvent change)
    {
        if (change.state != TaskState.Completed || !IsUpdating)
            return;

        var milliseconds = PerformanceParameter.TimeToKill.GetParameterValue();
        if (milliseconds > 1 && milliseconds <= settings.AverageTTK)
            Claim();
    }
}
