using Quillbrook.ConfigSystem.Configs;
using Tavrel.DailyChallenges;
using Tavrel.Properties;
using Skill = Tavrel.Tasks.Skill;

namespace Tavrel.UI;

/// <summary>Asks the open training browser to show one skill under one sub-filter.</summary>
public sealed class TrainingSectionFiltersChanged(Skill category, TasksSubFilter tasksSubFilter) : EventArgs
{
    public readonly Skill category = category;
    public readonly TasksSubFilter tasksSubFilter = tasksSubFilter;
}

/// <summary>Points the open training browser at the drills that serve a daily challenge.</summary>
public sealed class TrainingSectionRedirection : Component
{
    private const TasksSubFilter ALL_TASKS_FILTER = TasksSubFilter.All;

    private readonly EventAggregatorProperty eventAggregator = new();

    public void Redirect(DailyChallengesType type) =>
        eventAggregator.Value.Invoke(new TrainingSectionFiltersChanged(DailyChallengeInfo.challengeTypeWithSkill[type], ALL_TASKS_FILTER));
}
