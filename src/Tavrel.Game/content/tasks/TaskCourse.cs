/*
 * Groups an author's tasks for a game and orders such courses by sort index, then by author.
 */
namespace Tavrel.Models;

/// <summary>An author's series of tasks for one game.</summary>
public sealed class TaskCourse : TitleDescriptionStandard, IComparable<TaskCourse>, IBackgroundData
{
    public ImageData Background { get; set; } = new();
    public Author? Author { get; init; }
    public Game? Game { get; init; }
    public List<CoreTask> Tasks { get; init; } = [];

    /// <summary>
    /// At the same sort index a course without an author comes first, since the default comparer
    /// puts null before a value.
    /// </summary>
    public int CompareTo(TaskCourse? other) =>
        other is null ? 1 : SortIndex.CompareTo(other.SortIndex).Then(Comparer<Author>.Default.Compare(Author, other.Author));
}
