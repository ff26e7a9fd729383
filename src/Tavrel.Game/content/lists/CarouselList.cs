/*
 * Holds the slides of a carousel and the timing of its scrolling, as data for whatever shows it.
 * CarouselItem carries the content of a slide and defines the order in which slides sort.
 */
namespace Tavrel.Models;

/// <summary>Slides that scroll by themselves. Times are in seconds.</summary>
public sealed class CarouselList : TitledStandard, IGuid, ICarouselItems
{
    public string? Guid { get; set; }
    public PrefabData? Prefab { get; set; }
    public List<CarouselItem> Items { get; set; } = [];

    /// <summary>Added to the first wait.</summary>
    public float ScrollStartOffset { get; set; }

    public float ScrollTimeBetweenScroll { get; set; }
    public float ScrollDuration { get; set; }

    public override TextData Title
    {
        // Builds a new TextData on each read, so a change made to the returned object is lost;
        // assign Title instead. The setter keeps only the resolved text.
        get => TextData.Plain(name);
        set => name = value.ToString();
    }
}

/// <summary>One slide of a carousel.</summary>
public sealed class CarouselItem : IconTitledStandard, IEditorGroup, IGuid, IDescriptionData, IImageData, IButtonData, IVideoData, ITheme
{
    public string? EditorGroup { get; set; }
    public string? Guid { get; set; }
    public TextData Description { get; set; } = new();
    public ButtonData Button { get; set; } = new();
    public ImageData Image { get; set; } = new();
    public VideoData VideoData { get; set; } = new();
    public UIScreenElementTheme? Theme { get; set; }

    /// <summary>
    /// Guid decides first and the base order breaks ties; a null slide sorts first.
    /// </summary>
    public int CompareTo(CarouselItem? other) => other is null ? 1 : Ordering.Ordinal(Guid, other.Guid).Then(base.CompareTo(other));
}
