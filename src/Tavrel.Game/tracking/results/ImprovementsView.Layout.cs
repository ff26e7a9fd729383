/*
 * Puts a given page and the list of changes side by side in a scrolling card, with a dot for each,
 * and wires scroll and dots to follow each other.
 */
namespace Tavrel.UI.Results;

public sealed partial class ImprovementsView
{
    /// <summary>A card that shows <paramref name="firstPage"/>, and this view's page after it.</summary>
    public static Template<ImprovementsView> Beside(Node firstPage) => new(view =>
    {
        var card = Kit.Card(
            Kit.Pages(out view.scroll, out var strip,
                firstPage,
                Kit.Column(Kit.Text("LOC_RESULTS_CHANGES", TextStyle.Heading), Kit.Column().Gap(Space.Wide).As(out view.improvementsParent))
                    .Gap(Space.Wide).Padding(Space.Wide).As(out view.improvementsPage)),
            Kit.PageDots(Kit.PageDot(out view.page1Toggle), Kit.PageDot(out view.page2Toggle)));

        // Setup switches the second page on or off, so the strip is refreshed after that.
        view.onSetupComplete.Wire(_ => strip.Refresh());
        // The scroll handler sets the dots silently, so it doesn't set off the toggle handler
        // below and make the scroll jump.
        view.scroll.ValueChanged.Wire(view.OnScrollValueChanged);
        view.page1Toggle.ValueChanged.Wire(view.OnToggleValueChanged);
        return card;
    });
}
