namespace Tavrel.Utilities;

/// <summary>The names and tokens under which the game knows itself to its server's content and report services.</summary>
public sealed class ServiceSettings : DataAsset
{
    public string contentSpaceId = "";
    public string contentDeliveryToken = "";
    public string serverVersionsEntryId = "";
    public string crashReportAccount = "";
    public string crashReportToken = "";

    /// <summary>The share of unhandled errors that is reported, from 0 to 1.</summary>
    public float crashReportSampling = 1;

    public static ServiceSettings Current => Assets.Require<ServiceSettings>(nameof(ServiceSettings));
}
