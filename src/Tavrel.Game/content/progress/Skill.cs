namespace Tavrel.Models;

/// <summary>The description of a skill.</summary>
public sealed class Skill : TitleDescriptionIconStandard, IID
{
    public string ID { get; set; } = "";
}
