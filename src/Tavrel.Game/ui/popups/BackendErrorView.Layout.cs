/*
 * Builds the error popup with blank header and description labels and hands its texts and buttons
 * to the view, leaving their content and click handlers to the controller.
 */
using Tavrel.Bindings;

namespace Tavrel.UI;

public sealed partial class BackendErrorView
{
    public static Template<BackendErrorView> Template { get; } = new(view =>
    {
        var root = Kit.Popup(
            Kit.Row(
                Kit.Icon(MaterialIconKind.AlertCircleOutline, Palette.Worse),
                Kit.Label(out UIText header, TextStyle.Heading).Grow(),
                Kit.CloseButton().Capture(out Button close)),
            Kit.Label(out UIText description, TextStyle.Muted),
            Kit.Buttons(Kit.Button(out var confirm, "LOC_OK", Tone.Accent)));
        (view.HeaderText, view.DescriptionText, view.ConfirmButton, view.CloseButton) = (header, description, new(confirm), new(close));
        // The view joins the controller on the root node, where the controller's OnWake requires
        // it.
        return root.With(view, new BackendErrorViewController());
    });
}
