namespace Tavrel.Models;

/// <summary>The text and icon of a notification.</summary>
public sealed class Notification : TitleDescriptionIconStandard, IID
{
    public string ID { get; set; } = "";
}
