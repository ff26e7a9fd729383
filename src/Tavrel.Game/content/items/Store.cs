/*
 * Holds a server store in the form the models use: Initialize copies the reply's fields in, and
 * GetCustomData later reads the metadata as JSON.
 */
using Newtonsoft.Json;
using Tavrel.PlayerServices;

namespace Tavrel.Models.Economy;

/// <summary>One of the server's stores, as it presents itself.</summary>
public sealed class Store : TitleDescriptionStandard, IID
{
    public string ID { get; set; } = "";
    public List<CatalogItem> Contents { get; set; } = [];
    public string? CustomData { get; set; }

    /// <summary>
    /// The reply must carry MarketingData, which is dereferenced unchecked; Contents is left
    /// untouched.
    /// </summary>
    public void Initialize(StoreResult store)
    {
        ID = store.StoreId ?? "";
        Title.Text = store.MarketingData.DisplayName;
        Description.Text = store.MarketingData.Description;
        CustomData = store.MarketingData.Metadata;
    }

    /// <summary>
    /// Parses anew on each call; null or empty data gives default.
    /// </summary>
    public T? GetCustomData<T>() => string.IsNullOrEmpty(CustomData) ? default : JsonConvert.DeserializeObject<T>(CustomData);
}
