namespace Tavrel.Models;

/// <summary>A task that a piece of content may point at.</summary>
public sealed class TaskData : ActiveData
{
    public CoreTask? Task { get; set; }
}
