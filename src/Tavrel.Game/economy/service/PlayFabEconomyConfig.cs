using Tavrel.Models.Economy;

namespace Tavrel.Economy;

/// <summary>What every economy service can be told.</summary>
public interface IEconomyConfig
{
    bool IsInAppPurchaseEnabled { get; set; }
}

/// <summary>Which catalogue and store the game asks the server for.</summary>
public sealed class PlayFabEconomyConfig : DataAsset, IEconomyConfig
{
    public PlayFabEconomyCatalog? DevelopmentCatalog { get; init; }
    public PlayFabEconomyCatalog? StagingCatalog { get; init; }
    public PlayFabEconomyCatalog? ProductionCatalog { get; init; }
    public Currency? RealMoneyCurrency { get; init; }
    public string? DefaultStoreId { get; set; }
    public bool IsInAppPurchaseEnabled { get; set; } = true;
}

/// <summary>A catalogue of the server. The asset's name is the catalogue's version.</summary>
public sealed class PlayFabEconomyCatalog : DataAsset
{
    public string? ID { get; set; }
}
