using Quillbrook.ConfigSystem.Configs;
using Tavrel.Managers;
using Tavrel.Tasks;

namespace Quillbrook.Achievements;

/// <summary>How the entries of a drill filter combine.</summary>
public enum ListCondition
{
    Any,

    /// <summary>Every drill accepted so far in this run must carry one of the tags.</summary>
    Each,
}

/// <summary>Which drills count towards an achievement.</summary>
public sealed class TaskConditions
{
    private const int RootIdLength = 3;

    /// <summary>Tags, and the last three characters of drill ids. Empty accepts every drill.</summary>
    public List<string> tasks = [];

    public ListCondition listCondition;

    private readonly HashSet<string> playedIds = [];

    public bool ContainsTasks(TaskSettings drill)
    {
        var rootId = drill.taskId.AsSpan(Math.Max(0, drill.taskId.Length - RootIdLength));
        foreach (var entry in tasks)
        {
            if (rootId.SequenceEqual(entry) || drill.tags.Contains(entry))
                return true;
        }

        return tasks.Count == 0;
    }

    public bool CheckTask(TaskSettings? drill)
    {
        if (drill is null || !ContainsTasks(drill))
            return false;
        if (listCondition == ListCondition.Any)
            return true;

        playedIds.Add(drill.taskId);
        return playedIds.IsSubsetOf(tasks.SelectMany(DependencyManager.Get<TasksCollectionManager>().GetTasksByTag));
    }
}
