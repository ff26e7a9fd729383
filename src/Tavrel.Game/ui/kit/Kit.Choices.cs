using Content.Localization.Runtime;
using Quillbrook.UI;
using UI.Menus.Hints;

namespace Tavrel.UI;

// The controls that open a popup or a box of their own, and the colour picker's slider.
public static partial class Kit
{
    /// <summary>Shows the current option, and opens a popup of all of them.</summary>
    /// <param name="title">The key of the popup's heading.</param>
    /// <param name="prefix">An option's key is this, followed by the option in capitals. Null shows the options as they are.</param>
    public static RectNode Selection(out SelectionPopupButton selection, string title, string? prefix) =>
        Row(Label(out LocalizedLabel _, TextStyle.Strong).Grow(), Icon(MaterialIconKind.UnfoldMoreHorizontal, Palette.Muted))
            .Named("Selection").Padding(Space.Medium, 0).Height(Sizes.Control).UpToWidth(Sizes.Field).Background(Palette.Control)
            .Clickable()
            .With(out selection, new() { popupName = title, localizationPrefix = prefix ?? "", isLocalized = prefix is not null });

    /// <summary>
    /// A small button that explains something in a box above or below it. Without keys, its <c>Setup</c> gives the texts.
    /// </summary>
    public static RectNode Hint(out HintButton hint, string? title = null, string? description = null, bool above = false) =>
        IconButton(MaterialIconKind.InformationOutline, Tone.Quiet).Named("Hint").Square(Sizes.Chip).With(out hint, new()
        {
            hintTitle = Reference(title),
            hintDescription = Reference(description),
            anchorPresetType = above ? AnchorPresetType.BottomMiddle : AnchorPresetType.TopMiddle,
            showPosition = new Vector2(0, above ? Sizes.Control : -Sizes.Control),
        });

    /// <summary>A slider of whole numbers from 0, over a strip of colours.</summary>
    public static RectNode StripSlider(out Slider slider, out TextureImage strip, int max)
    {
        var knob = Box(Color.Clear, Radius.Round).Outlined(Palette.Text, Space.Tiny);
        var rail = Area(Picture(out strip, ImageFit.Stretch).Rounded(Radius.Round).Fill(), knob).Named("Rail");
        (rail.AnchorMin, rail.AnchorMax, rail.SizeDelta) = (new(0, 0.5f), new(1, 0.5f), new(-Space.Wide, Space.Medium));
        knob.SizeDelta = new Vector2(Sizes.Icon);
        slider = new Slider { Handle = knob, MaxValue = max, WholeNumbers = true };
        return Area(rail).Named("Slider").Height(Space.Wide).MinWidth(Sizes.Thumbnail).Controlled(slider);
    }

    private static LocalizeStringReference Reference(string? key) => new(key is null ? null : Localization.FindTable(key)?.Name, key);
}
