/*
 * Keeps the version and build number of the client and of its content, read from two BuildConfig
 * assets. The constructor subscribes to the content delivery service, which must be registered by
 * then, and each finished download calls Read. Until an asset has been read, the text methods log
 * the gap and return a fallback.
 */
using Tavrel.Build;
using Tavrel.Managers;

namespace Tavrel.Utilities;

/// <summary>The versions of the client and of its content. They are known once the content has been delivered.</summary>
public sealed class ApplicationVersion
{
    public const string ClientBuildConfigKey = "ClientBuildConfig";
    public const string AssetCatalogBuildConfigKey = "AddressableBuildConfig";

    private const string Tag = "Version";

    /// <summary>What the server accepts as a play's app version.</summary>
    private const int LongestVersion = 16;

    public ApplicationVersion() => DependencyManager.Get<IContentDeliveryService>().ContentDownloaded += _ => OnContentDownloaded();

    public string? BuildVersion { get; set; }

    public string? BuildNumber { get; set; }

    public string? AssetCatalogVersion { get; set; }

    public string? AssetCatalogBuildNumber { get; set; }

    /// <summary>
    /// The assets are read independently, and one that is missing leaves its earlier values in
    /// place.
    /// </summary>
    public void Read()
    {
        Logger.Info(Tag, nameof(Read));
        if (Assets.Load<BuildConfig>(ClientBuildConfigKey) is { } client)
            (BuildVersion, BuildNumber) = (client.Version, client.BuildNumber);
        if (Assets.Load<BuildConfig>(AssetCatalogBuildConfigKey) is { } catalog)
            (AssetCatalogVersion, AssetCatalogBuildNumber) = (catalog.Version, catalog.BuildNumber);
    }

    /// <summary>The build number is never shown, whatever the caller asks.</summary>
    public string GetFullVersionString(bool appendBuildNumber = false) =>
        string.IsNullOrEmpty(BuildVersion) ? Unknown("BuildConfig is null", "N/A") : BuildVersion;

    /// <summary>
    /// Version "1.4" with build number "27" gives "1.4 (27)". Without a number it is the version
    /// alone, and without either an empty string.
    /// </summary>
    public string GetAssetCatalogVersionString()
    {
        var version = AssetCatalogVersion ?? Unknown("AddressableVersion is null", "");
        return AssetCatalogBuildNumber is { } number ? $"{version} ({number})" : Unknown("AddressableBuildNumber is null", version);
    }

    public string GetFullVersionStringWithPlatform()
    {
        var text = GetFullVersionString() + DeviceInfo.RunningPlatform;
        // Up to 16 characters pass unchanged; longer text keeps its first 15.
        // "1.2.345.6789Windows" has 19 and becomes "1.2.345.6789Win".
        return text.Length > LongestVersion ? text[..(LongestVersion - 1)] : text;
    }

    private static string Unknown(string message, string fallback)
    {
        Logger.Info(Tag, message);
        return fallback;
    }

    private void OnContentDownloaded()
    {
        Logger.Info(Tag, nameof(OnContentDownloaded));
        Read();
    }
}
