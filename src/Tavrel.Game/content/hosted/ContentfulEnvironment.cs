/*
 * Holds the settings of one environment, which ContentfulSettings copies into the options of a
 * delivery client. It offers two kinds of equality: as an IEquatable it compares the environment
 * name without regard to case, and as an IEqualityComparer it compares name and space exactly.
 */
using Tavrel.Models;

namespace Tavrel.Contentful;

/// <summary>One environment of the content service, with the tokens that read it.</summary>
public sealed class ContentfulEnvironment : DataAsset, IEquatable<ContentfulEnvironment>, IComparable<ContentfulEnvironment>,
    IEqualityComparer<ContentfulEnvironment>
{
    public string Environment { get; set; } = "";
    public string SpaceId { get; set; } = "";
    public bool ResolveEntriesSelectively { get; set; }
    public int MaxNumberOfRateLimitRetries { get; set; }
    public string DeliveryApiKey { get; set; } = "";
    public string PreviewApiKey { get; set; } = "";

    /// <summary>
    /// "Master" equals "master" here, even when their spaces differ.
    /// </summary>
    public bool Equals(ContentfulEnvironment? other) => other is not null && Environment.EqualsIgnoringCase(other.Environment);

    /// <summary>
    /// Null sorts last here, unlike in Game.CompareTo.
    /// </summary>
    public int CompareTo(ContentfulEnvironment? other) => other is null ? -1 : Ordering.Ordinal(Environment, other.Environment);

    /// <summary>
    /// Two nulls count as equal.
    /// </summary>
    public bool Equals(ContentfulEnvironment? x, ContentfulEnvironment? y) => (x?.Environment, x?.SpaceId) == (y?.Environment, y?.SpaceId);

    /// <summary>
    /// Uses the same two fields as the comparer's Equals, so objects equal by it share a hash.
    /// </summary>
    public int GetHashCode(ContentfulEnvironment obj) => unchecked(obj.Environment.GetHashCode() * 397) ^ obj.SpaceId.GetHashCode();
}
