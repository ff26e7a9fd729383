namespace Tavrel.UI;

/// <summary>The training browser's second filter, beside the skill.</summary>
public enum TasksSubFilter
{
    All,
    Favorite,
    Featured,
}
