/*
 * Lays out the purchase popup: a heading with a close button, an icon beside the text, and a
 * confirm button. The out arguments put each widget into the popup's binding, where
 * IAPPopupBinding.Initialize later fills it.
 */
using Tavrel.UI;

namespace Tavrel.Economy;

public sealed partial class IAPPopupView
{
    public static Template<IAPPopupView> Template { get; } = new(popup =>
        Kit.Modal(Kit.Panel(
                Kit.Row(
                    Kit.Label(out popup.binding.popupHeader, TextStyle.Heading).Grow(),
                    Kit.CloseButton().Bound(out popup.binding.closeButton)),
                Kit.Row(
                    Kit.Coin(out popup.binding.popupIcon, Sizes.TallControl),
                    Kit.Label(out popup.binding.popupText, TextStyle.Muted).Grow()).Gap(Space.Large),
                Kit.Buttons(Kit.Button(out popup.binding.confirmButton, Tone.Accent)))
            .Padding(Space.Wide).Gap(Space.Large).Width(Sizes.Popup)));
}
