/*
 * Base of the entry classes, holding the system properties and working out the publishing state
 * from their version numbers. The state flags can overlap, so ContentfulState returns the first
 * that holds, in the order it tests them.
 */
using Newtonsoft.Json;
using Tavrel.ContentService;

namespace Tavrel.Models.Contentful;

/// <summary>An entry of the content service. A link that may lead to several content types is bound as this class.</summary>
public class ContentfulModel : IContentfulState
{
    protected const string EditorGroupHelp = "Names the asset group that the content belongs to.";

    [JsonProperty("sys")]
    public SystemProperties? SystemProperties { get; set; }

    public ContentfulState ContentfulState =>
        IsDraft ? ContentfulState.Draft
        : IsPublished ? ContentfulState.Published
        : IsChanged ? ContentfulState.Changed
        : IsArchived ? ContentfulState.Archived
        : ContentfulState.Unknown;

    /// <summary>
    /// An entry without system properties counts as a draft too.
    /// </summary>
    public bool IsDraft => SystemProperties?.PublishedVersion is null;
    public bool IsPublished => VersionsSinceRevision >= 1 || VersionsSincePublished == 1;
    public bool IsChanged => VersionsSinceRevision >= 2 || VersionsSincePublished >= 2;
    public bool IsArchived => SystemProperties?.ArchivedVersion is not null;

    internal string? EntryId => SystemProperties?.Id;

    private int? VersionsSinceRevision => SystemProperties?.Version - SystemProperties?.Revision;
    /// <summary>
    /// Null if either number is missing, which makes the comparisons above false. With no revision
    /// and published version 7, version 8 gives Published and version 9 gives Changed.
    /// </summary>
    private int? VersionsSincePublished => SystemProperties?.Version - SystemProperties?.PublishedVersion;
}
