using Tavrel.Bindings;
using Tavrel.Managers;
using Tavrel.Models.Economy;

namespace Tavrel.UI;

/// <summary>Draws the title under a player's name.</summary>
internal static class PlayerTitles
{
    /// <summary>In its rarity's colour. The empty title and an unknown one hide the label.</summary>
    public static void ShowTitle(this UIText label, string? titleId)
    {
        var title = DependencyManager.Get<IItemCatalogModel>().GetItems(CatalogItemType.Title).FirstOrDefault(item => item.ID == titleId);
        if (title is null || title.IsEmptyTitle())
        {
            label.SetActive(false);
            return;
        }

        label.Initialize(title.Title);
        if (DependencyManager.Get<CatalogConfig>().GetRarityConfig(title.Rarity()) is { } rarity)
            label.OverrideColor(rarity.primaryColor);
    }
}
