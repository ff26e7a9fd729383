using System.Globalization;
using System.Runtime.InteropServices;

namespace Tavrel.Utilities;

/// <summary>The platforms, as the server's list of versions numbers them.</summary>
public enum RuntimePlatform
{
    IPhone = 8,
    Android = 11,
    Linux = 100,
    Windows = 101,
    MacOS = 102,
}

/// <summary>What the game tells its server about this computer.</summary>
public static class DeviceInfo
{
    public const string ApplicationId = "tavrel.desktop";
    public const string Unknown = "unknown";

    private const string IdKey = "DEVICE_ID";

    public static RuntimePlatform RunningPlatform => Platform.Kind switch
    {
        PlatformKind.Windows => RuntimePlatform.Windows,
        PlatformKind.MacOS => RuntimePlatform.MacOS,
        _ => RuntimePlatform.Linux,
    };

    public static string Model => $"{Platform.Kind} {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>0 where the player's culture names no region.</summary>
    public static int RegionId =>
        Platform.SystemCulture is { IsNeutralCulture: false, Name: not "" } culture ? new RegionInfo(culture.Name).GeoId : 0;

    /// <summary>Random, and kept with the device's preferences: it says nothing about the hardware.</summary>
    public static string UniqueIdentifier
    {
        get
        {
            if (!PlayerPreferencesExtended.HasKey(IdKey))
                PlayerPreferencesExtended.SetString(IdKey, Guid.NewGuid().ToString("N"));
            return PlayerPreferencesExtended.GetString(IdKey);
        }
    }
}
