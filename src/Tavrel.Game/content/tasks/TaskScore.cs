namespace Tavrel.Models;

/// <summary>A kind of score, such as accuracy or kills.</summary>
public sealed class TaskScore : TitleDescriptionStandard, IID
{
    public string ID { get; set; } = "";
}

/// <summary>The most a task can give of one kind of score.</summary>
public sealed class TaskScoreValue
{
    public float Value { get; set; }
    public TaskScore? Type { get; set; }
}

/// <summary>The label of a figure shown for a task.</summary>
public sealed class TaskStatistic : TitledStandard, IShortTitleData
{
    public TextData ShortTitle { get; set; } = new();
}
