/*
 * Gives item cells a common card, with the subclass's content above a rarity strip and a button
 * over the whole. Card has to run while the cell's template is built, as it sets the rarity strip
 * and Button that later calls use.
 */
using Tavrel.Bindings;
using Tavrel.Models.Economy;
using Tavrel.UI;

namespace Tavrel.Economy;

/// <summary>A small card for a catalogue item, with its rarity at the foot.</summary>
public abstract class ItemCell : UIScreenElement
{
    private const string SelectedFlag = "Selected";

    private UIRarity rarity = null!;

    public bool IsSelected { set => Node.Require<Animator>().SetBool(SelectedFlag, value); }

    public void RefreshRarity(CatalogConfig catalog)
    {
        // Reads the item from Context, so the cell must be bound first. Without a catalogue item
        // or a rarity config the strip is left as it was.
        if (Context is CatalogItem item && catalog.GetRarityConfig(item.Rarity()) is { } config)
            rarity.Initialize(config, config.Title);
    }

    protected RectNode Card(params ReadOnlySpan<Node?> content)
    {
        // A property cannot be passed as an out argument, so the button goes through a local. The
        // flag given here must be the one that IsSelected sets on the animator.
        var card = Kit.Card(Kit.Area(content).Grow(), Kit.RarityStrip(out rarity)).Bound(out var button).HighlightedBy(SelectedFlag);
        Button = button;
        return card;
    }
}
