using Quillbrook.UI;
using Tavrel.Models;
using Tavrel.SaveSystem;

namespace Tavrel.Economy;

/// <summary>Every cosmetic of the game, where the player equips those they own.</summary>
public sealed class InventoryScreen : View
{
    private InventoryScreenBinding binding = null!;

    public static Template<InventoryScreen> Template { get; } = new(screen => InventoryScreenBinding.Template.Embed(out screen.binding));

    /// <summary>Saves however the view is closed, as the server's copy of the loadout wins at the next start.</summary>
    public override void OnClose() => eventAggregator.Invoke(new ForceDataSaveEvent());

    protected override void OnEnable()
    {
        binding.Initialize(ScreenDataAssets.Inventory);
        binding.SetCloseAction(Close);
    }

    protected override void OnDisable() => binding.Release();
}
