namespace Tavrel.Models.Contentful;

/// <summary>The entry of a task made in the level editor.</summary>
[ContentType("forgeloomTask", "Forgeloom Task", "An Forgeloom Task", DisplayField = "title", Order = 4)]
public sealed class ContentfulForgeloomTask : ContentfulBaseTask, IWorkshopID
{
    [ContentField("workshopId", FieldType.Integer, Required = true)]
    public ulong WorkshopID { get; set; }
}
