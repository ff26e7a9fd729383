/*
 * Describes a library video and how it is filtered and sorted. Each IsType overload answers one
 * filter, and a null author, game or list of games means no filter, so the video passes. CompareTo
 * sets the order of a sorted list.
 */
using Tavrel.UI;

namespace Tavrel.Models;

/// <summary>One video of the library.</summary>
public sealed class Video : TitleDescriptionStandard, IEditorGroup, IGuid, IFilterable<VideoType>, IFilterable<Author>, IFilterable<Game>,
    IFilterable<List<Game>>, IComparable<Video>, IShortTitleData, IBackgroundData, IAuthors, IGames, IIsLocked, IVideoData
{
    public string? Guid { get; set; }
    public string? EditorGroup { get; set; }
    public bool IsLocked { get; set; }
    public TextData ShortTitle { get; set; } = new();
    public VideoType Type { get; set; }
    public bool IsFeatured { get; set; }
    public ImageData Background { get; set; } = new();
    public VideoData VideoData { get; set; } = new();
    public List<Author> Authors { get; set; } = [];
    public List<Game> Games { get; set; } = [];

    public bool IsValid() => VideoData.IsValid();

    /// <summary>
    /// A bit test: a video of type 3 (Guide and Interview) passes for Guide, and None passes for
    /// every video.
    /// </summary>
    public bool IsType(VideoType videoType) => Type.HasFlag(videoType);

    public bool IsType(Author? author) => author is null || Authors.Contains(author);

    public bool IsType(Game? game) => game is null || Games.Contains(game);

    /// <summary>
    /// The video must have all the listed games, not just one; an empty list lets it pass.
    /// </summary>
    public bool IsType(List<Game>? games) => games is null || games.TrueForAll(Games.Contains);

    /// <summary>
    /// Type decides first by its number, then SortIndex; the later keys only break ties.
    /// </summary>
    public int CompareTo(Video? other) =>
        other is null
            ? 1
            : (Type, SortIndex).CompareTo((other.Type, other.SortIndex))
                .Then(Ordering.Ordinal(VideoData.YoutubeId, other.VideoData.YoutubeId))
                .Then(base.CompareTo(other));
}

[Flags]
public enum VideoType { None = 0, Guide = 1, Interview = 2, Challenge = 4 }
