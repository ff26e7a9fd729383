/*
 * Supplies the preload keys and the hosted bucket for the current platform. Instance returns the
 * cached settings, or else the asset named after the class, or else a default made in code, and
 * keeps what it got. Loading a settings asset also fills the cache if it is still empty, and a
 * reset clears it together with the chosen environment.
 */
namespace Tavrel;

/// <summary>What the start-up preloads, and which hosted bucket serves each platform.</summary>
public sealed class ContentDeliverySettings : DataAsset
{
    public const string PreloadLabel = "Preload";

    private static ContentDeliverySettings? s_Instance;

    static ContentDeliverySettings() => StaticState.OnReset(() => (s_Instance, CurrentEnvironment) = (null, Environment.Production));

    public enum Environment { Production, Staging, Development }

    public static ContentDeliverySettings Instance => s_Instance ??= GetOrCreateSettings();
    /// <summary>
    /// Reading this also caches an asset that it finds, but it does not create the default.
    /// </summary>
    public static bool HasSettings => (s_Instance = GetInstanceDontCreateDefault()) is not null;
    public static Environment CurrentEnvironment { get; set; }
    public static string CurrentEnvironmentName => EnvironmentToString(CurrentEnvironment);

    public List<ContentDeliveryPlatformBucket> Platforms { get; set; } = [];
    public string? Badge { get; set; }
    /// <summary>
    /// Settings that list no keys of their own preload the assets under PreloadLabel.
    /// </summary>
    public List<string> PreloadKeys { get; set; } = [PreloadLabel];

    /// <summary>
    /// Null when no bucket is listed for the running platform.
    /// </summary>
    public string? CurrentBucketId => Platforms.Find(bucket => bucket.Platform == Platform.Kind)?.BucketID;

    /// <summary>
    /// Production is the catch-all, so a value outside the enum also maps to "production".
    /// </summary>
    public static string EnvironmentToString(Environment environment) => environment switch
    {
        Environment.Development => "development",
        Environment.Staging => "staging",
        _ => "production",
    };

    public static ContentDeliverySettings? GetInstanceDontCreateDefault() =>
        s_Instance ?? Assets.Find<ContentDeliverySettings>(nameof(ContentDeliverySettings));

    /// <summary>
    /// Does not store the default itself; Instance does, so direct calls without an asset make a
    /// new object and warn each time.
    /// </summary>
    public static ContentDeliverySettings GetOrCreateSettings()
    {
        if (GetInstanceDontCreateDefault() is { } settings)
            return settings;

        Log.Warning("Could not find Content Delivery settings. Default will be used.");
        return new() { name = "Default Content Delivery Settings" };
    }

    /// <summary>
    /// The first settings to arrive stay in place, and later ones do not replace them.
    /// </summary>
    protected override void OnLoaded() => s_Instance ??= this;
}

/// <summary>The hosted bucket of one platform.</summary>
public sealed record ContentDeliveryPlatformBucket(PlatformKind Platform, string BucketID);
