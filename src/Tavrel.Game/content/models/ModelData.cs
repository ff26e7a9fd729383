namespace Tavrel.Models;

/// <summary>The things a link inside content can point at.</summary>
public sealed class ModelData : IURL, ICoreTask, IVideo, IWorkshopID
{
    public string? URL { get; set; }
    public CoreTask? CoreTask { get; set; }
    public Video? Video { get; set; }
    public ulong WorkshopID { get; set; }
}
