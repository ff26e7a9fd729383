/*
 * Fills the pane for one catalogue item: its preview, caption, rarity and either an equip button
 * or the way to unlock it. Initialize clears the turntable, lets ShowPreview pick the preview by
 * item type, then reads ownership and use to set the button and the lock notice. RequirementOf
 * chooses the unlock text from the item's price and the levelling rewards. The caller supplies the
 * equip action and calls Initialize again to show a new state.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ConfigUtils;
using Quillbrook.Inventory;
using Tavrel.Bindings;
using Tavrel.Content.Authentication.Services;
using Tavrel.Leveling;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Models.Economy;

namespace Tavrel.Economy;

/// <summary>The pane beside the inventory's grid: previews one item, and equips it or says how it is earned.</summary>
public sealed partial class ItemViewerBinding : Component
{
    private UIImage image = null!, icon = null!;
    private Node imagePreview = null!, iconPreview = null!, titlePreview = null!, lockNotice = null!, equippedMark = null!;
    private ItemTurntable turntable = null!;
    private Label userName = null!;
    private UIText playerTitle = null!, caption = null!, unlockRequirement = null!;
    private UIRarity rarity = null!;
    private UIButton button = null!;

    public void Initialize(InventoryScreenData data, CatalogItem? item, Action<CatalogItem> equip)
    {
        // The turntable is cleared before the null check, so passing null takes away the last
        // model. The other parts keep their content.
        Release();
        if (item is null)
            return;

        ShowPreview(item, data.CatalogData);
        caption.Initialize(item.Title);
        if (data.CatalogData.GetRarityConfig(item.Rarity()) is { } config)
            rarity.Initialize(config, config.Title);

        bool isOwned = DependencyManager.Get<InventoryManager>().ContainsItem(item.ID);
        bool isUsed = item.IsUsed();
        // The text is turned into a string at once, because the level requirement is a shared
        // object whose arguments change with the next item.
        unlockRequirement.Initialize(RequirementOf(item, data).ToString());
        // The notice and the button are opposites: an item that is not owned shows the notice, an
        // owned one the button.
        lockNotice.SetActive(!isOwned);
        equippedMark.SetActive(isUsed);
        button.UpdateText(isUsed ? data.EquippedItemText : data.EquipItemText);
        button.SetOnClickListener(() => equip(item));
        button.SetActive(isOwned);
        // An item in use keeps its button, with the equipped text, but it cannot be pressed.
        button.Interactable = !isUsed;
    }

    public void Release() => turntable.Clear();

    private static TextData RequirementOf(CatalogItem item, InventoryScreenData data)
    {
        // The order matters: a price above zero wins over a level reward. An item with no price,
        // or a price of 0, goes on to the level lookup.
        if (item.Price is { OriginalPrice: > 0 })
            return data.ItemShopUnlockRequirement;

        int level = DependencyManager.Get<CachedNamedConfigManager>().GetConfig<JsonLevelingDB>().GetLevelForReward(item.ID);
        // A level of zero or less is taken to mean that no level grants the item, which leaves
        // events as its source.
        if (level <= 0)
            return data.ItemEventUnlockRequirement;

        data.ItemLevelUnlockRequirement.FormatArguments = [level + LevelManager.LEVEL_OFFSET];
        return data.ItemLevelUnlockRequirement;
    }

    private void ShowPreview(CatalogItem item, CatalogConfig catalog)
    {
        var kind = item.Type();
        bool isModel = kind is CatalogItemType.Weapon or CatalogItemType.Character;
        if (isModel)
            turntable.Show(item);

        image.Initialize(item.Image);
        icon.Initialize(item.Image);
        userName.Text = DependencyManager.Get<IAuthenticationService>().CurrentUserData?.username ?? "";
        playerTitle.Initialize(item.Title);
        playerTitle.OverrideColor(item.Rarity().PrimaryRarityColor(catalog.rarityConfigs));
        playerTitle.SetActive(!item.IsEmptyTitle());

        iconPreview.SetActive(kind == CatalogItemType.PlayerIcon);
        titlePreview.SetActive(kind == CatalogItemType.Title);
        // The plain image is the fallback for types that have neither a model nor a preview of
        // their own, such as a banner.
        imagePreview.SetActive(!isModel && kind is not (CatalogItemType.PlayerIcon or CatalogItemType.Title));
    }
}
