/*
 * Builds the inspector's window: a backdrop, and over it a card with the header, the display
 * beside the bundle list, and the footer with the price and button. Window puts together the parts
 * that Header, Display, BundleList and Footer return, and each part assigns its controls to fields
 * on the way. The code that shows items and sets up the button relies on those fields.
 */
using Tavrel.UI;

namespace Tavrel.Economy;

public sealed partial class ItemInspectorBinding
{
    /// <summary>
    /// The backdrop is a sibling of the container and not its parent, so SlideIn can move the
    /// container while the backdrop only fades.
    /// </summary>
    public static Template<ItemInspectorBinding> Template { get; } = new(inspector =>
        Kit.Area(
            Kit.Backdrop(out inspector.screenBackground),
            Kit.Stack(inspector.Window().Align(Alignment.Center)).Fill().As(out inspector.inspectorContainer)).Fill());

    private RectNode Window() =>
        Kit.Card(
                Header(),
                Kit.Columns(Display(), BundleList()).Gap(Space.None).Height(Sizes.SidePanel),
                Kit.Divider(),
                Footer())
            .Width(Sizes.WidePopup).As(out inspectorWindow);

    private RectNode Header()
    {
        var banner = Kit.RarityBanner(out header).Padding(Space.Wide, Space.Large).Rounded(Radius.Panel, Corners.Top)
            .MinHeight(Sizes.LargeIcon + Space.Medium)
            .Holding(Kit.CloseButton().Bound(out closeButton).Pin(Alignment.Right, Space.Large));
        // Must follow RarityBanner, which assigns header.
        TextStyle.Figure.ApplyTo(header.mainTitleText.Text!);
        return banner;
    }

    /// <summary>
    /// The layers share one area. SetupDisplay clears them and then fills those that suit the
    /// item's type.
    /// </summary>
    private RectNode Display() =>
        Kit.Area(
            Kit.Exhibit(out itemImage, Space.Margin),
            Kit.Picture(out itemVideo, ImageFit.Contain).Fill(Space.Wide),
            ItemTurntable.Template.Embed(out turntable).Fill(),
            Kit.Stack(Kit.Label(out itemTitleText, TextStyle.Display).Centered()).Fill(Space.Wide).As(out itemTitleGroup),
            Kit.Label(out currencyPayoutText, TextStyle.Title).Pin(Alignment.Bottom, y: Space.Small),
            Kit.ItemLabel(out itemLabel).Pin(Alignment.TopLeft, Space.Wide, Space.Large)).Grow();

    /// <summary>
    /// Initialize hides this column, and ShowBundle shows it for a bundle that has items.
    /// </summary>
    private RectNode BundleList() =>
        Kit.Column(
                Kit.Label(out bundleTitle, TextStyle.Heading),
                Kit.Recycling(out bundleItemsList, itemSize: new(Sizes.LargeIcon + Space.Wide, Sizes.Thumbnail)),
                Kit.Label(out bundlePriceInfo, TextStyle.Small))
            .Padding(new Insets(0, Space.Large, Space.Wide, Space.Large)).Width(Sizes.Menu + Space.Wide).As(out bundleWindow);

    /// <summary>
    /// The box, 2 high, is stacked with the original price to strike it through. The check mark
    /// stands beside the button whenever SetupButton gets no action.
    /// </summary>
    private RectNode Footer() =>
        Kit.Buttons(
                Kit.Row(
                        Kit.Coin(out originalPriceCurrencyIcon, Sizes.SmallIcon),
                        Kit.Stack(Kit.Label(out originalPrice, TextStyle.Muted), Kit.Box(Palette.Muted).Height(2)))
                    .Gap(Space.Small).As(out originalPriceGroup),
                Kit.Icon(MaterialIconKind.CheckCircle, Palette.Better).As(out ctaDisabledGroup),
                Kit.Button(out ctaButton, Tone.Accent).MinWidth(Sizes.Preview))
            .Padding(Space.Wide, Space.Large);
}
