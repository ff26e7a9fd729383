using Tavrel.Bindings;

namespace Tavrel.UI;

// The parts that content fills through a binding.
public static partial class Kit
{
    /// <summary>Text that a <see cref="TextData"/> fills in.</summary>
    public static RectNode Label(out UIText text, TextStyle? style = null)
    {
        var node = Label(out TextLabel label, style);
        text = new UIText(label);
        return node;
    }

    /// <summary>A picture that an <see cref="ImageData"/> fills in.</summary>
    public static RectNode Picture(out UIImage picture, ImageFit fit = ImageFit.Cover)
    {
        var node = Picture(out Image image, fit);
        picture = new UIImage(image);
        return node;
    }

    /// <summary>A clip that a <see cref="VideoData"/> fills in. It is see-through until then, so put it over a picture.</summary>
    public static RectNode Picture(out UIVideoPlayer video, ImageFit fit = ImageFit.Cover)
    {
        var node = Picture(out TextureImage image, fit);
        video = new UIVideoPlayer(image);
        return node;
    }

    /// <summary>A band in the colours of an item's rarity, with its name and two lesser titles.</summary>
    public static RectNode RarityBanner(out UIRarity rarity)
    {
        var banner = Lines(
                Label(out UIText title, TextStyle.Strong).MaxLines(1),
                Row(Label(out UIText second, TextStyle.Caption), Label(out UIText third, TextStyle.Caption)).As(out Node lesser))
            .Padding(Space.Medium, Space.Small).Background(Color.White).PassThrough();
        rarity = new UIRarity(banner)
        {
            gradient = banner.Require<Image>(),
            mainTitleText = title,
            subTextContainer = new UIContent(lesser),
            secondaryTitleText = second,
            tertiaryTitleText = third,
        };
        return banner;
    }

    /// <summary>A solid tag on a shop item, hidden until it is filled.</summary>
    public static RectNode ItemLabel(out UIItemLabel label)
    {
        var tag = Row(Label(out UIText text, TextStyle.Caption with { Color = Palette.OnAccent }))
            .Padding(Space.Small + Space.Tiny, Space.Tiny).Background(Palette.Accent, Radius.Round).PassThrough().Inactive();
        label = new UIItemLabel(tag) { labelBackground = new UIImage(tag.Require<Image>()), labelText = text };
        return tag;
    }

    /// <summary>A long list or grid, of the field's type, that holds only the items in view. It takes the spare room.</summary>
    /// <param name="itemSize">The least that an item needs; where it is 0, the item's template decides.</param>
    public static RectNode Recycling<T>(out T view, ITemplate? item = null, Vector2 itemSize = default, float gap = Space.Medium)
        where T : RecyclingView?, new()
    {
        view = new T { Content = Area().Named("Items"), ItemTemplate = item, ItemSize = itemSize, Spacing = gap };
        var frame = Viewport(view.Vertical ? Axis.Vertical : Axis.Horizontal, out var bar, barOutside: true, view.Content);
        view.Scrollbar = bar;
        return frame.With(view).Grow();
    }

    /// <summary>Pages that turn by themselves, with their number and two arrows.</summary>
    public static RectNode Carousel(out CarouselListAdapter carousel)
    {
        var arrows = Plate(
                IconButton(out var previous, MaterialIconKind.ChevronLeft),
                Label(out UIText page, TextStyle.Strong),
                IconButton(out var next, MaterialIconKind.ChevronRight))
            .Padding(Space.Small).Pin(Alignment.TopRight, Space.Medium, Space.Medium)
            .With(out var buttons, new ButtonScrollbar { previousButton = new(previous), text = page, nextButton = new(next) });
        var frame = Recycling(out carousel).Holding(arrows).With(new CarouselAutoScroll());
        buttons.onPreviousButtonClicked.Wire(carousel.ScrollToPage);
        buttons.onNextButtonClicked.Wire(carousel.ScrollToPage);
        return frame;
    }
}
