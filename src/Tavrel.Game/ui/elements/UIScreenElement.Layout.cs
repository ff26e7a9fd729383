/*
 * Holds three templates that build the widgets of a UIScreenElement as a tile, a row or a tab.
 * Each callback creates its widgets with Kit, stores them in the element's bindings and returns
 * the root node. A binding that a template does not set keeps the empty object from its
 * initializer, so the Initialize methods can still call it.
 */
using Tavrel.Models;
using Tavrel.UI;

namespace Tavrel.Bindings;

public partial class UIScreenElement
{
    /// <summary>A card for a grid or a carousel: a picture or a clip over the title.</summary>
    public static Template<UIScreenElement> TileTemplate { get; } = new(element =>
    {
        // Title and Image are properties, which C# does not accept as out arguments, so their
        // widgets go through locals; fields such as videoPlayer are passed directly.
        var card = Kit.Card(
            Kit.Stack(Kit.Picture(out UIImage picture), Kit.Picture(out element.videoPlayer)).MinHeight(Sizes.Thumbnail).Grow(),
            Kit.Lines(
                Kit.Label(out UIText title, TextStyle.Strong).MaxLines(1),
                Kit.Label(out element.description, TextStyle.Small).MaxLines(1)).Padding(Space.Medium));
        var cell = Kit.Stack(card.Named("Content").Clickable(out var button)).MinWidth(Sizes.Preview);
        (element.Title, element.Image, element.Button) = (title, picture, new UIButton(button));
        return cell;
    });

    /// <summary>A numbered line of a list.</summary>
    public static Template<UIScreenElement> RowTemplate { get; } = new(element =>
    {
        var row = Kit.Item(
            Kit.Label(out element.sortIndex, TextStyle.Muted),
            Kit.Icon(out var icon).Inactive(),
            Kit.Lines(
                Kit.Label(out UIText title, TextStyle.Strong).MaxLines(1),
                Kit.Label(out element.description, TextStyle.Small).MaxLines(1)).Grow(),
            Kit.Label(out element.authorValue, TextStyle.Small)).Clickable(out var button);
        (element.Title, element.icon, element.Button) = (title, new UIImage(icon), new UIButton(button));
        // InitializeAuthored shows this when a model has no author; the tile and tab templates
        // leave it null.
        element.defaultAuthorValue = TextData.Plain("Tavrel");
        return row;
    });

    /// <summary>A tab, or the header of some.</summary>
    public static Template<UIScreenElement> TabTemplate { get; } = new(element =>
    {
        var chip = Kit.Chip(out TweenToggle toggle, Kit.Label(out Label label));
        element.Toggle = new UIToggle(toggle, label);
        var root = Kit.Row(chip).Gap(Space.Small);
        element.VerticalContent = new UIContent(root);
        return root;
    });
}
