using Newtonsoft.Json;
using Quillbrook.ContentLocking;
using Tavrel.Models.Economy;

namespace Tavrel.Economy;

/// <summary>Enters the economy's code-made assets into the index.</summary>
public static class EconomyAssets
{
    public const string CatalogFile = "economy/catalog";

    public static void Register()
    {
        RegisterCatalog();
        Assets.Register(nameof(LockPrefabsCollection), () => new LockPrefabsCollection());
        Assets.Register(nameof(ShopConfig), () => new ShopConfig());
        ItemPreviews.Register();
        ShopArt.Register();
        PlayerIconArt.Register();
        BannerArt.Register();
        ItemArt.Register();
    }

    /// <summary>Ships one blank asset for each item and offer in the file that the server reads; its answers fill them.</summary>
    private static void RegisterCatalog()
    {
        var catalog = JsonConvert.DeserializeObject<Listing>(Assets.Require<TextAsset>(CatalogFile).Text)!;
        foreach (var item in catalog.Items)
            Assets.Register($"Catalog/{item.ItemId}", () => new CatalogItem { ID = item.ItemId }, PlayFabEconomyService.Label);
        foreach (var offer in catalog.Stores.Values.SelectMany(offers => offers).Distinct())
            Assets.Register($"Shop/{offer.ItemId}", () => new ShopItem { ID = offer.ItemId }, PlayFabEconomyService.Label);
    }

    private sealed record Listing(Row[] Items, Dictionary<string, Row[]> Stores);

    private sealed record Row(string ItemId);
}
