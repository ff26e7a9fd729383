/*
 * Builds the popup's nodes: a titled side panel with a scrolled column, which becomes the
 * elementParent that PopulateOptions fills with rows.
 */
using Tavrel.UI;

namespace Quillbrook.UI;

public sealed partial class SelectionPopup
{
    public static Template<SelectionPopup> Template { get; } = new(popup =>
    {
        popup.elementTemplate = SelectionPopupElement.Template;
        return Kit.Popup(Kit.Label(out popup.titleLabel), popup.Close, Sizes.SidePanel,
            Kit.Scroll(Kit.Column().Gap(Space.Small).As(out popup.elementParent)).Snug());
    });
}
