/*
 * Describes a credited person with their pages, branding and organisations, and defines how
 * authors are ordered and shown as text.
 */
namespace Tavrel.Models;

/// <summary>Someone credited for a task, a playlist or a video.</summary>
public sealed class Author : TitledStandard, IComparable<Author>, IGuid, IRealName, IURL, ISubscribeUrl, IBranding, IOrganizations,
    ISocialLinks, IGames
{
    public string? Guid { get; set; }
    public string? RealName { get; set; }
    public string? URL { get; set; }
    public string? SubscribeURL { get; set; }
    public Branding? Branding { get; set; }
    public List<Organization> Organizations { get; set; } = [];
    public List<SocialLink> SocialLinks { get; set; } = [];
    public List<Game> Games { get; set; } = [];

    /// <summary>
    /// The sort index decides first and the ordinal order of the real names settles a tie. An
    /// author sorts after null.
    /// </summary>
    public int CompareTo(Author? other) =>
        other is null ? 1 : SortIndex.CompareTo(other.SortIndex).Then(Ordering.Ordinal(RealName, other.RealName));

    /// <summary>
    /// A null or blank real name falls back to the base class's text.
    /// </summary>
    public override string ToString() => string.IsNullOrWhiteSpace(RealName) ? base.ToString() : RealName;
}
