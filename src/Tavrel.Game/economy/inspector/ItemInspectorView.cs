using Quillbrook.UI;
using Tavrel.Models;
using Tavrel.Models.Economy;
using Tavrel.SaveSystem;

namespace Tavrel.Economy;

/// <summary>A close look at one offer, where it is bought, equipped or played.</summary>
public sealed class ItemInspectorView : View
{
    private ItemInspectorBinding binding = null!;

    public static Template<ItemInspectorView> Template { get; } = new(view => ItemInspectorBinding.Template.Embed(out view.binding));

    public void Initialize(ShopItem shopItem, string? storeId) =>
        binding.Initialize(ScreenDataAssets.ItemInspector, shopItem, storeId, this);

    /// <summary>Saves however the view is closed, as the server's copy of the loadout wins at the next start.</summary>
    public override void OnClose()
    {
        base.OnClose();
        binding.Release();
        eventAggregator.Invoke(new ForceDataSaveEvent());
    }
}
