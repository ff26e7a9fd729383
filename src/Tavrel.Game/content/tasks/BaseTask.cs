/*
 * Holds the content that CoreTask and ForgeloomTask share. Filtering by author goes through
 * IsType, and analytics build up in layers: each class's CreateAnalyticsData calls its base first,
 * then adds its own entries to the same dictionary.
 */
using Tavrel.UI;

namespace Tavrel.Models;

/// <summary>A task as content describes it: its texts, pictures and authors.</summary>
public class BaseTask : IconTitledStandard, IEditorGroup, IID, IGuid, IAuthors, IMediumDescriptionData, ILongDescriptionData,
    IDescriptionData, IImageData, IVideoData, ITheme, IFilterable<Author>, IAssetVersion
{
    public bool IsPlayable { get; set; } = true;
    public string? Guid { get; set; }
    public string ID { get; set; } = "";
    public string? ReplayPreviewId { get; set; }
    public string? EditorGroup { get; set; }
    public List<Author> Authors { get; set; } = [];
    public List<ImageData> LoadingBackgrounds { get; set; } = [];
    public TextData MediumDescription { get; set; } = new();
    public TextData Description { get; set; } = new();
    public TextData LongDescription { get; set; } = new();
    public TextData LoadingTip { get; set; } = new();
    public ImageData Image { get; set; } = new();
    public VideoData VideoData { get; set; } = new();
    public AudioClip? TaskMusicOverride { get; set; }
    public UIScreenElementTheme? Theme { get; set; }
    public TaskMode? Mode { get; set; }
    public bool AffectsRank { get; init; }
    public RankingCategory AffectedRankedCategory { get; init; }

    /// <summary>The score that earns full credit towards the rank.</summary>
    public float MAXRankScore { get; init; }

    public string AssetVersion { get; set; } = "0.0.0";
    public bool IsVRReady { get; set; }

    /// <summary>
    /// Takes the first entry, so the order of Authors decides who is reported in analytics; null
    /// when the list is empty.
    /// </summary>
    public Author? Author => Authors.FirstOrDefault();

    /// <summary>
    /// A null author means no filter and matches; otherwise any of the authors will do, not just
    /// the first.
    /// </summary>
    public bool IsType(Author? author) => author is null || Authors.Contains(author);

    /// <summary>
    /// Binds to the inherited name, so a CoreTask prints its asset name, not the separate name
    /// property it declares.
    /// </summary>
    public override string ToString() => name;

    protected override Dictionary<string, object?> CreateAnalyticsData()
    {
        var data = base.CreateAnalyticsData();
        if (Author is { } author)
            data["author"] = author.RealName;
        return data;
    }
}

/// <summary>
/// Flicking is 0, so a task that sets no AffectedRankedCategory reads as Flicking.
/// </summary>
public enum RankingCategory { Flicking, Tracking, Switching }
