/*
 * Describes a playlist by its identifiers, texts, picture and authors, and adds workshop and
 * author details to its analytics. The tasks themselves are not held here; PlaylistTask only
 * carries the texts that present one of them.
 */
namespace Tavrel.Models;

/// <summary>An author's named set of tasks.</summary>
public sealed class Playlist : IconTitledStandard, IEditorGroup, IGuid, IID, IDescriptionData, IImageData, IAuthors, IWorkshopID
{
    public string? Guid { get; set; }
    public string ID { get; set; } = "";
    public string? EditorGroup { get; set; }
    public TextData Description { get; set; } = new();
    public ImageData Image { get; set; } = new();
    public List<Author> Authors { get; set; } = [];
    public ulong WorkshopID { get; set; }
    public string? LocalPlaylistPath { get; set; }

    /// <summary>
    /// The first entry of Authors, or null when the list is empty.
    /// </summary>
    public Author? Author => Authors.FirstOrDefault();

    protected override Dictionary<string, object?> CreateAnalyticsData()
    {
        var data = base.CreateAnalyticsData();
        // Zero means there is no workshop item, so the key is left out instead of being sent as 0;
        // a missing author is treated likewise.
        if (WorkshopID != 0)
            data["workshop_id"] = WorkshopID;
        if (Author is { } author)
            data["author"] = author.RealName;
        return data;
    }
}

/// <summary>The texts that stand for one task in a playlist.</summary>
public sealed class PlaylistTask : IconTitledStandard, IDescriptionData
{
    public TextData Description { get; set; } = new();
    public TextData Author { get; set; } = new();
    public TextData Map { get; set; } = new();
    public TextData Weapon { get; set; } = new();
}
