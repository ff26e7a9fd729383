/*
 * Describes a coach through texts, an image and an ID, with lists of organisations and authors
 * that start out empty.
 */
namespace Tavrel.Models;

/// <summary>A coach that players can train with.</summary>
public sealed class TallyforgeCoach : TitleDescriptionImageDataStandard, ILongDescriptionData, IID, IOrganizations, IAuthors
{
    public TextData LongDescription { get; set; } = new();
    public string ID { get; set; } = "";
    public List<Organization> Organizations { get; set; } = [];
    public List<Author> Authors { get; set; } = [];
}
