/*
 * Holds a carousel's slides and scroll timings, with the title and sort index from the base class.
 * EntryConversion turns Items into CarouselItem models one by one, in order, and does not read the
 * timings.
 */
namespace Tavrel.Models.Contentful;

/// <summary>The entry of a carousel.</summary>
[ContentType("carouselList", "Carousel List", "A List of Carousel Items", DisplayField = "title", Order = 1)]
public sealed class ContentfulCarouselList : TitledContentfulModel, IContentfulCarouselItems
{
    [ContentField("scrollDuration", FieldType.Number)]
    public float ScrollDuration { get; set; }

    [ContentField("scrollStartOffset", FieldType.Number)]
    public float ScrollStartOffset { get; set; }

    [ContentField("scrollTimeBetweenScroll", FieldType.Number)]
    public float ScrollTimeBetweenScroll { get; set; }

    [EntryLink("items", "carousel")]
    public List<ContentfulCarouselItem>? Items { get; set; }
}
